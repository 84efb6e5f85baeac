/*
 * Shows and hides the settings through the popup stack, and keeps each control in step with the
 * setting behind it. Open and Close only ask PopupManager; Push and Pop do the showing and hiding.
 * OnStarted loads the current state into the controls, and after that each toggle changes the
 * setting first and then shows the result.
 */
using Bingo.Analytics;

namespace Bingo.Menu;

/// <summary>The menu's settings: sound, reminders, language, the account and support.</summary>
public sealed partial class MenuSettingManager : Widget, IStackable, ILanguageList
{
    /// <summary>Each member is named after its phrase pack.</summary>
    public enum AvailableLanguage
    {
        English,
        Persian,
    }

    public void Open() => PopupManager.Instance.Push(this);

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push() => OpenPanel();

    public void Pop()
    {
        ClosePanel();
        // Active turns false only in the callback, so the popup stays in the tree while PopOut
        // plays.
        MenuManager.Instance.DeactiveBackPopup(0.8f, () => Active = false);
    }

    public void ToggleMusic()
    {
        if (AudioManager.Instance is not { } audio)
            return;
        // The inner assignment yields the new value: with music playing, false becomes true, and
        // the switch shows off.
        SetConfigMusic(audio.IsMusicMute = !audio.IsMusicMute);
        AnalyticsManager.Instance?.MuteMsic();
        audio.PlaySfx(SfxLib.Click);
    }

    public void ToggleSFX()
    {
        if (AudioManager.Instance is not { } audio)
            return;
        SetConfigSFX(audio.IsSfxMute = !audio.IsSfxMute);
        audio.PlaySfx(SfxLib.Click);
    }

    public void ToggleDropListLang() => dropLangList.Active = !dropLangList.Active;

    public void CloseAfterChoice()
    {
        // Brings back the row that InitLanguages hid for the language current at that time.
        Array.ForEach(languageItems, item => item.Active = true);
        dropLangList.Active = false;
    }

    public void Support() => LogSharing.Share(panel);

    protected override void OnStarted()
    {
        SetConfigMusic(AudioManager.Instance?.IsMusicMute ?? false);
        SetConfigSFX(AudioManager.Instance?.IsSfxMute ?? false);
        notifSwitch.Show(isOff: !NotifHandler.IsOn);
        InitLanguages();
        verTxt.Value = $"V {App.Version}";
    }

    private void SetConfigMusic(bool isMute) => musicSwitch.Show(isMute);

    private void SetConfigSFX(bool isMute) => sfxSwitch.Show(isMute);

    private void ToggleNotifications()
    {
        notifHandler.Toggle();
        notifSwitch.Show(isOff: !NotifHandler.IsOn);
        AudioManager.Instance.PlaySfx(SfxLib.Click);
    }

    private void InitLanguages()
    {
        foreach (var (item, language) in languageItems.Zip(Enum.GetNames<AvailableLanguage>()))
        {
            item.Init(language, selected: false);
            // The current language is left out of the list, as the picker already shows it. The
            // match is by enum name.
            item.Active = language != Localize.CurrentLanguage;
        }
        selectedLangItem.Init(Localize.CurrentLanguage, selected: true);
        dropLangList.Active = false;
    }

    private void OpenPanel()
    {
        Active = true;
        // Ends a closing animation that may still be running, which would otherwise work against
        // PopIn.
        Root.KillTweens();
        Root.PopIn();
    }

    private void ClosePanel()
    {
        Root.KillTweens();
        Root.PopOut();
    }
}

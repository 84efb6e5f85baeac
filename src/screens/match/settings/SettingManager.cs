using Bingo.Analytics;

namespace Bingo.View;

/// <summary>The match's settings: three sound switches and the way out, on a panel that slides up.</summary>
public sealed partial class SettingManager(Action onButton, Action onLeave) : Widget
{
    private const float SlideSeconds = 0.5f;

    /// <summary>True from the end of the opening slide to the end of the closing one.</summary>
    public bool settingIsOpen { get; private set; }

    /// <summary>The panel is open or on its way there.</summary>
    public bool IsComingOrOpen { get; private set; }

    public void OpenSettingPanel()
    {
        panelHolder.Active = true;
        settingPanel.Y = ClosedY;
        Slide(open: true);
    }

    public void CloseSettingPanel() => Slide(open: false);

    public void ClosePanelImmadiately() => CloseSettingPanel();

    public void ToggleMusic()
    {
        if (Toggle(SoundSwitch.Kind.Music))
            AnalyticsManager.Instance?.MuteMsic();
    }

    public void ToggleAnnouncer() => Toggle(SoundSwitch.Kind.Announcer);

    public void ToggleSfx() => Toggle(SoundSwitch.Kind.Effects);

    private bool Toggle(SoundSwitch.Kind kind) => buttonViews[(int)kind].Toggle();

    private void Slide(bool open)
    {
        IsComingOrOpen = open;
        settingButton.Interactable = false;
        AudioManager.Instance.PlaySfx(SfxLib.Click);
        settingPanel.KillTweens();
        settingPanel
            .MoveYTo(open ? OpenY : ClosedY, SlideSeconds, open ? Ease.OutBack : Ease.InBack)
            .Then(() =>
            {
                settingbtnView.Show(open);
                settingIsOpen = panelHolder.Active = open;
                settingButton.Interactable = true;
            });
    }

    /// <summary>A button's two pictures: sound on or panel closed, then muted or open.</summary>
    public sealed record ButtonView(Image image, Sprite?[] iconSprites)
    {
        public void Show(bool second) => image.Sprite = iconSprites[second ? 1 : 0];
    }
}

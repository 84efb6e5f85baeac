namespace Bingo.Menu;

/// <summary>Asks the owner of an unknown device whether they are new or have an account.</summary>
public sealed partial class NewUserHandler : Widget
{
    /// <summary>The device's own choices, which no account made: the language the player reads.</summary>
    private static readonly string[] DeviceKeys = [SavedPrefKeys.DefaultLanguage, Localize.LanguagePref];

    /// <summary>Also wipes the preferences, but for the language: whatever else they hold belongs to another account.</summary>
    public void Init(Action newUserAct, Action googleLoginAct)
    {
        newUserBtn.OnClick = newUserAct + ClosePanel;
        loginGoogleBtn.OnClick = googleLoginAct + ClosePanel;
        OpenPanel();
        ForgetTheLastAccount();

        // The first screen a new player meets; the story after it carries the same tune on.
        AudioManager.Instance?.PlayMusic(MusicLib.Main);
    }

    public void OpenPanel()
    {
        Active = true;
        choices.KillTweens();
        choices.PopIn();
    }

    public void ClosePanel() => Active = false;

    private static void ForgetTheLastAccount()
    {
        var kept = DeviceKeys.Where(Prefs.HasKey).Select(key => (key, value: Prefs.GetString(key))).ToList();
        Prefs.DeleteAll();
        foreach (var (key, value) in kept)
            Prefs.SetString(key, value);
    }
}

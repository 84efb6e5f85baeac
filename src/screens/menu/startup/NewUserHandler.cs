namespace Bingo.Menu;

/// <summary>Asks the owner of an unknown device whether they are new or have an account.</summary>
public sealed partial class NewUserHandler : Widget
{
    /// <summary>Also wipes the preferences: whatever they hold belongs to another account.</summary>
    public void Init(Action newUserAct, Action googleLoginAct)
    {
        newUserBtn.OnClick = newUserAct + ClosePanel;
        loginGoogleBtn.OnClick = googleLoginAct + ClosePanel;
        OpenPanel();
        Prefs.DeleteAll();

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
}

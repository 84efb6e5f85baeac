using QuorvelSdk.Internal;

namespace Bingo.Menu;

/// <summary>The bootstrap scene: brings what lasts the whole run, applies the language and moves on.</summary>
public sealed class Loading(string nextSceneName) : Widget
{
    public const string SceneName = "LoadingScene";

    /// <summary>The window shows the second update of a run, and nothing should delay that picture.</summary>
    private const int FramesUntilShown = 2;

    public static void SetLocatizationSetting(string lang) => Localize.SwitchTo(lang);

    // Only the sky of the title screen, so that the window has something to show at once.
    protected override Node Build() =>
        Theme.Backdrop(TitleScenery.Backdrop).With(new FrameRateSetter(), new DragThresholdSetter());

    protected override void OnStarted() => StartRoutine(Boot());

    private IEnumerator<Wait> Boot()
    {
        yield return Wait.Until(() => Time.Frame > FramesUntilShown);

        var configured = Config.Instance.defaultLanguage ?? Localize.Language.English;
        SetLocatizationSetting(Prefs.GetString(SavedPrefKeys.DefaultLanguage, configured));

        // These outlive the scene, and give way to the first of their kind when the game is reset.
        Add(new OverlayCanvas());
        Add(new AudioManager());
        Stage.LoadInBackground(nextSceneName);
    }
}

using QuorvelSdk.Internal;

namespace Bingo.Menu;

/// <summary>The bootstrap scene: brings what lasts the whole run, applies the language and moves on.</summary>
public sealed class Loading(string nextSceneName) : Widget
{
    public const string SceneName = SceneNames.Loading;

    /// <summary>The window shows the second update of a run, and nothing should delay that picture.</summary>
    private const int FramesUntilShown = 2;

    /// <summary>The milliseconds of a loading frame that getting the title ready may take.</summary>
    private const double WarmingPerFrame = 12;

    /// <summary>The top of the title screen's sky.</summary>
    private static readonly Color Dusk = Palette.Dusk;

    private Image sky = null!;

    public static void SetLocatizationSetting(string lang) => Localize.SwitchTo(lang);

    // The window shows the colour of the sky at once. Reading the first vector art wakes its library, which
    // takes longer than opening the window, so the picture of the sky follows a few frames later.
    protected override Node Build() =>
        new Node
        {
            new Box(Dusk).Stretched(),
            (sky = Theme.Backdrop(TitleScenery.Backdrop).Set(sky => sky.Active = false)),
        }
            .Stretched()
            .With(new FrameRateSetter(), new DragThresholdSetter());

    protected override void OnStarted()
    {
        StartRoutine(Boot());
        StartRoutine(ShowSky());
    }

    private IEnumerator<Wait> ShowSky()
    {
        if (sky.Sprite is { } picture)
            yield return Wait.For(Sprite.Preload(picture.Path));
        sky.Active = true;
        sky.FadeTo(1, 0.2f).From(0);
    }

    private static void WhileReading(SceneLoad load, Action step)
    {
        if (load.Progress < 1)
            step();
    }

    /// <summary>Past the title, a frame is not to carry a new program of the driver's on top of its own work.</summary>
    private static void StopWarmUpAfterTitle(string scene)
    {
        if (scene is SceneName or Initializer.InitScene)
            return;
        Stage.SceneLoaded -= StopWarmUpAfterTitle;
        DriverWarmUp.Stop();
    }

    private IEnumerator<Wait> Boot()
    {
        yield return Wait.Until(() => Time.Frame > FramesUntilShown);

        // The driver learns the game's ways of drawing under the title, not in the menu's first frames.
        if (App.Platform.HasWindow)
        {
            DriverWarmUp.Start();
            Stage.SceneLoaded += StopWarmUpAfterTitle;
        }

        var configured = Config.Instance.defaultLanguage ?? Localize.Language.English;
        SetLocatizationSetting(Prefs.GetString(SavedPrefKeys.DefaultLanguage, configured));

        // These outlive the scene, and give way to the first of their kind when the game is reset.
        Add(new OverlayCanvas());
        Add(new AudioManager());
        var load = Stage.LoadInBackground(nextSceneName);

        // While the title's art is read, its parts are made once, a few a frame; what is left when the art is in
        // is left, not added to the frame that opens the title. Holding the title back for them would make its
        // opening hang on the machine's speed.
        if (nextSceneName != Initializer.InitScene)
            yield break;
        var steps = new Queue<Action>(
            Initializer.WarmUpSteps().Select(step => (Action)(() => WhileReading(load, step)))
        );
        StartRoutine(FrameSlices.Run(steps, WarmingPerFrame));
    }
}

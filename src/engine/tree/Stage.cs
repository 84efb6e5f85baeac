namespace Tavorin.Engine;

/// <summary>The root of the tree and the frame loop. A host starts it, then updates and draws it.</summary>
public static partial class Stage
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float UnitsPerWorldUnit = 100;

    private static readonly List<Node> activeNodes = [];
    private static readonly Queue<Node> doomed = [];
    private static MainThread mainThread = new();

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => Rect.Around(Vector2.Zero, Size);
    public static Node Root { get; private set; } = new();
    public static bool IsPaused { get; private set; }

    /// <summary>The game wants to end; the host answers with <see cref="Stop"/>.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Where awaits resume. A host that runs several stages on one thread switches between these.</summary>
    public static SynchronizationContext Context => mainThread;
    public static bool HasPostedWork => mainThread.HasWork;

    public static void Start(IPlatform platform, TimeProvider clock)
    {
        SynchronizationContext.SetSynchronizationContext(mainThread = new());
        (IsPaused, QuitRequested) = (false, false);
        doomed.Clear();
        Time.Start(clock);
        App.Start(platform);
        Routine.Reset();
        Frames.Reset();
        Tween.Reset();
        Input.Reset();
        Mixer.Reset();
        ResetScenes();
        Root = new Node("Stage") { Size = Size };
        Root.JoinTree();
    }

    public static void Update()
    {
        Time.BeginFrame();
        RasterBudget.BeginFrame();
        RunPosted();
        FrameTrace.Mark("posted");
        Frames.Release();
        FrameTrace.Mark("resumed");
        StartNewcomers();
        FrameTrace.Mark("start");
        Tell(static node => node.RunUpdate());
        FrameTrace.Mark("update");
        Routine.StepAll(endOfFrame: false);
        FrameTrace.Mark("routines");
        Tween.AdvanceAll(Time.Delta);
        FrameTrace.Mark("tweens");
        Input.EndFrame();
        FrameTrace.Mark("input");
        DestroyDoomed();
        FrameTrace.Mark("destroys");
        SwitchScene();
        FrameTrace.Mark("scene");

        // What was switched on during this frame is set up before it is first drawn.
        StartNewcomers();
        FrameTrace.Mark("start");
        Tell(static node => node.RunEndOfFrame());
        Routine.StepAll(endOfFrame: true);
        DestroyDoomed();
        FrameTrace.Mark("end of frame");
        EngineLog.Guard(static root => root.RefreshLayout(), Root);
        FrameTrace.Mark("layout");
        Input.RefreshHover();
        Prefs.Save();
        FrameTrace.Mark("hover");
    }

    /// <summary>Draws the canvas as large as fits the surface, with bars where the shapes differ.</summary>
    public static void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight) =>
        Renderer.Draw(canvas, new Viewport(pixelWidth, pixelHeight));

    /// <summary>Destroys everything, the scene first, so that every node can save and let go.</summary>
    public static void Stop()
    {
        Scene?.DestroyNow();
        Root.DestroyNow();
        Prefs.Save();
        Sprite.ReleaseRasters(keptPixels: 0);
        Renderer.ReleaseBackdrop();
    }

    /// <summary>How many pictures of a kept backdrop have been taken since start-up, for figures.</summary>
    public static int BackdropPictures => Renderer.BackdropPictures;

    /// <summary>How many pixels those pictures painted, for figures: what moves is painted again only where it is.</summary>
    public static long BackdropPixels => Renderer.BackdropPixels;

    public static void Quit() => QuitRequested = true;

    /// <summary>Runs an action on the main thread, after the current callback. Any thread may call this.</summary>
    public static void Post(Action action) => mainThread.Post(static state => ((Action)state!)(), action);

    /// <summary>Resumes waiting awaits without letting time pass.</summary>
    public static void RunPosted()
    {
        mainThread.RunPosted();
        DestroyDoomed();
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        if (paused)
            Input.ReleaseAll();

        // A list of its own, because this may be called from a hook while the frame's list is being walked.
        List<Node> listeners = [];
        Root.CollectActive(listeners);
        foreach (var node in listeners.Where(node => node.ActiveInTree))
            EngineLog.Guard(node.RunPause, paused);
    }

    /// <summary>Tells the game that the player left the window and came back.</summary>
    public static void AnnounceRoundTrip()
    {
        SetPaused(true);
        SetPaused(false);
    }

    /// <summary>Screen points count from the bottom left of the letterboxed area, in canvas units.</summary>
    public static Vector2 CanvasToScreen(Vector2 point) => point + Size / 2;

    public static Vector2 ScreenToCanvas(Vector2 point) => point - Size / 2;

    internal static void DestroyLater(Node node) => doomed.Enqueue(node);

    internal static void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    /// <summary>Lists the active nodes and starts the new ones, then those that their start switched on.</summary>
    private static void StartNewcomers()
    {
        bool anyStarted;
        do
        {
            activeNodes.Clear();
            Root.CollectActive(activeNodes);
            anyStarted = false;
            foreach (var node in activeNodes)
                anyStarted |= node.ActiveInTree && node.RunStart();
        } while (anyStarted);
    }

    private static void Tell(Action<Node> hook)
    {
        for (var i = 0; i < activeNodes.Count; i++)
            if (activeNodes[i].ActiveInTree)
                EngineLog.Guard(hook, activeNodes[i]);
    }
}

using System.Diagnostics;
using QuorvelSdk.Internal;

namespace Tavorin.Benchmarks;

/// <summary>The whole game in a real window, with sound and the local server, played by a script and timed.</summary>
internal sealed class WindowedGame : IRunningGame
{
    private const int WindowHeight = 960;
    private const int HurriedFramesPerDraw = 15;

    private readonly HeadlessGame game;
    private readonly Stopwatch work = new();
    private readonly Stopwatch sinceLastFrame = Stopwatch.StartNew();
    private readonly Lazy<GameWindow> window = new(() => GameWindow.Open("Benchmark", WindowHeight));
    private SoundDevice? sound;
    private FrameSamples? recording;

    /// <summary>What the posted work before a frame allocated, such as handling what the server sent.</summary>
    private long postedBytes;

    /// <summary>The main thread's allocation count when a recording last started without its first frame whole.</summary>
    private long recordingStart;

    /// <summary>The frames shown so far, to tell whether the script's own work fell in the frame being recorded.</summary>
    private long framesShown;

    /// <summary>When a recording last ended: the frame, the time and the main thread's allocation count then.</summary>
    private (long Frame, long At, long Allocated, TimeSpan Paused) recordingEnded;

    /// <summary>What the script itself did in this frame between two recordings, which is not the game's.</summary>
    private (TimeSpan Time, long Bytes) scriptWork;

    private DateTime frameBegan = DateTime.UtcNow;

    private WindowedGame(World world, Func<WindowedGame, Player, Task> script)
    {
        World = world;
        game = new HeadlessGame(
            world.Rig,
            world.Rig.Folder,
            player =>
            {
                Network.Link = world.Link();
                return script(this, player);
            }
        );
        game.Platform.HasWindow = true;
    }

    public World World { get; }
    public GameWindow Window => window.Value;

    /// <summary>Lets the clock run as fast as it can and draws only now and then; otherwise time is real.</summary>
    public bool Hurries { get; set; }

    public Task Ended => game.Ended;
    public bool HasPostedWork => game.HasPostedWork;

    public static void Play(Func<WindowedGame, Player, Task> script) => PlayAsync(script).Wait();

    /// <summary>
    /// The milliseconds of each frame while something is done (awaits, clicks, update and drawing), and what
    /// the frames and the work posted before them allocated, which includes the little that the script's
    /// awaiting a frame does. With <paramref name="fromItsStart"/> the frame in which the recording starts counts
    /// whole, with the work run before it, as a player waits through it all, but for what the script did in it
    /// since its last recording ended (the collections that fell in that time count); the steady figures leave out
    /// the time and the allocations of what the script itself did before it, such as timing floor frames.
    /// </summary>
    public async Task<FrameSamples> Record(Func<Task> doing, bool fromItsStart = false)
    {
        // What the script did since the frame's update, such as reporting the last step, apart from the rest.
        FrameTrace.Mark("script before");
        var frames = recording = new();
        if (fromItsStart && recordingEnded.Frame == framesShown && recordingEnded.At != 0)
        {
            // Reporting the last step, say, is no part of the frame that a player waits through; but a collection
            // that its allocating set off is the game's, whose heap it goes through.
            scriptWork.Time +=
                Stopwatch.GetElapsedTime(recordingEnded.At)
                - (GC.GetTotalPauseDuration() - recordingEnded.Paused);
            scriptWork.Bytes += GC.GetAllocatedBytesForCurrentThread() - recordingEnded.Allocated;
            FrameTrace.Within("  the script's, not counted", recordingEnded.At);
        }
        else if (!fromItsStart)
        {
            work.Restart();
            (recordingStart, postedBytes) = (GC.GetAllocatedBytesForCurrentThread(), 0);
        }
        AllocationSites.Active?.Count(true);
        await doing();
        AllocationSites.Active?.Count(false);
        recording = null;
        recordingEnded = (
            framesShown,
            Stopwatch.GetTimestamp(),
            GC.GetAllocatedBytesForCurrentThread(),
            GC.GetTotalPauseDuration()
        );
        return frames;
    }

    public void RunPosted()
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        FrameTrace.Mark("idle");
        work.Start();
        game.RunPosted();
        work.Stop();
        FrameTrace.Mark("posted before");
        postedBytes += GC.GetAllocatedBytesForCurrentThread() - Math.Max(allocated, recordingStart);
    }

    public void Frame()
    {
        sound ??= new SoundDevice();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        FrameTrace.Mark("idle");
        work.Start();
        game.Frame();
        FrameTrace.Mark("frame and script");
        if (Ended.IsCompleted)
            return;
        var drawing = Stopwatch.GetTimestamp();
        if (!Hurries || Time.Frame % HurriedFramesPerDraw == 0)
            DrawOnStage();
        recording?.Add(
            (work.Elapsed - scriptWork.Time).TotalMilliseconds,
            Stopwatch.GetElapsedTime(drawing).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread()
                - Math.Max(allocated, recordingStart)
                + postedBytes
                - scriptWork.Bytes
        );
        recording?.Trace(FrameTrace.Phases, frameBegan);
        work.Reset();
        (postedBytes, scriptWork) = (0, default);
        framesShown++;

        // Work on other threads gets the time that it would have with a player at the window.
        if (!Hurries && Rig.FrameLength - sinceLastFrame.Elapsed is { Ticks: > 0 } rest)
            Thread.Sleep(rest);
        sinceLastFrame.Restart();
        game.Log.Clear();
        FrameTrace.Begin();
        frameBegan = DateTime.UtcNow;
    }

    public void Abort(Exception reason) => game.Abort(reason);

    /// <summary>
    /// Draws in the stage's context, as the game's own loop does: frames run on pool threads here, and a raster
    /// made aside would otherwise be handed back on another pool thread while the next frame reads the list.
    /// </summary>
    private void DrawOnStage()
    {
        var before = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Stage.Context);
        try
        {
            Window.Show(Stage.Draw);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(before);
        }
    }

    private static async Task PlayAsync(Func<WindowedGame, Player, Task> script)
    {
        await using var world = await World.Start();
        world.Rig.Deadline = TimeSpan.FromMinutes(8);
        foreach (var table in world.Server.Content.Catalog.tables)
            table.readDelay = 1;

        // Not launched as a journey is, because code in a fresh load context is not compiled ahead of time.
        var windowed = new WindowedGame(world, script);
        world.Rig.Attach(windowed);
        await windowed.Ended;
        AllocationSites.Active?.Print();
        CollectorLog.Active?.Print();
        windowed.sound?.Dispose();
        world.Link().ForgetGame();
    }
}

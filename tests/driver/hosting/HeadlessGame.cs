using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using QuorvelSdk.Internal;

namespace Tavorin.Driver;

/// <summary>The windowless host: runs the stage for one script, and fails it on anything unexpected in the log.</summary>
public sealed class HeadlessGame(Rig rig, string dataFolder, Func<Player, Task> script) : IRunningGame
{
    private const int LogLinesOnFailure = 25;

    private readonly TaskCompletionSource ended = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly ConcurrentQueue<string> faults = new();
    private TaskCompletionSource nextFrame = new();
    private Task? playing;
    private (Func<bool> Moment, int FramesAfter)? kill;

    public Rig Rig => rig;
    public TestPlatform Platform { get; } = new(dataFolder);
    public ConcurrentQueue<string> Log { get; } = new();
    public ConcurrentBag<Regex> ExpectedFaults { get; } = [];
    public Task NextFrame => nextFrame.Task;

    public Task Ended => ended.Task;
    public bool HasPostedWork => !Ended.IsCompleted && (playing is null || Stage.HasPostedWork);

    // A kill may also fall between two posted continuations, such as a reply's and the next frame's saving.
    // Static steps, so that a host measuring what a frame allocates does not count a closure of its own.
    public void RunPosted() =>
        Run(static game =>
        {
            if (!game.IsKilledNow(frame: false))
                Stage.RunPosted();
        });

    public void Frame() =>
        Run(static game =>
        {
            if (game.IsKilledNow(frame: true))
                return;
            Stage.Update();
            (var finished, game.nextFrame) = (game.nextFrame, new());
            finished.SetResult();
        });

    public void Abort(Exception reason)
    {
        if (!Ended.IsCompleted)
            End(reason);
    }

    /// <summary>
    /// Switches the device off and on again with its data folder changed, before the game has been started on
    /// it: nothing of the game has run yet, and the stage reads the folder afresh. The stage's context is new,
    /// so what awaits the script from outside must not go back to the old one.
    /// </summary>
    public void Reboot(Action<DeviceFolder> prepare)
    {
        if (Stage.Scene is not null || Time.Frame > 0)
            throw new InvalidOperationException("A device is prepared only before anything runs on it.");
        Stage.Stop();
        prepare(new DeviceFolder(Platform.DataFolder));
        Stage.Start(Platform, rig.Clock);
    }

    /// <summary>
    /// Kills the game as the system would, so many frames after the moment has come: nothing more runs, no scene
    /// closes and nothing is saved. Its data folder, as it stood then, is kept for <see cref="DeviceFolder.AsKilled"/>.
    /// </summary>
    public void KillWhen(Func<bool> moment, int framesAfter) => kill = (moment, framesAfter);

    public void Report(string fault)
    {
        if (!ExpectedFaults.Any(expected => expected.IsMatch(fault)))
            faults.Enqueue(fault);
    }

    private void Run(Action<HeadlessGame> step)
    {
        if (Ended.IsCompleted)
            return;
        playing ??= Start();
        // Frames run on pool threads here; a thread handed back still naming the stage's context would make any
        // later pool work look as if it ran on the main thread.
        var before = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Stage.Context);
        try
        {
            step(this);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(before);
        }
        if (Ended.IsCompleted)
            return;
        if (playing.IsCompleted || !faults.IsEmpty)
            End(
                playing.Exception?.InnerException
                    ?? (playing.IsCanceled ? new TaskCanceledException(playing) : null)
            );
    }

    /// <summary>
    /// The script's own task, not awaited: an await would go on in the thread pool, and the clock would run on
    /// until the pool got round to it, so that the next launch found its device aged by minutes.
    /// </summary>
    private Task Start()
    {
        try
        {
            EngineLog.Logged += (severity, message, stackTrace) =>
            {
                Log.Enqueue(message);
                if (severity >= LogSeverity.Error)
                    Report($"{message}\n{stackTrace}");
            };
            Content.Missing += path => Report($"Missing resource: {path}");
            Localize.Missing += key => Report($"Missing phrase: {key}");
            Stage.Start(Platform, rig.Clock);
            Config.Instance.defaultLanguage = Player.Language;
            return script(new Player(this));
        }
        catch (Exception error)
        {
            return Task.FromException(error);
        }
    }

    /// <param name="frame">Whether a frame is due, which counts down to the kill.</param>
    private bool IsKilledNow(bool frame)
    {
        if (kill is not var (moment, framesAfter) || !moment())
            return false;
        if (framesAfter > 0)
        {
            // Once the moment has come, the count goes on whatever the moment's condition does.
            if (frame)
                kill = (() => true, framesAfter - 1);
            return false;
        }
        DeviceFolder.KeepAsKilled(Platform.DataFolder);
        if (faults.IsEmpty)
            ended.SetResult();
        else
            ended.SetException(new InvalidOperationException(string.Join('\n', faults.Distinct())));
        return true;
    }

    private void End(Exception? failure)
    {
        var before = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Stage.Context);
        string picture;
        try
        {
            picture = failure is null && faults.IsEmpty ? "" : $"The screen: {Camera.SaveFailure()}";
            Stage.Stop();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(before);
        }
        if (failure is null && faults.IsEmpty)
        {
            ended.SetResult();
            return;
        }
        var lastLines = Log.TakeLast(LogLinesOnFailure)
            .Select(line => line.Length > 240 ? line[..240] + "..." : line);
        string?[] report =
        [
            failure?.Message,
            .. faults.Distinct(),
            picture,
            "The end of the log:",
            .. lastLines,
        ];
        ended.SetException(new InvalidOperationException(string.Join('\n', report).Trim(), failure));
    }
}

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

    public Rig Rig => rig;
    public TestPlatform Platform { get; } = new(dataFolder);
    public ConcurrentQueue<string> Log { get; } = new();
    public ConcurrentBag<Regex> ExpectedFaults { get; } = [];
    public Task NextFrame => nextFrame.Task;

    public Task Ended => ended.Task;
    public bool HasPostedWork => !Ended.IsCompleted && (playing is null || Stage.HasPostedWork);

    public void RunPosted() => Run(Stage.RunPosted);

    public void Frame() =>
        Run(() =>
        {
            Stage.Update();
            (var finished, nextFrame) = (nextFrame, new());
            finished.SetResult();
        });

    public void Abort(Exception reason)
    {
        if (!Ended.IsCompleted)
            End(reason);
    }

    public void Report(string fault)
    {
        if (!ExpectedFaults.Any(expected => expected.IsMatch(fault)))
            faults.Enqueue(fault);
    }

    private void Run(Action step)
    {
        if (Ended.IsCompleted)
            return;
        playing ??= Start();
        SynchronizationContext.SetSynchronizationContext(Stage.Context);
        step();
        if (playing.IsCompleted || !faults.IsEmpty)
            End(
                playing.Exception?.InnerException
                    ?? (playing.IsCanceled ? new TaskCanceledException(playing) : null)
            );
    }

    private async Task Start()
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
        await script(new Player(this));
    }

    private void End(Exception? failure)
    {
        SynchronizationContext.SetSynchronizationContext(Stage.Context);
        var picture = failure is null && faults.IsEmpty ? "" : $"The screen: {Camera.SaveFailure()}";
        Stage.Stop();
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

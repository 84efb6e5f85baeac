/*
 * Runs enumerators step by step on behalf of a node. Start takes the first step at once; StepAll
 * later advances those whose current Wait is over and matches its flag. Stopping only lowers
 * IsRunning, and the shared list drops stopped routines at the end of a StepAll pass.
 */
namespace Tavorin.Engine;

/// <summary>Work spread over frames. It ends when its host is deactivated or destroyed.</summary>
public sealed class Routine
{
    private static readonly List<Routine> running = [];

    private readonly Node host;
    private readonly IEnumerator<Wait> steps;
    private long lastStepFrame;

    private Routine(Node host, IEnumerator<Wait> steps) => (this.host, this.steps) = (host, steps);

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal static Routine Start(Node host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps) { IsRunning = !host.IsDestroyed };
        if (routine.IsRunning)
        {
            running.Add(routine);
            routine.Step(mustWait: false);
        }
        return routine;
    }

    internal static void StopAll(Node host)
    {
        foreach (var routine in running)
            if (routine.host == host)
                routine.Stop();
    }

    internal static void StepAll(bool endOfFrame)
    {
        // The count is taken once, so a routine started by one of these steps joins the list but
        // is not visited in this pass.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var routine = running[i];
            if (!routine.IsRunning || routine.steps.Current.IsForEndOfFrame != endOfFrame)
                continue;
            // Start may already have stepped it this frame, and NextFrame counts as over at once,
            // so this check holds it back.
            if (endOfFrame || routine.lastStepFrame != Time.Frame)
                routine.Step(mustWait: true);
        }
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => running.Clear();

    private void Step(bool mustWait)
    {
        try
        {
            if (mustWait && !steps.Current.IsOver)
                return;
            lastStepFrame = Time.Frame;
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception error)
        {
            Stop();
            EngineLog.Exception(error);
        }
    }
}

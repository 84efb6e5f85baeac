using System.Diagnostics;

namespace Tavorin.Engine;

public enum LoopType
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over game time. It starts on the next update, runs whether its owner is shown or not, and dies
/// with its owner.
/// </summary>
public abstract class Tween
{
    /// <summary>A loop count without end.</summary>
    public const int Forever = -1;

    private static readonly List<Tween> playing = [];

    /// <summary>A tween's step that takes this many milliseconds is named in the frame trace.</summary>
    private const double SlowTween = 2;

    private double elapsed;
    private int cycle;
    private bool isNested;

    protected Tween(Node? owner)
    {
        Owner = owner;
        playing.Add(this);
    }

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; protected set; }
    public bool HasStarted { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsAlive { get; private set; } = true;
    public bool IsPlaying => IsAlive && !IsPaused;

    /// <summary>Delay and all loops together.</summary>
    public float TotalDuration =>
        Delay + (LoopCount == Forever ? float.PositiveInfinity : Duration * LoopCount);

    internal Node? Owner { get; }
    internal object? Target { get; set; }
    internal float Delay { get; set; }
    internal int LoopCount { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        EngineLog.Guard(Killed);
    }

    /// <summary>Jumps to the end, with every callback on the way. An endless tween has no end and runs on.</summary>
    public void Complete()
    {
        if (IsAlive && float.IsFinite(TotalDuration))
            Seek(double.PositiveInfinity);
    }

    internal static void ForTarget(object target, Action<Tween> act)
    {
        for (int i = 0, count = playing.Count; i < count; i++)
            if (playing[i] is { IsAlive: true, isNested: false } tween && tween.Target == target)
                act(tween);
    }

    internal static void AdvanceAll(float seconds)
    {
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            var tween = playing[i];
            if (tween.isNested || !tween.IsAlive)
                continue;
            if (tween.Owner is { IsDestroyed: true })
                tween.Kill();
            else if (!tween.IsPaused)
            {
                var since = FrameTrace.Now;
                tween.Seek(tween.elapsed += seconds);
                // What a tween's end sets off, such as making a screen, is named by what it moved.
                if (since != 0 && Stopwatch.GetElapsedTime(since).TotalMilliseconds >= SlowTween)
                    FrameTrace.Within(
                        "tweened",
                        (tween.Target ?? tween.Owner)?.GetType() ?? typeof(Tween),
                        since
                    );
                if (tween.LoopCount == Forever && (tween.Target as Node ?? tween.Owner) is { } node)
                    node.EndlesslyMovedIn = Time.Frame;
            }
        }
        playing.RemoveAll(static tween => tween.isNested || !tween.IsAlive);
    }

    internal static void Reset() => playing.Clear();

    internal void Nest() => isNested = true;

    /// <summary>Moves forwards to a time counted from the start of the delay.</summary>
    internal void Seek(double time)
    {
        if (time < Delay || IsComplete || !IsAlive || Owner is { IsDestroyed: true })
            return;
        if (!HasStarted)
        {
            HasStarted = true;
            EngineLog.Guard(Started);
            EngineLog.Guard(static tween => tween.Begin(), this);
        }

        var ends = time >= TotalDuration || Duration == 0;
        var (wantedCycle, position) = Locate(time);
        for (; cycle < wantedCycle && IsAlive; cycle++)
        {
            Apply(cycle, Duration);
            if (!RunsBackwards(cycle + 1))
                Rewind();
        }
        if (!IsAlive)
            return;
        Apply(cycle, position);
        EngineLog.Guard(Updated);

        if (!ends || !IsAlive)
            return;
        IsComplete = true;
        EngineLog.Guard(Completed);
        if (!isNested)
            Kill();
    }

    /// <summary>Shows the state at a time without any callback, as a sequence running backwards needs.</summary>
    internal void Show(double time)
    {
        if (!HasStarted || Owner is { IsDestroyed: true })
            return;
        var (shownCycle, position) = Locate(Math.Max(time, Delay));
        ShowAt(RunsBackwards(shownCycle) ? Duration - position : position);
    }

    /// <summary>Makes a nested tween playable again, from the start values it took the first time.</summary>
    internal void Rearm()
    {
        (IsComplete, cycle) = (false, 0);
        Rewind();
    }

    protected virtual void Begin() { }

    protected virtual void Rewind() { }

    protected virtual void PlayTo(float position) => ShowAt(position);

    protected abstract void ShowAt(float position);

    private bool RunsBackwards(int loop) => LoopType == LoopType.Yoyo && loop % 2 == 1;

    private (int Cycle, float Position) Locate(double time)
    {
        if (time >= TotalDuration || Duration == 0)
            return (Math.Max(LoopCount - 1, 0), Duration);
        if (float.IsInfinity(Duration))
            return (0, (float)(time - Delay));
        return ((int)((time - Delay) / Duration), (float)((time - Delay) % Duration));
    }

    private void Apply(int loop, float position)
    {
        try
        {
            if (RunsBackwards(loop))
                ShowAt(Duration - position);
            else
                PlayTo(position);
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            Kill();
        }
    }
}

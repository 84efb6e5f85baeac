namespace Tavorin.Engine;

/// <summary>
/// One playing or waiting clip on a track. Its events are raised by the figure's next updates, never
/// inside the call that asked for it, so there is always time to subscribe.
/// </summary>
public sealed class PlayingClip
{
    /// <summary>Long enough to hide a jump between two poses, short enough to feel immediate.</summary>
    public const float DefaultFadeSeconds = 0.18f;

    private int nextCue;

    internal PlayingClip(FigureClip clip, bool loop)
    {
        Clip = clip;
        Loop = loop && clip.Length > 0;
    }

    /// <summary>The clip has begun to play.</summary>
    public event Action? Started;

    /// <summary>The clip has passed one of its named moments.</summary>
    public event Action<string>? Event;

    /// <summary>The clip has played to its end (each round, when it loops). An interrupted clip never completes.</summary>
    public event Action? Completed;

    /// <summary>The clip had started and no longer shows: the next took over, or it was interrupted.</summary>
    public event Action? Ended;

    public FigureClip Clip { get; }
    public string Name => Clip.Name;
    public bool Loop { get; }
    public float TimeScale { get; set; } = 1;

    /// <summary>How long the figure takes to get from its previous pose into this clip.</summary>
    public float FadeSeconds { get; set; } = DefaultFadeSeconds;

    /// <summary>Seconds into the clip; stays at its length while the last pose is held.</summary>
    public float Time { get; internal set; }

    public bool HasStarted { get; private set; }

    /// <summary>Played once to its end, and now only holding its last pose.</summary>
    public bool IsComplete { get; private set; }

    internal void Start()
    {
        HasStarted = true;
        EngineLog.Guard(Started);
    }

    /// <summary>Announces the next moment that <see cref="Time"/> has passed; false when there is none.</summary>
    internal bool RaiseNextEvent()
    {
        if (nextCue == Clip.Cues.Count || Clip.Cues[nextCue].Time > Time)
            return false;
        EngineLog.Guard(Event, Clip.Cues[nextCue++].Name);
        return true;
    }

    internal void Complete()
    {
        IsComplete = !Loop;
        EngineLog.Guard(Completed);
    }

    internal void Rewind() => (Time, nextCue) = (0, 0);

    internal void End() => EngineLog.Guard(Ended);
}

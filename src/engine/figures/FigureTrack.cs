namespace Tavorin.Engine;

/// <summary>One clip playing and others waiting behind it. Any handler may replace them all.</summary>
internal sealed class FigureTrack(FigureRig rig)
{
    /// <summary>Stops handlers that keep queueing clips of no length from hanging the frame.</summary>
    private const int MaxRoundsPerUpdate = 64;

    private readonly Queue<PlayingClip> waiting = new();
    private readonly Queue<PlayingClip> ended = new();
    private readonly FigurePose shown = new(rig);
    private readonly FigurePose fadingFrom = new(rig);
    private bool hasShown;
    private float secondsFaded = float.PositiveInfinity;

    public PlayingClip? Current { get; private set; }

    public void Play(PlayingClip playback)
    {
        waiting.Clear();
        SwitchTo(playback);
    }

    public void Queue(PlayingClip playback)
    {
        // Going straight past an instant emptying spares the figure a frame in its rest pose.
        if (
            Current is null
            || (Current.Clip == FigureClip.Empty && Current.FadeSeconds == 0 && waiting.Count == 0)
        )
            SwitchTo(playback);
        else
            waiting.Enqueue(playback);
    }

    public void Clear()
    {
        waiting.Clear();
        hasShown = false;
        SwitchTo(null);
    }

    /// <summary>Fades ignore the time scale, so that a frozen figure still reaches its pose.</summary>
    public void Advance(float seconds, float timeScale)
    {
        secondsFaded += seconds;
        float remaining = seconds * timeScale;
        for (int round = 0; round < MaxRoundsPerUpdate; round++)
        {
            while (ended.TryDequeue(out var playback))
                playback.End();
            if (Current is null || !Step(Current, ref remaining))
                return;
        }
    }

    /// <summary>Lays the current clip over the pose that the lower tracks have made.</summary>
    public void Apply(FigurePose pose)
    {
        if (Current is null)
            return;
        Current.Clip.Apply(pose, Current.Time);
        if (secondsFaded < Current.FadeSeconds)
            pose.BlendTowards(fadingFrom, 1 - secondsFaded / Current.FadeSeconds);
        shown.CopyFrom(pose);
        hasShown = true;
    }

    /// <summary>Plays up to the next start or end of a clip; false once the time is used up.</summary>
    private bool Step(PlayingClip playback, ref float remaining)
    {
        if (!playback.HasStarted)
        {
            playback.Start();
            return true;
        }
        if (playback.IsComplete)
            return TakeNext();

        float reached = playback.Time + Math.Max(0, remaining * playback.TimeScale);
        float overshoot = reached - playback.Clip.Length;
        playback.Time = Math.Min(reached, playback.Clip.Length);
        remaining = overshoot > 0 ? overshoot / playback.TimeScale : 0;

        while (playback.RaiseNextEvent())
        {
            if (Current != playback)
                return true;
        }
        if (overshoot < 0)
            return false;

        playback.Complete();
        if (Current == playback && playback.Loop && !TakeNext())
            playback.Rewind();
        return true;
    }

    private bool TakeNext()
    {
        if (!waiting.TryDequeue(out var next))
            return false;
        SwitchTo(next);
        return true;
    }

    private void SwitchTo(PlayingClip? next)
    {
        if (Current is { HasStarted: true })
            ended.Enqueue(Current);
        Current = next;
        fadingFrom.CopyFrom(shown);
        secondsFaded = hasShown ? 0 : float.PositiveInfinity;
    }
}

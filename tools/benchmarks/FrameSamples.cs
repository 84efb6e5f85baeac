namespace Tavorin.Benchmarks;

/// <summary>The frames of a stretch of play: how long each took, and what the main thread allocated in all.</summary>
internal sealed class FrameSamples
{
    public List<double> Milliseconds { get; } = [];

    /// <summary>Of each frame, the milliseconds spent drawing the stage.</summary>
    public List<double> Drawing { get; } = [];

    public long Bytes { get; private set; }

    /// <summary>
    /// A frame this long is slow enough to trace: 50 ms, or the milliseconds that TAVORIN_FRAME_TRACE gives, so
    /// that the frames over a 60 Hz frame can be looked at too.
    /// </summary>
    private static readonly double Slow =
        double.TryParse(Environment.GetEnvironmentVariable("TAVORIN_FRAME_TRACE"), out var given) && given > 1
            ? given
            : 50;

    /// <summary>With the frame trace on, where the time of each slow frame went.</summary>
    public List<SlowFrame> SlowFrames { get; } = [];

    /// <summary>Keeps the phases of the frame just added, which began at <paramref name="from"/>, if it is slow.</summary>
    public void Trace(Func<List<(string Phase, double Milliseconds)>> phases, DateTime from)
    {
        if (FrameTrace.Enabled && Milliseconds[^1] >= Slow)
            SlowFrames.Add(new(Milliseconds[^1], phases(), from, DateTime.UtcNow));
    }

    public void Add(double milliseconds, double drawing, long bytes)
    {
        Milliseconds.Add(milliseconds);
        Drawing.Add(drawing);
        Bytes += bytes;
    }

    public void Add(FrameSamples other)
    {
        Milliseconds.AddRange(other.Milliseconds);
        Drawing.AddRange(other.Drawing);
        SlowFrames.AddRange(other.SlowFrames);
        Bytes += other.Bytes;
    }

    public double Median => Report.Median(Milliseconds);

    /// <summary>The frame that only one in a hundred is slower than.</summary>
    public double Percentile99 => Milliseconds.Order().ElementAt(Milliseconds.Count * 99 / 100);

    public double BytesPerFrame => (double)Bytes / Milliseconds.Count;
}

/// <summary>Where a slow frame's time went, and when it ran, to find the collections that fell in it.</summary>
internal sealed record SlowFrame(
    double Milliseconds,
    List<(string Phase, double Milliseconds)> Phases,
    DateTime From,
    DateTime To
);

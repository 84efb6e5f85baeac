namespace Tavorin.Benchmarks;

/// <summary>Prints figures as `name value unit` lines.</summary>
internal static class Report
{
    public static void Line(string name, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##} {unit}"));

    /// <summary>Where a frame's time went, on the error stream, so that the figures stay one a line.</summary>
    public static void Phases(string name, List<SlowFrame> frames)
    {
        foreach (var (milliseconds, phases, from, to) in frames)
        {
            CollectorLog.Active?.Add(name, milliseconds, from, to);
            var spent = phases.Where(phase =>
                phase.Phase != "idle"
                && (phase.Milliseconds >= 2 || phase.Phase.StartsWith(' ') && phase.Milliseconds > 0)
            );
            Console.Error.WriteLine(
                FormattableString.Invariant(
                    $"{name} {milliseconds:0} ms: {string.Join(", ", spent.Select(phase => $"{phase.Phase} {phase.Milliseconds:0.#}"))}"
                )
            );
        }
    }

    public static double Median(IReadOnlyCollection<double> samples) =>
        samples.Order().ElementAt(samples.Count / 2);

    /// <summary>A screen's frames beside the floor frames of the same run.</summary>
    public static void Frames(string name, FrameSamples frames, IReadOnlyCollection<double> floorFrames)
    {
        var floor = Median(floorFrames);
        Line($"{name}_floor_frame", floor, "ms");
        Line($"{name}_frame", frames.Median, "ms");
        Line($"{name}_frame_ratio", frames.Median / floor, "x");
        Line($"{name}_frame_p99", frames.Percentile99, "ms");
        Line($"{name}_frame_drawing", Median(frames.Drawing), "ms");
        Line($"{name}_frame_allocation", frames.BytesPerFrame, "bytes");
    }
}

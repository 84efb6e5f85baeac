namespace Tavorin.Benchmarks;

/// <summary>Prints figures as `name value unit` lines.</summary>
internal static class Report
{
    public static void Line(string name, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##} {unit}"));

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

namespace Tavorin.Benchmarks;

/// <summary>Prints figures as `name value unit` lines.</summary>
internal static class Report
{
    public static void Line(string name, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##} {unit}"));

    public static double Median(IReadOnlyCollection<double> samples) =>
        samples.Order().ElementAt(samples.Count / 2);
}

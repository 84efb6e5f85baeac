using System.Globalization;

namespace Bingo.Shared;

/// <summary>
/// The places, scores and times that rows show, each written once: a list fills its rows again as they scroll
/// in, and the same figures come round again and again.
/// </summary>
public static class BoardFigures
{
    /// <summary>Enough for a long board's places and scores; past it the figures are written afresh.</summary>
    private const int MostKept = 8192;
    private const string TimeFormat = "mm:ss";
    private const string NoTime = "-";

    private static readonly Dictionary<long, string> decimals = [];
    private static readonly Dictionary<long, string> times = [];

    public static string Decimal(long value) =>
        Kept(decimals, value, static value => value.ToString(CultureInfo.InvariantCulture));

    /// <summary>A time in seconds as minutes and seconds; "-" for none yet.</summary>
    public static string Time(long seconds) =>
        Kept(
            times,
            seconds,
            static seconds =>
                seconds > 0 ? TimeSpan.FromSeconds(seconds).ToFormattedString(TimeFormat) : NoTime
        );

    private static string Kept(Dictionary<long, string> kept, long value, Func<long, string> write)
    {
        if (kept.TryGetValue(value, out var written))
            return written;
        if (kept.Count == MostKept)
            kept.Clear();
        return kept[value] = write(value);
    }
}

namespace Bingo.Core;

public static partial class Utils
{
    private static readonly DateTime Epoch = new(1970, 1, 1);

    /// <summary>Formats a remaining time with a clock pattern such as "HH:mm:ss". Whole days are not shown.</summary>
    public static string ToFormattedString(this TimeSpan ts, string format) =>
        DateTime
            .MinValue.AddMilliseconds(
                Math.Max(0, Math.Round(ts.TotalMilliseconds, MidpointRounding.AwayFromZero))
            )
            .ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Whole seconds since 1970. The time is taken as it is, whatever its zone.</summary>
    public static long ToTimeStamp(this DateTime dt) => (dt - Epoch).Ticks / TimeSpan.TicksPerSecond;

    public static long ToTimeStampMilliseconds(this DateTime dt) =>
        (dt - Epoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static DateTime TimeStampToDateTime(double sec) =>
        TimeStampMillisecondsToDateTime(sec * TimeSpan.MillisecondsPerSecond);

    public static DateTime TimeStampMillisecondsToDateTime(double ms) =>
        Epoch.AddMilliseconds(Math.Round(ms, MidpointRounding.AwayFromZero));
}

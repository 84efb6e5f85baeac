/*
 * Pins how durations are rounded and formatted, and how dates become whole Unix seconds.
 */
namespace Tavorin.Domain.Tests;

public class TimeHelperTests
{
    /// <summary>
    /// Whole days drop out, so 25 hours read 01:00:00. Rounding to the millisecond comes first,
    /// which lifts 59,999.6 to a full minute.
    /// </summary>
    [Theory]
    [InlineData(5_400_000, "HH:mm:ss", "01:30:00")]
    [InlineData(90_000_000, "HH:mm:ss", "01:00:00")]
    [InlineData(-5000, "HH:mm:ss", "00:00:00")]
    [InlineData(1.4, "ss.fff", "00.001")]
    [InlineData(59_999.6, "mm:ss", "01:00")]
    public void Remaining_time_reads_like_a_clock(double milliseconds, string format, string expected) =>
        Assert.Equal(expected, Utils.ToFormattedString(TimeSpan.FromMilliseconds(milliseconds), format));

    [Theory]
    [InlineData(59.9, 59)]
    [InlineData(-1.9, -1)]
    public void Time_stamps_are_cut_towards_zero(double seconds, long expected) =>
        Assert.Equal(expected, Utils.ToTimeStamp(DateTime.UnixEpoch.AddSeconds(seconds)));
}

/*
 * Pins the packed text format, a four-byte big-endian length followed by a deflate stream, and how
 * Decompress treats lengths that do not match the stream.
 */
namespace Tavorin.Domain.Tests;

public class CompressionTests
{
    /// <summary>
    /// The length counts UTF-8 bytes, not letters: five Arabic letters of two bytes each give 10.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("دبرنا", 10)]
    public void Text_round_trips_behind_its_big_endian_byte_count(string text, byte length)
    {
        var packed = Utils.Compress(text);

        Assert.Equal([0, 0, 0, length], Convert.FromBase64String(packed)[..4]);
        Assert.Equal(text, Utils.Decompress(packed));
    }

    /// <summary>
    /// Decodes to four zero bytes of length, then 03 00, an empty final deflate block.
    /// </summary>
    [Fact]
    public void Empty_input_still_ends_with_a_final_block() => Assert.Equal("AAAAAAMA", Utils.Compress(""));

    [Fact]
    public void A_frame_far_larger_than_a_match_sends_round_trips()
    {
        var text = string.Concat(Enumerable.Range(0, 40_000).Select(number => $"{number * 7919 % 90};"));

        Assert.Equal(text, Utils.Decompress(Utils.Compress(text)));
    }

    /// <summary>
    /// The body is one stored block holding "abc", so an announced length of 2 yields only "ab".
    /// </summary>
    [Theory]
    [InlineData("00000003" + "010300FCFF616263", "616263")]
    [InlineData("00000002" + "010300FCFF616263", "6162")]
    [InlineData("", "")]
    public void The_announced_length_cuts_the_result_short(string packed, string plain) =>
        Assert.Equal(plain, Convert.ToHexString(Utils.Decompress(Convert.FromHexString(packed))));

    [Theory]
    [InlineData("FFFFFFFF0300")]
    [InlineData("010000010300")]
    [InlineData("00000003FFFFFF")]
    [InlineData("00000005" + "010300FCFF616263")]
    public void Negative_huge_garbled_and_short_input_is_refused(string packed) =>
        Assert.Throws<InvalidDataException>(() => Utils.Decompress(Convert.FromHexString(packed)));

    [Theory]
    [InlineData(16 * 1024 * 1024)]
    [InlineData(Utils.MaxDecompressedBytes)]
    public void A_tiny_packet_that_announces_a_large_frame_allocates_little(int announced)
    {
        var packed = Convert.FromHexString($"{announced:X8}" + "010300FCFF616263" + "0300");
        // Warms up both methods first, so that one-time allocations stay out of the measurement.
        Utils.Decompress(Utils.Compress([1, 2, 3]));

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => Utils.Decompress(packed));

        Assert.Equal(14, packed.Length);
        // The limit of 64 KiB is far below the announced 16 MiB, so Decompress fails this test if
        // it reserves the announced length up front.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 * 1024);
    }
}

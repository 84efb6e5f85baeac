namespace Tavorin.Domain.Tests;

public class CompressionTests
{
    [Theory]
    [InlineData("", 0)]
    [InlineData("دبرنا", 10)]
    public void Text_round_trips_behind_its_big_endian_byte_count(string text, byte length)
    {
        var packed = Utils.Compress(text);

        Assert.Equal([0, 0, 0, length], Convert.FromBase64String(packed)[..4]);
        Assert.Equal(text, Utils.Decompress(packed));
    }

    [Fact]
    public void Empty_input_still_ends_with_a_final_block() => Assert.Equal("AAAAAAMA", Utils.Compress(""));

    [Theory]
    [InlineData("00000003" + "010300FCFF616263", "616263")]
    [InlineData("00000005" + "010300FCFF616263", "6162630000")]
    [InlineData("00000002" + "010300FCFF616263", "6162")]
    [InlineData("", "")]
    public void The_announced_length_decides_the_result(string packed, string plain) =>
        Assert.Equal(plain, Convert.ToHexString(Utils.Decompress(Convert.FromHexString(packed))));

    [Theory]
    [InlineData("FFFFFFFF0300")]
    [InlineData("010000010300")]
    [InlineData("00000003FFFFFF")]
    public void Negative_huge_and_garbled_input_is_refused(string packed) =>
        Assert.Throws<InvalidDataException>(() => Utils.Decompress(Convert.FromHexString(packed)));
}

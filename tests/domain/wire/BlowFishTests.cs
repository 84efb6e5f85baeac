/*
 * Checks the cipher's framing: encrypted blocks followed by one unencrypted byte that counts the
 * filler bytes.
 */
using CsCheck;

namespace Tavorin.Domain.Tests;

public class BlowFishTests
{
    private static readonly BlowFish Cipher = new(Convert.FromHexString("000102030405060708090A0B0C0D0E0F"));

    /// <summary>
    /// Nine bytes fill two blocks with seven bytes of filler, so the result is 16 bytes plus a
    /// final 07.
    /// </summary>
    [Fact]
    public void Saved_files_keep_their_block_order_and_padding() =>
        Assert.Equal(
            "E0CABA523393746FA02E1658E653C92907",
            Convert.ToHexString(Cipher.Encrypt_ECB([.. "123456789"u8]))
        );

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 9, 7)]
    [InlineData(8, 9, 0)]
    public void Padding_only_fills_a_block_that_was_begun(int plainLength, int framedLength, byte padding)
    {
        var framed = Cipher.Encrypt_ECB(new byte[plainLength]);
        Assert.Equal((framedLength, padding), (framed.Length, framed[^1]));
    }

    /// <summary>
    /// Separate instances encrypt and decrypt, so nothing but the key may carry over between them.
    /// </summary>
    [Fact]
    public void Any_data_comes_back_under_any_allowed_key() =>
        Gen.Select(Gen.Byte.Array[1, 56], Gen.Byte.Array[0, 40])
            .Sample(
                (key, data) =>
                    Assert.Equal(data, new BlowFish(key).Decrypt_ECB(new BlowFish(key).Encrypt_ECB(data)))
            );

    /// <summary>
    /// Empty input has no count byte, and a count of 9 exceeds the eight bytes of a block.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("000000000000000009")]
    public void Impossible_framing_is_an_error(string hex) =>
        Assert.ThrowsAny<Exception>(() => Cipher.Decrypt_ECB(Convert.FromHexString(hex)));
}

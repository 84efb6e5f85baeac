/*
 * Checks the text codecs of the socket layer: room frames, room settings and the cursor that cuts
 * text at delimiters. Valid text must give the expected values, and malformed text must throw.
 */
using QuorvelSdk.Models;
using QuorvelSdk.Utils;

namespace Tavorin.Domain.Tests;

public class SocketCodecTests
{
    /// <summary>
    /// The id is hexadecimal, so 1A is 26. Data runs to the end of the frame, keeping its own
    /// semicolons, and empty data is read as null.
    /// </summary>
    [Theory]
    [InlineData("R1A;5;abc", 'R', 26ul, 5ul, "abc")]
    [InlineData("O1B;5;", 'O', 27ul, 5ul, null)]
    [InlineData("IFFFFFFFFFFFFFFFF;0;PutDaub;[0,7]", 'I', ulong.MaxValue, 0ul, "PutDaub;[0,7]")]
    public void Room_frames_have_one_text(string text, char type, ulong id, ulong ack, string? data)
    {
        Assert.Equal(text, new RoomMessage(type, id, ack, data).Serialize());
        Assert.Equal(new RoomMessage(type, id, ack, data), RoomMessage.Parse(text));
    }

    /// <summary>
    /// An id takes no sign or 0x prefix, and the last one needs 17 hex digits, one more than 64
    /// bits can hold.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("R1;5")]
    [InlineData("R-1;0;x")]
    [InlineData("R0x1;0;x")]
    [InlineData("R10000000000000000;0;x")]
    public void Malformed_room_frames_are_refused(string text) =>
        Assert.ThrowsAny<Exception>(() => RoomMessage.Parse(text));

    [Fact]
    public void Room_settings_are_found_by_key()
    {
        Assert.Equal("timeout=15000;sessionId=ab", new RoomConfig(15000, "ab").Serialize());
        // Order does not matter, unknown keys are ignored, and a value ends at a second equals
        // sign, so "ab=c" gives "ab".
        Assert.Equal(new RoomConfig(15000, "ab"), RoomConfig.Parse("sessionId=ab=c;extra=1;timeout=15000"));
    }

    [Theory]
    [InlineData("timeout=1")]
    [InlineData("timeout=soon;sessionId=a")]
    [InlineData("timeout=1;timeout=2;sessionId=a")]
    [InlineData("timeout=1;sessionId")]
    public void Malformed_room_settings_are_refused(string text) =>
        Assert.ThrowsAny<Exception>(() => RoomConfig.Parse(text));

    [Fact]
    public void A_cursor_stays_put_when_its_delimiter_is_missing()
    {
        var cursor = new StringCursor("ab;c::d");
        Assert.Equal("ab;", cursor.ReadTo(';', includeEnd: true));
        Assert.Throws<ArgumentOutOfRangeException>(() => cursor.ReadTo(';', includeEnd: true));
        // Reading "c" proves that the failed call did not move the cursor. The delimiter is left
        // out of the result but is still consumed, so the rest is "d".
        Assert.Equal("c", cursor.ReadTo("::"));
        Assert.Equal("d", cursor.ReadToEnd());
        Assert.True(cursor.IsEnded);
    }
}

/*
 * Checks the text form of a game packet: a function name, a semicolon and a JSON array of
 * arguments, optionally compressed behind a '#'. The tests write packets with Create and
 * Serialize, and read them with Parse and Argument.
 */
using Bingo.GameLogic.Models;

namespace Tavorin.Domain.Tests;

public class GamePacketTests
{
    /// <summary>
    /// Only the first semicolon separates, so one inside a chat text survives. The date must come
    /// back exactly as written, although Json.NET would by default turn such a string into a date.
    /// </summary>
    [Theory]
    [InlineData("PutDaub;[1,45]", "PutDaub", 1, 45)]
    [InlineData("Leave;[]", "Leave")]
    [InlineData("""SendChat;["a;b سلام",false]""", "SendChat", "a;b سلام", false)]
    [InlineData(
        """SendChat;["2024-01-02T03:04:05+03:30",true]""",
        "SendChat",
        "2024-01-02T03:04:05+03:30",
        true
    )]
    public void A_packet_is_its_function_and_compact_arguments(
        string text,
        string function,
        params object[] arguments
    )
    {
        Assert.Equal(text, GamePacket.Create(function, arguments).Serialize(autoCompress: false));

        var parsed = GamePacket.Parse(text);
        Assert.Equal(function, parsed.func);
        // Parsed arguments are JSON tokens, so each is converted to its expected type before
        // comparison; otherwise 45 would not equal an int.
        Assert.Equal(
            arguments,
            arguments.Select((argument, index) => parsed.args![index].ToObject(argument.GetType()))
        );
    }

    [Fact]
    public void Nothing_after_the_semicolon_means_no_arguments() =>
        Assert.Null(GamePacket.Parse("Leave;").args);

    [Theory]
    [InlineData(1024, true, false)]
    [InlineData(1025, true, true)]
    [InlineData(1025, false, false)]
    public void Only_a_long_packet_is_compressed_and_only_on_request(
        int length,
        bool autoCompress,
        bool compressed
    )
    {
        // The wrapper takes 13 characters, so a total of 1024 leaves 1011 for the line. That
        // length stays plain, and 1025 is the first to be compressed.
        var line = new string('x', length - """SendChat;[""]""".Length);

        var text = GamePacket.Create("SendChat", line).Serialize(autoCompress);

        Assert.Equal(compressed, text.StartsWith('#'));
        Assert.Equal(line, GamePacket.Parse(text).Argument<string>(0));
    }

    /// <summary>
    /// A round trip would pass even if writer and reader changed together; this fixed text ties the
    /// reader to the existing format.
    /// </summary>
    [Fact]
    public void A_packet_compressed_by_another_writer_is_read()
    {
        var packet = GamePacket.Parse("#AAAADQuuzEsOycxNtY42MYoFAA==");

        Assert.Equal(("SyncTime", 42), (packet.func, packet.Argument<int>(0)));
    }

    /// <summary>
    /// Some of these may pass Parse and fail only when the argument is read, so the two calls are
    /// checked as one.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Leave")]
    [InlineData("#not base64")]
    [InlineData("SyncTime;{}")]
    [InlineData("SyncTime;null")]
    [InlineData("SyncTime;[1")]
    [InlineData("SyncTime;[]")]
    [InlineData("SyncTime;[null]")]
    [InlineData("""SyncTime;["soon"]""")]
    public void A_malformed_packet_is_an_error(string text) =>
        Assert.ThrowsAny<Exception>(() => GamePacket.Parse(text).Argument<int>(0));
}

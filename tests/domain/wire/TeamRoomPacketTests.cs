/*
 * Checks team room packets, written as a number, a kind number and a JSON body joined by
 * semicolons. Parse uses the kind to choose the body's class, and Serialize must give back the
 * identical text. Inside a larger JSON document a whole packet is a single string.
 */
using Api.Models;
using Newtonsoft.Json;
using static Api.Models.TeamRoomMessage;

namespace Tavorin.Domain.Tests;

public class TeamRoomPacketTests
{
    /// <summary>
    /// These constants are spliced into the cases below. The time closes each body that has one, so
    /// member order is part of the expected text.
    /// </summary>
    private const string Time = "\"time\":\"2025-03-04T05:06:07Z\"";
    private const string Item = """{"type":"Keys","amount":2,"id":null}""";

    /// <summary>
    /// Several kinds may share a class, as 3 and 9 do, and 99 falls back to the base message. The
    /// first number can exceed 32 bits, and a null body stays null. The spelling "sitckerId" is the
    /// member name on the wire.
    /// </summary>
    [Theory]
    [InlineData($$"""7;1;{"sender":"u1","text":"a;b",{{Time}}}""", typeof(TextMessage))]
    [InlineData($$"""8;2;{"sender":"u1","sitckerId":"wow",{{Time}}}""", typeof(StickerMessage))]
    [InlineData($$"""5000000000;3;{"userId":"u2",{{Time}}}""", typeof(MemberEventMessage))]
    [InlineData($$"""9;9;{"userId":"u2",{{Time}}}""", typeof(MemberEventMessage))]
    [InlineData($$"""0;10;{"item":{{Item}},{{Time}}}""", typeof(DonateRequestMessage))]
    [InlineData(
        $$"""3;11;{"userId":"u1","item":{{Item}},"capacity":5,"expiry":"2025-03-05T00:00:00Z",{{Time}}}""",
        typeof(DonateMessage)
    )]
    [InlineData(
        $$"""0;12;{"donatePacketId":3,"donaterUserId":null,"useCount":0,{{Time}}}""",
        typeof(DonateUpdateMessage)
    )]
    [InlineData($$"""4;13;{"trackerId":"t",{{Time}}}""", typeof(MatchInviteMessage))]
    [InlineData($$"""4;14;{"trackerId":"t",{{Time}}}""", typeof(MatchInviteUpdateMessage))]
    [InlineData($$"""0;201;{"afterId":-1,{{Time}}}""", typeof(_RequestHistoryMessage))]
    [InlineData($$"""6;99;{{{Time}}}""", typeof(TeamRoomMessage))]
    [InlineData("0;202;null", null)]
    public void Each_kind_reads_into_its_body_and_writes_back_the_same_text(string text, Type? body)
    {
        var packet = TeamRoomPacket.Parse(text);

        Assert.Equal(body, packet.message?.GetType());
        Assert.Equal(text, packet.Serialize());
    }

    /// <summary>
    /// The kind must be a number, so its name is refused, and the body must be an object rather
    /// than an array.
    /// </summary>
    [Theory]
    [InlineData("7;1")]
    [InlineData("x;1;{}")]
    [InlineData("7;Text;{}")]
    [InlineData("7;1;[1]")]
    public void A_malformed_packet_is_an_error(string text) =>
        Assert.ThrowsAny<Exception>(() => TeamRoomPacket.Parse(text));

    [Fact]
    public void Inside_a_document_a_packet_is_one_string()
    {
        // A null list entry must stay a null packet, unlike the first entry, which is a packet
        // with a null body.
        const string json = """["0;202;null",null]""";

        var packets = JsonConvert.DeserializeObject<List<TeamRoomPacket?>>(json)!;

        Assert.True(packets[0]!.IsInternalCommand());
        Assert.Equal(json, JsonConvert.SerializeObject(packets));
    }
}

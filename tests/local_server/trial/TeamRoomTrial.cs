/*
 * Runs a team room over two bare sockets: a member asks for a key, and the team's leader answers
 * with a run of broken or forbidden packets that has one valid gift among them. The test first
 * joins the member to the leader's team over the HTTP calls, then opens the asker's socket,
 * because the id of the asker's request is needed to write the leader's packets. Packet reads each
 * socket forward to the wanted type, and the profiles before and after show what was really given.
 */
namespace Tavorin.LocalServer.Tests;

/// <summary>
/// A team room fed spoilt packets and gifts that break the rules: nothing is said or given, the server takes
/// no fault, and the room still answers.
/// </summary>
public sealed class TeamRoomTrial
{
    private const string Keys = """{"type":"Keys","amount":1}""";

    /// <summary>
    /// The order counts, since the packets are sent and numbered as they stand. {victim} and {call}
    /// are filled in by the test. The gift for {call} stands twice in the same form, so that a
    /// repeat is tried as well. In the long text, the doubled dollar sign makes only doubled braces
    /// an expression, and the JSON keeps its single ones.
    /// </summary>
    private static readonly string[] Spoilt =
    [
        "x",
        "0",
        "0;",
        "0;1",
        "0;1;{",
        "0;1;null",
        """0;1;{"text":null}""",
        $$"""0;1;{"text":"{{new string('x', 5000)}}"}""",
        "0;999;{}",
        "0;-1;{}",
        "0;abc;{}",
        "99999999999999999999;1;{}",
        "0;2147483648;{}",
        """0;3;{"userId":"{victim}"}""",
        """0;5;{"userId":"{victim}"}""",
        "0;7;{}",
        """0;10;{"item":null}""",
        """0;10;{"item":{"type":"Keys","amount":-1}}""",
        """0;10;{"item":{"type":"Keys","amount":2147483648}}""",
        """0;10;{"item":{"type":"Coins","amount":100000}}""",
        """0;12;{"donatePacketId":-1}""",
        """0;12;{"donatePacketId":9223372036854775807}""",
        """0;12;{"donatePacketId":"{call}","useCount":-100}""",
        """0;12;{"donatePacketId":"{call}"}""",
        """0;12;{"donatePacketId":"{call}"}""",
        """0;13;{"trackerId":null}""",
        """0;201;{"afterId":-1}""",
        """0;201;{"afterId":9223372036854775807}""",
        "0;201;null",
    ];

    [Fact]
    public async Task Spoilt_packets_and_gifts_against_the_rules_give_nothing_and_the_room_goes_on()
    {
        await using var server = await TestServer.StartAsync();
        var leader = (await Holdings.Arrange(server)).Player;
        var member = server.AddPlayer(profile => profile.Level = 5);
        var team = await leader.Get<Team>($"/extension/teams/load/{TeamOf(server, leader)}");
        await member.Get<JToken>($"/extension/teams/request/create/{team.Id}");
        // The team is open to all, so asking is joining.
        Assert.Equal(team.Id, TeamOf(server, member));
        var path = new Uri(await leader.Get<string>($"/extension/teams/room-url/{team.Id}")).AbsolutePath;
        using var asker = await BareSocket.Open(member, path);
        // Only who has asked for the history hears the room.
        await asker.Send("R1;0;0;201;{\"afterId\":0}", $"R2;0;0;10;{{\"item\":{Keys}}}");
        // The id of this request exists only once the room has sent it back, so it must be read
        // before the leader's packets are built.
        var call = await Packet(asker, TeamRoomMessageType.Donate);

        // Taken after the request but before any gift, so the differences below come from the
        // leader's packets.
        var (before, asked) = (server.Profile(leader.UserId), server.Profile(member.UserId));
        using var giver = await BareSocket.Open(leader, path);
        // The counter after R is hexadecimal and starts at 1: the tenth packet is RA, and the
        // closing one after the 29 spoilt ones is R1E. The quotes around {call} are replaced along
        // with it, so the id arrives as a bare number.
        await giver.Send([
            .. Spoilt.Select(
                (packet, index) =>
                    $"R{index + 1:X};0;"
                    + packet.Replace("\"{call}\"", call.id.ToString()).Replace("{victim}", member.UserId)
            ),
            $"R{Spoilt.Length + 1:X};0;0;202;{{}}",
        ]);

        // The one gift that keeps the rules is given once, however often it is sent.
        var given = await Packet(giver, TeamRoomMessageType.DonateUpdate);
        Assert.Equal(1, given.GetMessage<TeamRoomMessage.DonateUpdateMessage>()!.useCount);
        await Packet(giver, TeamRoomMessageType.MemberConnect);
        var after = server.Profile(leader.UserId);
        // One gift costs the giver one key and earns five coins; if the repeat counted too, this
        // would be ten coins and two keys.
        Assert.Equal((before.Coins + 5, before.Keys - 1), (after.Coins, after.Keys));
        Assert.Equal(asked.Keys + 1, server.Profile(member.UserId).Keys);
        // Two of the packets name the member as {victim}; neither may have put the member out of
        // the team.
        Assert.Equal(team.Id, TeamOf(server, member));
        var kept = await leader.Get<Team>($"/extension/teams/load/{team.Id}");
        Assert.Equal(leader.UserId, kept.LeaderUserId);
    }

    /// <summary>
    /// Throws for a player who is in no team, which ends the test there.
    /// </summary>
    private static long TeamOf(TestServer server, ApiCaller player) =>
        server.Get<TeamStore>().TeamOf(player.UserId)!.Value;

    /// <summary>
    /// Frames of other types are read and dropped, so successive calls must ask for types in the
    /// order they arrive.
    /// </summary>
    private static async Task<TeamRoomPacket> Packet(BareSocket socket, TeamRoomMessageType type)
    {
        // The limit counts frames, not time: it ends the search in a room that keeps talking
        // without sending the wanted type.
        for (var frames = 0; frames < 200; frames++)
        {
            var text = await socket.Read();
            Assert.False(text.StartsWith("closed"), text);
            if (
                RoomMessage.Parse(text)
                    is { Type: RoomMessage.RELIABLE or RoomMessage.UNRELIABLE, Data: { } data }
                && TeamRoomPacket.Parse(data) is var packet
                && packet.type == type
            )
                return packet;
        }
        throw new Xunit.Sdk.XunitException($"No {type} in 200 frames");
    }
}

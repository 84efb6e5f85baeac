/*
 * Checks what the team log keeps for a room by appending gift calls and text lines, then comparing
 * History, OfKind and the rows left in the team_packets table. The calls go in before the 250
 * lines, so the open one is older than the whole history sent and must be kept for its own sake.
 */
using static Api.Models.TeamRoomMessage;

namespace Tavorin.LocalServer.Tests;

public sealed class TeamLogTests : ServerTest
{
    private const long TeamId = 7;

    [Fact]
    public void A_room_keeps_the_history_it_sends_and_its_open_calls_for_gifts_and_lets_the_rest_go()
    {
        var log = Server.Get<TeamLog>();
        var open = log.Append(TeamId, TeamRoomMessageType.Donate, Call(TimeSpan.FromHours(8)));
        // Already expired by an hour when it is appended.
        log.Append(TeamId, TeamRoomMessageType.Donate, Call(TimeSpan.FromHours(-1)));
        var lines = Enumerable
            .Range(0, 250)
            .Select(index =>
                log.Append(TeamId, TeamRoomMessageType.Text, new TextMessage { text = $"{index}" })
            )
            .ToList();
        log.Append(TeamId + 1, TeamRoomMessageType.Text, new TextMessage { text = "next door" });

        Assert.Equal(lines[^100..].Select(line => line.id), log.History(TeamId, 0).Select(line => line.id));
        Assert.Equal([open.id], log.OfKind(TeamId, TeamRoomMessageType.Donate).Select(call => call.id));
        // The 100 newest lines and the open call make 101; the expired call and the 150 older
        // lines have left the table too.
        Assert.Equal(
            101,
            Server.Get<Database>().Number($"SELECT COUNT(*) FROM team_packets WHERE team_id = {TeamId}")
        );
        Assert.Single(log.History(TeamId + 1, 0));
    }

    private DonateMessage Call(TimeSpan left) =>
        new()
        {
            userId = "asker",
            item = Coins(10),
            expiry = Server.Clock.GetUtcNow().UtcDateTime + left,
        };
}

/*
 * Tests how the team handler keeps its room connection, with a scripted peer that controls each
 * answer and packet. InTeam registers default answers that make the player a member of team 7,
 * then runs the script, which may replace any of them. A connect pass asks for the room address
 * and then opens the room; HoldPass delays that address so that calls can arrive in the middle of
 * a pass. The results are read from the peer's requests and rooms.
 */
namespace Tavorin.Client.Tests;

public class TeamConnectionTests
{
    private const string Memberships = "/extension/teams/user-memberships";
    private const string RoomUrl = "/extension/teams/room-url/7";

    [Fact]
    public Task However_many_requests_come_during_a_pass_one_more_pass_serves_them() =>
        InTeam(
            async (player, teams, peer) =>
            {
                var slowAnswer = HoldPass(peer);
                // The first call starts a pass that is held at the room address, and the other two
                // arrive while it runs. They share one follow-up pass, so three calls give two
                // requests. All of them must be made before the result is set, or there would be
                // nothing to merge.
                var requests = Task.WhenAll(teams.Connect(), teams.Connect(), teams.Connect());
                slowAnswer.SetResult();
                await requests;
                await player.Frames(2);

                Assert.Equal(2, peer.RequestsTo(RoomUrl).Count);
                Assert.Single(peer.Rooms(), room => room.IsOpen);
            }
        );

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public Task A_disconnect_during_a_pass_closes_the_room_unless_it_is_wanted_again(bool wantedAgain) =>
        InTeam(
            async (player, teams, peer) =>
            {
                var slowAnswer = HoldPass(peer);
                var pass = teams.Connect();
                teams.Disconnect();
                // Without a new Connect, the held pass is the last work to wait for, and it must
                // not leave a room open after the disconnect. With one, the later wish wins and
                // the room has to be open.
                var last = wantedAgain ? teams.Connect() : pass;
                slowAnswer.SetResult();
                await last;
                await player.Wait(1);

                Assert.Equal(wantedAgain, peer.Rooms().Exists(room => room.IsOpen));
            }
        );

    [Fact]
    public Task A_failed_pass_is_not_repeated_and_fails_nobody() =>
        InTeam(
            async (player, teams, peer) =>
            {
                peer.Answer(RoomUrl, "", status: 500);

                // The error answer must not surface here, as callers of Connect are not meant to
                // fail with the pass. The ten seconds that follow would reveal an automatic retry
                // as a second request.
                await teams.Connect();
                await player.Wait(10);

                Assert.Single(peer.RequestsTo(RoomUrl));
            }
        );

    [Fact]
    public Task Old_malformed_and_internal_packets_never_reach_the_screens() =>
        InTeam(
            async (player, teams, peer) =>
            {
                player.ExpectError("FormatException");
                var me = await Teammate.Connect(player);
                var room = peer.Rooms()[0];
                // Only ids 7 and 10 may arrive. 5 and the second 7 are not newer than 7, and 99
                // has an unreadable type, so it must not raise the last id. Packet 9 is internal
                // and stays hidden but still counts, which is why 8 is dropped after it.
                string[] packets =
                [
                    """7;1;{"text":"a"}""",
                    """5;1;{"text":"old"}""",
                    """7;1;{"text":"again"}""",
                    "99;x;{}",
                    "9;250;{}",
                    """8;1;{"text":"late"}""",
                    "10;99;{}",
                ];

                foreach (var (index, packet) in packets.Index())
                    room.Send($"R{index + 1};0;{packet}");
                room.Close();
                await player.Wait(2);

                Assert.Equal([7, 10], me.Packets.Select(packet => packet.id));
                Assert.Equal(["connect", "disconnect", "connect"], me.Events);
                // After the room closes, the second room is asked for packets after id 10, the
                // last one accepted. A 99 here would mean that the malformed packet had moved the
                // position and later packets would be missed.
                Assert.Equal(
                    ["""I 0;201;{"afterId":10,"time":"0001-01-01T00:00:00Z"}""", "I 0;202;null"],
                    peer.Rooms()[1].Packets()
                );
            }
        );

    [Fact]
    public Task An_answer_of_null_fails_only_after_the_effects() =>
        InTeam(
            async (player, teams, peer) =>
            {
                await teams.Connect();
                peer.Answer("/extension/teams/leave/7", "null");
                peer.Answer(Memberships, "[]");

                // The null answer makes the call throw, but the memberships must be reloaded
                // first. HasTeam turns false because the new list is empty.
                await Assert.ThrowsAsync<InvalidOperationException>(() => teams.LeaveTeam(7));

                Assert.False(teams.HasTeam);
            }
        );

    /// <summary>Keeps a connect pass from ending until the result is set.</summary>
    private static TaskCompletionSource HoldPass(ScriptedPeer peer)
    {
        var release = new TaskCompletionSource();
        // After delays the reply until the release task ends. Once released, the completed task no
        // longer holds anything back, so a follow-up pass gets its address at once.
        peer.Answer(RoomUrl, _ => new PeerReply($"\"{peer.RoomUrl()}\"", After: release.Task));
        return release;
    }

    private static Task InTeam(Func<Player, TeamHandler, ScriptedPeer, Task> script) =>
        ScriptedSession.Play(
            (player, api, peer) =>
            {
                // Team 6 has another status and team 8 comes later with the same status as 7. The
                // handler has to settle on 7, since the load and room answers exist for that team
                // alone.
                peer.Answer(
                    Memberships,
                    """[{"TeamId":6,"Status":2},{"TeamId":7,"Status":3},{"TeamId":8,"Status":3}]"""
                );
                peer.Answer(
                    "/extension/teams/load/7",
                    $$"""{"Id":7,"LeaderUserId":"boss","LeaderActivity":"{{ZuvuvEzu.Utc:O}}"}"""
                );
                peer.Answer(RoomUrl, $"\"{peer.RoomUrl()}\"");
                return script(player, api.TeamHandler, peer);
            }
        );
}

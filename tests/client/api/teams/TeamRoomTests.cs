/*
 * Plays team room features with real clients and a real server: chat, donations, team matches and
 * recovery after lost connections. TwoMembers launches two devices in one world, brings them into
 * the same team and starts the same script on both at once. Scripts branch on the device name
 * where the roles differ, and otherwise each side checks its own view of the room. The devices
 * meet by waiting for packets or for fixed times, so removing a wait can let one side run ahead of
 * the other.
 */
using static Api.Models.TeamRoomMessage;

namespace Tavorin.Client.Tests;

public class TeamRoomTests
{
    private static readonly string[] Cards = ["normal"];

    [Fact]
    public Task Both_members_see_each_line_once_and_in_order_through_broken_connections() =>
        TwoMembers(
            async (player, me, world, device) =>
            {
                for (var line = 0; line < 20; line++)
                {
                    me.Teams.SendRoomText($"{device};سلام {line}");
                    if (line % (device == "first" ? 3 : 7) == 0)
                        world.Link(device).Interrupt();
                    await player.Wait(0.3);
                }
                await player.Wait(5);

                // Order is checked for each sender separately, because the way the lines of the
                // two devices interleave is not fixed. Comparing whole sequences catches lost,
                // repeated and swapped lines alike.
                foreach (var sender in (string[])["first", "second"])
                    Assert.Equal(
                        Enumerable.Range(0, 20).Select(line => $"{sender};سلام {line}"),
                        me.Lines.Where(line => line.StartsWith(sender))
                    );
                Assert.All(
                    me.Heard<TextMessage>(),
                    line => Assert.Equal(line.text.StartsWith(device), line.sender == me.UserId)
                );
                // Proves that the interruptions were really noticed; otherwise the test could pass
                // over a connection that never broke.
                Assert.Contains("disconnect", me.Events);
            }
        );

    [Fact]
    public Task A_donation_moves_the_item_once_and_rewards_the_donor() =>
        TwoMembers(
            async (player, me, world, device) =>
            {
                // The script runs on both devices at the same time, so the static Instance must
                // give each one its own session. Balances are read before any request, as the
                // later checks compare differences.
                var (api, isAsking) = (ZuvuvEzu.Instance, device == "first");
                var (kind, keys, coins) = (
                    api.Catalog.donations[0],
                    api.BingoProfile.Keys,
                    api.BingoProfile.Coins
                );
                if (isAsking)
                {
                    // The request for 1000 keys and the repeated request must both be refused, so
                    // that each member sees exactly one donation call.
                    me.Teams.SendDonationRequest(new PrizeItem { type = ItemType.Keys, amount = 1000 });
                    me.Teams.SendDonationRequest(kind.item);
                    me.Teams.SendDonationRequest(kind.item);
                }
                await player.Wait(1);

                var call = Assert.Single(me.Packets, packet => packet.type == TeamRoomMessageType.Donate);
                // Both members send the donation twice, the asker included. A useCount of 1 shows
                // that one of the four attempts counted: the asker gains the keys, the donor loses
                // them and receives the coin reward.
                me.Teams.SendDonation(call.id);
                me.Teams.SendDonation(call.id);
                await player.Wait(1);

                // The profile is reloaded so that the comparison uses the server's balances and
                // not what the client last held.
                await api.ReloadUserProfile();
                Assert.Equal(1, Assert.Single(me.Heard<DonateUpdateMessage>()).useCount);
                Assert.Equal(isAsking ? kind.item.amount : -kind.item.amount, api.BingoProfile.Keys - keys);
                Assert.Equal(isAsking ? 0 : kind.donaterReward.amount, api.BingoProfile.Coins - coins);
                Assert.Equal(isAsking ? [InboxMessageType.TeamDonationReceive] : [], await me.Mail());
            }
        );

    [Fact]
    public Task A_team_match_goes_from_the_room_to_the_table() =>
        TwoMembers(
            async (player, me, world, device) =>
            {
                var isHost = device == "first";
                if (isHost)
                {
                    // A member who never answers keeps the match from starting by itself.
                    await new Rival(world).Get($"teams/request/create/{me.Teams.CurrentTeam!.Id}");
                    await player.Frames(2);
                    await me.Teams.SendMatchRequest(Cards, "normal");
                }
                await player.Until(() => me.Heard<MatchInviteMessage>().Count > 0);
                var trackerId = me.Heard<MatchInviteMessage>()[0].trackerId;

                if (!isHost)
                    await me.Teams.AcceptMatchRequest(trackerId, Cards, "normal");
                // Both sides wait for the update that follows the guest's acceptance. The host may
                // start early only after that, or the match could begin without the second
                // participant.
                await player.Until(() => me.Heard<MatchInviteUpdateMessage>().Count > 0);
                Assert.Equal(2, (await me.Teams.LoadMatchTracker(trackerId)).participants!.Count);
                if (isHost)
                    Assert.True(await me.Teams.EarlyStartMatch(trackerId));

                using var terminal = await me.Teams.GetTerminal(
                    await me.Teams.TrackMatchRequest(trackerId, null)
                );
                terminal.Init();
                await player.Until(() => terminal.IsConnected);
            }
        );

    [Fact]
    public Task The_chat_outlives_a_restart_of_the_server_and_is_replayed_on_a_new_visit() =>
        Online.Play(
            async (player, api, world) =>
            {
                var me = await Teammate.Arrive(player, world);
                await me.Found(isPublic: true);
                me.Teams.SendRoomText("before");
                me.Teams.SendRoomSticker("wow");
                // The sticker was sent after the text, so hearing it shows that the server had
                // received both before it is stopped.
                await player.Until(() => me.Heard<StickerMessage>().Count == 1);

                await world.StopServer();
                await player.Wait(1);
                await world.StartServer();
                // Leaves the client time to reconnect by itself, since the script does not call
                // Connect. The exact list below also shows that the reconnect did not repeat
                // "before".
                await player.Wait(10);
                me.Teams.SendRoomText("after");
                await player.Wait(1);
                Assert.Equal(["before", "after"], me.Lines);

                me.Teams.Disconnect();
                // Text sent after Disconnect must be dropped, not kept for the next connection.
                // The new teammate starts with an empty record, so its lines come from the
                // server's replay.
                me.Teams.SendRoomText("unheard");
                Assert.Equal(["before", "after"], (await Teammate.Connect(player)).Lines);
            }
        );

    /// <summary>Plays the same script on the devices "first" and "second", once both are in one team's room.</summary>
    private static async Task TwoMembers(Func<Player, Teammate, World, string, Task> script)
    {
        await using var world = await World.Start();
        // Shared by the two members: the first stores the id after founding the team, and the
        // second polls until it is no longer 0. If founding fails, the second has no team to join.
        var teamId = new long[1];
        await Task.WhenAll(Member("first"), Member("second"));

        Task Member(string device) =>
            world.Launch(
                async player =>
                {
                    await player.StartSession();
                    var me = await Teammate.Arrive(player, world);
                    if (device == "first")
                    {
                        teamId[0] = (await me.Found(isPublic: true)).Id;
                    }
                    else
                    {
                        await player.Until(() => teamId[0] != 0);
                        await me.Join(teamId[0]);
                    }

                    // Waits for the connect packet of the other member and ignores the player's
                    // own. Starting the script sooner could send lines or requests before both are
                    // in the room.
                    await player.Until(() =>
                        me.Packets.Exists(packet =>
                            packet
                                is {
                                    type: TeamRoomMessageType.MemberConnect,
                                    message: MemberEventMessage arrival
                                }
                            && arrival.userId != me.UserId
                        )
                    );
                    await script(player, me, world, device);
                },
                device
            );
    }
}

/*
 * Runs the social features against a live test world: friend lists, online checks, invitations and
 * friendly matches. The player acts through api.Social, while a Rival sends requests as a second
 * user, so effects can be checked from both sides. Friendly matches are followed by a tracker id,
 * from invitation through tracking to a terminal at the table. The last test launches the client
 * twice in one world to see what survives a restart.
 */
namespace Tavorin.Client.Tests;

public class SocialTests
{
    private static readonly string[] Cards = ["normal"];

    [Fact]
    public Task Friends_are_found_by_name_added_once_for_both_and_removed() =>
        Online.Play(
            async (player, api, world) =>
            {
                var (social, rival, me) = (api.Social, new Rival(world), api.BingoProfile.UserId);
                Assert.Null(await social.FindUser("nobody at all"));
                var auntie = (await social.FindUser("AUNTIE Mahin"))!.Id;

                await social.AddFriend(auntie);
                await social.AddFriend(rival.UserId);
                // Adding the same friend again is accepted without an error but must not create a
                // second entry. The list below still holds two ids, in the order in which they
                // were first added.
                await social.AddFriend(auntie);
                await Online.Refused("own-friend", () => social.AddFriend(me));
                await Online.Refused("user-not-found", () => social.AddFriend("gone"));
                Assert.Equal([auntie, rival.UserId], await social.LoadFriends());
                Assert.Equal([me], (await rival.Get("friends")).Values<string>());

                Assert.True(await social.RemoveFriend(rival.UserId));
                // The result tells whether a friend was actually removed, so repeating the call
                // returns false and does not throw.
                Assert.False(await social.RemoveFriend(rival.UserId));
                Assert.Equal([auntie], await social.LoadFriends());
                Assert.Empty(await rival.Get("friends"));
            }
        );

    [Fact]
    public Task The_online_check_keeps_its_order_across_batches() =>
        Online.Play(
            async (player, api, world) =>
            {
                // One offline id fills the 250 places, except for the player at 100 and "SIM001"
                // at 249. Answers are matched by position, so a batch that is lost, swapped or
                // stripped of duplicates would move the two true values. Index 249 also checks the
                // very end of the list.
                List<string> userIds = [.. Enumerable.Repeat(new Rival(world).UserId, 250)];
                (userIds[100], userIds[249]) = (api.BingoProfile.UserId, "SIM001");

                var online = await api.Social.CheckOnline(userIds);

                Assert.Equal([100, 249], Enumerable.Range(0, 250).Where(index => online[index]));
            }
        );

    [Fact]
    public Task An_invitation_is_announced_and_can_be_rejected_or_accepted() =>
        Online.Play(
            async (player, api, world) =>
            {
                var (social, host) = (api.Social, new Rival(world));
                HashSet<string> announced = [];
                social.OnMatchInvitationChanged += id => announced.Add(id);
                // Creates an invitation from the host and returns its id once it is both listed
                // and announced. Assert.Single needs the previous invitation to be gone, so the
                // rejection must be complete before this is called again.
                async Task<string> Invited()
                {
                    await host.Post(
                        "friendly-match/invitation/create",
                        new CreateInvitationRequest([api.BingoProfile.UserId], [.. Cards], "normal")
                    );
                    var trackerId = Assert.Single(await social.LoadInvitations()).id;
                    await player.Until(() => announced.Contains(trackerId));
                    return trackerId;
                }

                await social.RejectInvitation(await Invited());
                Assert.Empty(await social.LoadInvitations());

                var accepted = await Invited();
                await social.AcceptInvitation(accepted, Cards, "normal");
                var match = await social.TrackFriendlyMatch(accepted, null);
                Assert.Equal(
                    [host.UserId, api.BingoProfile.UserId],
                    match.participants!.Select(seat => seat.userId)
                );
            }
        );

    [Fact]
    public async Task A_friendly_match_is_resumed_even_after_an_event_match()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var social = (await player.StartSession()).Social;
            // Leaves the flag as an event match would. Opening the friendly terminal must
            // overwrite it, because the next launch relies on MatchIsEvent to resume the pending
            // match; a stale 1 would send it to the wrong kind of match.
            Prefs.SetInt(ZuvuvEzu.pref_isEvent, 1);
            var trackerId = await social.CreateInvitation(Cards, "normal", ["SIM001"]);
            using var terminal = await social.GetTerminal(await social.TrackFriendlyMatch(trackerId, null));
        });

        await world.Launch(async player =>
        {
            var api = await player.StartSession();
            using var terminal = await api.GetTerminal(api.GetPendingMatch()!, api.MatchIsEvent());
            terminal.Init();

            await player.Until(() => terminal.IsConnected);
            // The table id shows that the right match was resumed, since a connection alone could
            // also come from another table.
            Assert.Equal(api.Catalog.friendlyTable.id, terminal.GetLocalSync().table.id);
        });
    }
}

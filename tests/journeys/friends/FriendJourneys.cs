/*
 * Follows a player's dealings with the regulars, the opponents that the server itself plays:
 * finding one by name, inviting and being invited, letting an invitation lapse, and removing a
 * friend. Each test starts a world of its own and drives the screens as a player would, waiting
 * for what should appear before the next step. Where money or friendship is at stake, the end of
 * the test compares the client with what the server has stored.
 */
using Bingo.View;

namespace Tavorin.Journeys.Tests;

public sealed class FriendJourneys
{
    [Fact]
    public async Task A_regular_found_by_name_is_befriended_and_invited_to_a_match_that_is_played_out()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // Cards are paid for with keys, so the player is given some before the match.
            await player.StartAsRegular(world, profile => profile.Keys = 5);
            await player.OpenFriends();
            await player.Shot("friends-empty");

            await player.Click("SearchFriends");
            await player.Wait(0.6);
            await player.Click("FriendName");
            // Two letters are one too few for a search, which the page says in a toast.
            await player.Type("Ki");
            await player.Click("SearchFriend");
            await player.UntilSees("Your name should be more than 2 character!");
            // The next search starts once the toast has gone, so its message cannot be taken for
            // the new answer.
            await player.Until(() => !player.Sees("Toast"), 8);
            await player.Click("FriendName");
            // Without this the new name would join the Ki that is still in the field.
            await player.ClearField();
            await player.Type("Zzyzx");
            await player.Click("SearchFriend");
            await player.UntilSees("No user found");
            Assert.False(player.CanClick("Add"));
            await player.Wait(0.5);
            await player.Shot("friends-search-no-user");
            await player.Press(Key.Escape);
            await player.Wait(0.6);

            // The server names its regulars in the reader's language.
            var kian = Localize.IsRtl() ? "کیان77" : "Kian77";
            // Typed in capitals and Latin letters, yet found under the name as the reader's
            // language writes it: Kian77, or the Persian form.
            await player.AddFriend("KIAN77", kian);
            await player.Shot("friends-search-found");
            await player.Press(Key.Escape);
            await player.Wait(0.6);
            await player.UntilSees<FriendItem>();
            await player.Shot("friends-list");

            await player.Click("Invite");
            await player.Click("Play with friends");
            await player.ChooseCards("normal");
            await player.Shot("friendly-lobby");
            await player.Click("Start");
            // Both seats are taken, the second by the regular, who has to accept without anyone
            // playing for them.
            await player.UntilSees("2/2", seconds: 10);
            await player.UntilSees<GameController>(seconds: 30);
            await player.PlayOutAndClaim();
            await player.UntilBackOut();

            var stored = world.Server.Profile(player.Profile.UserId);
            // The client's wallet may trail the server's, so the keys are waited for. By then the
            // coins have to agree as well.
            await player.Until(() => player.Profile.Keys == stored.Keys);
            Assert.Equal(stored.Coins, player.Profile.Coins);
        });
    }

    [Fact]
    public async Task A_regular_friend_invites_now_and_then_and_the_match_is_played_with_them()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world, profile => profile.Keys = 5);
            await player.OpenFriends();
            await player.AddFriend("golnar rose", Localize.IsRtl() ? "گلنار گلی" : "Golnar Rose");
            await player.Press(Key.Escape);

            // Nothing here prompts the invitation: the regular sends it of their own accord, and
            // the test waits for its row.
            await player.UntilInvited();
            await player.Wait(1.2);
            await player.Shot("friends-regular-invitation");
            await player.Click("Accept");
            await player.ChooseFriendly("normal");
            await player.UntilSees<GameController>(seconds: 30);
            await player.PlayOutAndClaim();
            await player.UntilBackOut();
            // The wallets are compared from the menu, after the claim has been settled.
            await player.UntilInMenu();
            var stored = world.Server.Profile(player.Profile.UserId);
            Assert.Equal((stored.Coins, stored.Keys), (player.Profile.Coins, player.Profile.Keys));
        });
    }

    [Fact]
    public async Task A_regular_friends_invitation_left_unanswered_lapses_and_its_row_goes()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            // Makes the friendship directly, without the search that other tests cover.
            var regular = player.BefriendsRegular(world);
            var page = await player.OpenFriends();
            var row = await player.UntilInvited();
            Assert.Equal(regular.Name.In(Player.Language), row.Data.displayName);

            // Nobody answers: once the invitation is past its time, the row asks again and the server lists none.
            var expiry = row.Data.mmTracker!.expiry;
            // Moves the clock one second past the expiry instead of living through the wait.
            await player.LeapTo(world, expiry.AddSeconds(1));
            // Both the row and the page's own list have to empty, since either could outlast the
            // other.
            await player.Until(() => !player.Sees<InviteItem>() && page.Invitations.Count == 0, seconds: 10);
            Assert.False(player.Sees("Invitations"));
            Assert.Equal(0, player.FriendsBadge());
        });
    }

    [Fact]
    public async Task Removing_the_last_friend_asks_first_and_leaves_remove_mode()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            var page = await player.OpenFriends();
            // With no friend to remove, the press brings a toast in place of remove mode.
            await player.Click("EditFriends");
            await player.UntilSees("there is no firend for editing!");

            var kian = Localize.IsRtl() ? "کیان77" : "Kian77";
            await player.AddFriend("kian77", kian);
            await player.Press(Key.Escape);
            await player.Wait(0.6);
            // The toast of the first press has gone by the time the friend is added.
            await player.Until(() => !player.Sees("Toast"), 8);
            await player.Click("EditFriends");
            await player.Click("RemoveFriend");
            // The name takes the place of the # in the translated question, as in "Are you sure to
            // remove Kian77?".
            await player.Answer(
                Localize.Get("Are you sure to remove #?").Replace("#", kian),
                "Yes",
                "friends-remove-question"
            );
            // Waits for the loading cover to lift too, so that the server has answered before its
            // list is read.
            await player.Until(() => !player.Sees<FriendItem>() && !OverlayCanvas.IsLoading);

            // Nobody has pressed the edit button again: the page left remove mode by itself when
            // its last friend went.
            Assert.False(page.IsEditing);
            Assert.Empty(world.Server.Get<Tavorin.LocalServer.Friends>().Of(player.Profile.UserId));
            // With the friend gone, the way into a friendly match is closed again.
            await player.Click("Play with friends");
            await player.UntilSees("Add a friend First!");
        });
    }
}

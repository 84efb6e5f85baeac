/*
 * Plays friendly matches between people, from the invitation through the lobby to the wallet, or
 * to a lobby that is called off. In the tests with two players, host and guest are separate
 * launches that run side by side on one server, the guest on the device "bijan". Task completion
 * sources keep them in step: one side awaits what the other reports, such as the guest's account
 * being ready. Cyrus is an account without a launch, so his seat stays unanswered. Both sides of a
 * match that is played end in the same check against the server's stored profile.
 */
using Api.Models;
using Bingo.Play;
using Bingo.View;
using Newtonsoft.Json;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

/// <summary>Two players, each with a data folder of their own, on one server.</summary>
public sealed class FriendlyMatchJourneys
{
    private const string Bijan = "Bijan";
    private const string Cyrus = "Cyrus";

    [Fact]
    public async Task A_friend_added_by_name_in_other_letters_is_invited_and_they_play_it_out()
    {
        await using var world = await World.Start();
        // Set by the guest once the account is named Bijan. Until then the host's search would
        // have nobody to find.
        var guestIsIn = new TaskCompletionSource();
        // Not awaited here, because the host needs the guest's launch, started below, to get any
        // further.
        var host = world.Launch(async player =>
        {
            await player.StartAsRegular(world, profile => profile.Keys = 5);
            await guestIsIn.Task;
            await player.OpenFriends();
            // Each letter has its case turned round, so an exact comparison would not find Bijan.
            await player.AddFriend("bIJAN", Bijan);
            await player.Press(Key.Escape);
            await player.Click("Invite");
            await player.Click("Play with friends");
            await player.StartFriendly("normal");
            // A long wait, since the guest first has to see the badge, open the page, take
            // pictures and choose cards.
            await player.UntilSees("2/2", seconds: 60);
            await PlayOut(world, player);
        });
        var guest = world.Launch(
            async player =>
            {
                await ComesAsBijan(world, player, guestIsIn);
                await player.Shot("friends-badge");
                await player.OpenFriends();
                var row = await player.UntilSees<InviteItem>();
                await player.Wait(1.2);
                await player.Shot("friends-invitation");
                // The clock has to show minutes 00 or 01: 01:45 passes and 02:00 does not.
                Assert.Matches(
                    @"^0[01]:\d\d$",
                    player
                        .All<Label>()
                        .First(label => label.IsWithin(row) && label.Value!.Contains(':'))
                        .Value
                );
                await player.Click("Accept");
                // The guest takes the last seat, and the match begins at once.
                await player.ChooseFriendly("normal");
                await PlayOut(world, player);
            },
            device: "bijan"
        );
        // Ends when both launches have ended, and passes on a failure from either.
        await Task.WhenAll(host, guest);
    }

    [Fact]
    public async Task A_host_whose_one_guest_of_two_has_come_starts_now_and_they_play_it_out()
    {
        await using var world = await World.Start();
        var guestIsIn = new TaskCompletionSource();
        // Holds the host back from starting until the guest has looked at the lobby, which the
        // start of the match would take away.
        var guestLooked = new TaskCompletionSource();
        // The id is kept to check later that Cyrus has no place in the match.
        var cyrus = world.Server.AddAccount("cyrus", Named(Cyrus));
        var host = world.Launch(async player =>
        {
            await player.StartAsRegular(world, profile => profile.Keys = 5);
            await guestIsIn.Task;
            await player.OpenFriends();
            await InviteBijanAndCyrus(player, Bijan);
            await player.StartFriendly("normal");
            // The host alone is one of three, too few to start, so the button is not to be had
            // yet.
            await player.UntilSees("1/3", seconds: 30);
            Assert.False(player.CanClick("Start now"));
            await player.UntilSees("2/3", seconds: 60);
            // The count and the button need not change in the same frame, so the button gets a
            // wait of its own.
            await player.Until(() => player.CanClick("Start now"));
            await guestLooked.Task;
            await player.Wait(1);
            await player.Shot("friendly-start-now");
            await player.Click("Start now");
            await player.UntilSees("Are you sure to start match instantly?");
            await player.Click("Yes");
            await player.UntilSees<GameController>(seconds: 30);
            var lobbies = world.Server.Get<Lobbies>();
            // The server goes on working on its lobbies while the test reads, so the reading is
            // done under their gate.
            lock (lobbies.Gate)
            {
                // The host's invitation is the one lobby of its kind in this world; a second would
                // make Single throw.
                var tracker = lobbies.All<Invitation>().Single().ShowTo(player.Profile.UserId);
                Assert.True(tracker.matched);
                // Host and guest remain, and Cyrus is dropped from the list altogether, not kept
                // there as one who refused.
                Assert.Equal(2, tracker.participants!.Count(participant => !participant.reject));
                Assert.DoesNotContain(tracker.participants!, participant => participant.userId == cyrus);
            }
            await PlayOut(world, player);
        });
        var guest = world.Launch(
            async player =>
            {
                await ComesAsBijan(world, player, guestIsIn);
                await player.OpenFriends();
                await player.Click("Accept");
                await player.ChooseFriendly("normal");
                await player.UntilSees<MMFriendlyManager>();
                await player.UntilSees("2/3", seconds: 30);
                // Only the host may start without the one who has not answered.
                Assert.False(player.CanClick("Start now"));
                // Comes after the check above, because the host may press the button as soon as
                // this is set.
                guestLooked.SetResult();
                await PlayOut(world, player);
            },
            device: "bijan"
        );
        await Task.WhenAll(host, guest);
    }

    [Fact]
    public async Task A_guest_who_leaves_and_a_host_who_cancels_pay_nothing()
    {
        await using var world = await World.Start();
        var guestIsIn = new TaskCompletionSource();
        // The signals pass back and forth: the guest is in, the host has seen them seated, the
        // guest has left. Each side acts on the other's last step, so the seat is seen both filled
        // and emptied.
        var guestHasLeft = new TaskCompletionSource();
        var hostSawGuest = new TaskCompletionSource();
        world.Server.AddAccount("cyrus", Named(Cyrus));
        var host = world.Launch(async player =>
        {
            await player.StartAsRegular(world, profile => profile.Keys = 5);
            await guestIsIn.Task;
            await player.OpenFriends();
            // The search is given BIJAN, while the friend is still awaited as Bijan.
            await InviteBijanAndCyrus(player, Bijan.ToUpperInvariant());
            await player.ChooseFriendly("normal");
            var waiting = await player.UntilSees<MMFriendlyManager>();
            // The clock shows from the page's first frame, before the server has told it of the invitation.
            Assert.Matches(@"^0[12]:\d\d$", CountdownOn(waiting));
            await player.UntilSees("2/3", seconds: 60);
            // The count can reach 2/3 before the row bears the guest's name, so the name is waited
            // for separately.
            await player.Until(() => SeatOf(Bijan) is not null);
            await player.Wait(1);
            await player.Shot("friendly-waiting");
            // From here the guest is free to leave; any earlier, and the host might never have
            // seen the seat filled.
            hostSawGuest.SetResult();
            await guestHasLeft.Task;
            // The seat of a guest who went is emptied, though fewer take part than before.
            await player.UntilSees("1/3", seconds: 30);
            // The falling count alone would not show that the row was cleared, so the name has to
            // go too.
            await player.Until(() => SeatOf(Bijan) is null);
            await player.Frames(2);
            // The player's own row above the list, and the one seat still taken.
            Assert.Equal(2, player.All<MMItem>().Count(row => row.IsWithin(waiting)));
            await player.Click("Cancel match");
            await player.UntilSees("Are you sure to cancel matchmaking?");
            await player.Click("Yes");
            await player.UntilSees("Match canceled", seconds: 30);
            await player.Wait(0.5);
            await player.Shot("friendly-match-canceled");
            await player.Click("OK");
            // The same five keys as at the start: cards chosen for a match that never began cost
            // nothing.
            Assert.Equal(5, world.Server.Profile(player.Profile.UserId).Keys);

            // Looks within the waiting page alone, as the name may also stand elsewhere, and gives
            // null when no seat bears it.
            Label? SeatOf(string name) =>
                player.All<Label>().FirstOrDefault(label => label.IsWithin(waiting) && label.Value == name);
        });
        var guest = world.Launch(
            async player =>
            {
                await ComesAsBijan(world, player, guestIsIn, profile => profile.Keys = 5);
                await player.OpenFriends();
                await player.Click("Accept");
                await player.ChooseFriendly("normal");
                var waiting = await player.UntilSees<MMFriendlyManager>();
                // The guest comes later in the invitation's life than the host, so fewer minutes
                // are allowed here: 00 or 01 against the host's 01 or 02.
                Assert.Matches(@"^0[01]:\d\d$", CountdownOn(waiting));
                await hostSawGuest.Task;
                await player.Click("Leave match");
                await player.UntilSees("Are you sure you want to leave this game?");
                await player.Wait(0.5);
                await player.Shot("friendly-leave-question");
                // The guest's network goes as they leave, so the host's list never hears that they declined.
                world.Link("bijan").CutAt("invitation/reject");
                // The page's tracking ends while the server's word on the leave is still on its way.
                var release = world.Link("bijan").HoldReplyTo("invitation/cancel");
                await player.Click("Yes");
                // The dialog has to come while the reply to the cancelling is still held back.
                await player.UntilSees(Localize.Get("Match canceled"), seconds: 30);
                release();
                // With the reply let through, the page has to close and the loading cover to lift.
                await player.Until(() => !player.Sees<MMFriendlyManager>() && !OverlayCanvas.IsLoading);
                world.Link("bijan").Restore();
                // Tells the host once the leave is complete and the link is whole again.
                guestHasLeft.SetResult();
                Assert.Equal(5, world.Server.Profile(player.Profile.UserId).Keys);
            },
            device: "bijan"
        );
        await Task.WhenAll(host, guest);
    }

    [Fact]
    public async Task A_tracker_the_page_cannot_show_ends_the_wait_with_a_dialog_and_calls_the_match_off()
    {
        await using var world = await World.Start();
        var cyrus = world.Server.AddAccount("cyrus", Named(Cyrus));
        await world.Launch(async player =>
        {
            // The participant without data, added below, brings this error about, so it is
            // announced before the launch logs it.
            player.ExpectError("NullReferenceException");
            await player.StartAsRegular(world, profile => profile.Keys = 5);
            // Befriended on the server directly, since the search is not what is tested here.
            world.Server.Get<Friends>().Add(player.Profile.UserId, cyrus);
            await player.OpenFriends();
            await player.Click("Invite");
            await player.Click("Play with friends");
            await player.StartFriendly("normal");
            // The page has to be following the real invitation before the forged version takes its
            // place.
            await player.UntilSees("1/2", seconds: 30);

            // The next version of the tracker is a match made with a player of whom nothing is known, which no
            // terminal can seat.
            var lobbies = world.Server.Get<Lobbies>();
            BingoMatchMakingTracker tracker;
            // Starts from the tracker as the server would show it to this player, so that the
            // forgery differs just in what is changed below.
            lock (lobbies.Gate)
                tracker = lobbies.All<Invitation>().Single().ShowTo(player.Profile.UserId);
            (tracker.version, tracker.ended, tracker.matched) = (tracker.version + 1, true, true);
            tracker.participants!.Add(new() { userId = cyrus, metaData = null! });
            world.Link().ForgeReplyTo("friendly-match/track", JsonConvert.SerializeObject(tracker));

            await player.UntilSees(Localize.Get("Something went wrong!"), seconds: 30);
            await player.Click("OK");
            await player.Until(() => !player.Sees<MMFriendlyManager>());
            // Closing the page is not enough: the server's invitation has to end as well, or Cyrus
            // could still accept it. The gate is taken afresh at each look, so the server can work
            // in between.
            await player.Until(() =>
            {
                lock (lobbies.Gate)
                    return !lobbies.All<Invitation>().Any(invitation => !invitation.IsEnded);
            });
            // Although the forged tracker said matched, no keys were taken.
            Assert.Equal(5, world.Server.Profile(player.Profile.UserId).Keys);
        });
    }

    /// <summary>Starts as Bijan, tells the host so, and waits for the host's invitation to show on the tab.</summary>
    private static async Task ComesAsBijan(
        World world,
        Player player,
        TaskCompletionSource isIn,
        Action<BingoUserProfile>? arrange = null
    )
    {
        // Adding the delegates runs the naming first and then whatever the caller arranges. A null
        // adds nothing, so Bijan then just gets his name.
        await player.StartAsRegular(world, Named(Bijan) + arrange);
        // Has to precede the wait below, since the host sends the invitation only after this
        // signal. A completion source can be set once, so each test makes a new one.
        isIn.SetResult();
        await player.Until(() => player.FriendsBadge() == 1, seconds: 60);
    }

    /// <summary>
    /// Befriends both by name and invites them to the lobby. Cyrus never answers: his seat keeps the match open
    /// once Bijan is in.
    /// </summary>
    private static async Task InviteBijanAndCyrus(Player player, string typedBijan)
    {
        // Takes the name as typed and the name as shown, which differ in case in one of the tests.
        await player.AddFriend(typedBijan, Bijan);
        await player.Click("FriendName");
        // The search is still open with Bijan's name in its field, which has to go before the next
        // is typed.
        await player.ClearField();
        await player.Type(Cyrus);
        await player.Click("SearchFriend");
        await player.Click("Add");
        await player.UntilSees("Added");
        await player.Press(Key.Escape);
        // The labels are gathered into a list before the first click, because a click can change
        // what the search would find.
        foreach (var invite in player.All<Label>().Where(label => label.Phrase == "Invite").ToList())
            await player.Click(invite);
        await player.Click("Play with friends");
    }

    /// <summary>What the clock reads, even while the page is still sliding in from below the screen.</summary>
    private static string? CountdownOn(Node page) =>
        page.Descendants<Label>().FirstOrDefault(label => label.Value.Contains(':'))?.Value;

    /// <summary>
    /// Gives back a change to apply to a profile, for use both with a new account and with a
    /// player's start. The profile must already have its inner profile.
    /// </summary>
    private static Action<BingoUserProfile> Named(string name) =>
        profile => profile.InternalProfile!.Name = name;

    /// <summary>Plays the match to its end, and finds the wallet that the server keeps.</summary>
    private static async Task PlayOut(World world, Player player)
    {
        await player.UntilSees<GameController>(seconds: 30);
        await player.PlayOutAndClaim();
        await player.UntilBackOut();
        // The claim is settled and the menu is back before the wallets are compared; sooner, the
        // client could still show the old sums.
        await player.UntilInMenu();
        var stored = world.Server.Profile(player.Profile.UserId);
        // Compared as one tuple, so a failure shows coins, keys and trophies together. It holds
        // for winner and loser alike, because it asks for agreement with the server and not for a
        // certain prize.
        Assert.Equal(
            (stored.Coins, stored.Keys, stored.Trophies),
            (player.Profile.Coins, player.Profile.Keys, player.Profile.Trophies)
        );
    }
}

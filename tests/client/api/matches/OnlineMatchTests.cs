/*
 * Plays whole matches between the client and a started server, including cut connections, game
 * restarts and server restarts. SignUp gives the player known balances, SitDown finds a match and
 * returns the tracker, the server's room and an AttentivePlayer, and the test then polls that
 * player until the match ends. AssertPaid closes most of the tests by working out the expected
 * balances from the mirror. The calls must come in that order, since the sums start from the
 * balances set by SignUp.
 */
using Api;
using Api.Models;
using Bingo.GameLogic;
using Newtonsoft.Json;
using Tavorin.LocalServer;

namespace Tavorin.Client.Tests;

public class OnlineMatchTests
{
    private const int LongestMatchSeconds = 500;
    /// <summary>
    /// Starting balances that SignUp writes and AssertPaid counts from, so both must use the same
    /// constants.
    /// </summary>
    private const int Keys = 50;
    private const int PowerUps = 9;

    private static ZuvuvEzu Facade => ZuvuvEzu.Instance;

    [Fact]
    public async Task Two_clients_play_a_match_to_its_end_and_their_mirrors_agree_with_the_server()
    {
        await using var world = await World.Start();
        var signedUp = new int[1];

        var matchIds = await Task.WhenAll(world.Launch(Play, "ann"), world.Launch(Play, "bob"));

        Assert.Equal(matchIds[0], matchIds[1]);

        async Task<string> Play(Player player)
        {
            await SignUp(world);
            signedUp[0]++;
            // Each client waits here until both have signed up, so that they search at the same
            // time and can end up in one match.
            await player.Until(() => signedUp[0] == 2);
            var (tracker, room, seat) = await SitDown(world, cards: 3);
            List<(string Server, string Mirror)> views = [];
            // Both states are captured in the same callback, right as a number is read, so they
            // describe the same moment. They are kept as text because the live objects go on
            // changing.
            seat.NumberRead = () =>
                views.Add((View(room.Snapshot(), seat.UserId), View(seat.Mirror, seat.UserId)));

            await player.Until(seat.Play, LongestMatchSeconds);

            // The lower bound matters because Assert.All passes on an empty list.
            Assert.InRange(views.Count, 30, 90);
            Assert.All(views, view => Assert.Equal(view.Server, view.Mirror));
            Assert.Equal(0, seat.Refusals);
            // Makes sure that at least one power-up was spent, so the power-up sum in AssertPaid
            // has something to subtract.
            Assert.NotEqual(0, seat.Mirror.players[seat.UserId].usedPowerUps);
            AssertPaid(world, seat);
            return tracker.id;
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public async Task With_the_socket_cut_at_random_moments_no_move_is_lost_or_applied_twice(int seed)
    {
        // The same seed goes to the server and to the choice of cut moments, which lets a failing
        // case be run again with the same choices.
        await using var world = await World.Start(options => options with { Seed = seed });
        await world.Launch(async player =>
        {
            await SignUp(world);
            var (_, _, seat) = await SitDown(world, cards: 4);
            var random = new Random(seed);

            await player.Until(
                () =>
                {
                    var daubsBefore = seat.Daubs.Count;
                    var isOver = seat.Play();
                    // A daub is noted as soon as the terminal makes it, so a higher count means
                    // that a move has just gone out. The socket is then cut with a chance of 1 in
                    // 3, against 1 in 300 in other frames, which aims the cuts at moves still on
                    // their way.
                    var cutOneIn = seat.Daubs.Count > daubsBefore ? 3 : 300;
                    if (random.Next(cutOneIn) == 0)
                        world.Link().Interrupt();
                    return isOver;
                },
                LongestMatchSeconds
            );

            // A lost daub would be made again after the next sync, and a doubled move refused.
            Assert.Distinct(seat.Daubs);
            Assert.Equal(0, seat.Refusals);
            // Without this check the test could pass on a run where the connection was hardly ever
            // cut.
            Assert.True(seat.Connections > 10);
            AssertPaid(world, seat);
        });
    }

    [Fact]
    public async Task A_player_whose_last_card_is_done_is_paid_before_hanging_up()
    {
        var content = ServerContent.Load();
        // Nine winners per bingo type keep the match open after this player's only card is done,
        // and a read delay of 1 makes it go faster. The content has to be changed before the
        // server starts with it.
        content.Catalog.tables.ForEach(table => (table.winnersPerBingoType, table.readDelay) = (9, 1));
        await using var world = await World.Start(options => options with { Content = content });
        await world.Launch(async player =>
        {
            await SignUp(world);
            var (_, room, seat) = await SitDown(world, cards: 1);

            await player.Until(seat.Play, LongestMatchSeconds);

            // The player is done while the room still runs, so the payment checked next cannot
            // have waited for the end of the match.
            Assert.Equal(("finished", false), (seat.Outcome, room.Snapshot().ended));
            AssertPaid(world, seat);
        });
    }

    [Fact]
    public async Task A_restarted_game_resumes_its_match_and_cannot_after_leaving()
    {
        await using var world = await World.Start();
        var daubs = await world.Launch(async player =>
        {
            await SignUp(world);
            var (_, _, seat) = await SitDown(world, cards: 2);
            await player.Until(() => seat.Play() || seat.Daubs.Count >= 3, LongestMatchSeconds);
            // Lets the last moves go out before the launch ends; otherwise the server could hold
            // fewer daubs than are returned here.
            await player.Frames();
            return seat.Daubs.Count;
        });

        await world.Launch(async player =>
        {
            await Facade.Initialize(() => Task.FromResult(false), "default", null);
            // The pending match was stored by the previous launch, so no new search is made.
            var terminal = await Facade.GetTerminal(Facade.GetPendingMatch()!, Facade.MatchIsEvent());
            var seat = new AttentivePlayer(terminal);
            await player.Until(() => seat.Mirror.started);
            // This mirror is new and gets its daubs from the room. The sum over both cards equals
            // the count of the first launch only if no daub was lost in between.
            Assert.Equal(daubs, seat.Mirror.players[seat.UserId].cards.Sum(card => card.daubed));

            terminal.Leave(seat.UserId);
            await player.Until(() => seat.Outcome == "left");
            AssertPaid(world, seat);

            // Leaving does not clear the pending match, so a terminal can still be made for it,
            // but the server no longer lets this player in.
            var again = new AttentivePlayer(await Facade.GetTerminal(Facade.GetPendingMatch()!, false));
            await player.Until(() => again.Outcome == "room not found");
        });
    }

    [Fact]
    public async Task A_server_restart_ends_the_match_and_gives_the_keys_back()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await SignUp(world);
            var (_, _, seat) = await SitDown(world, cards: 2);
            // Waits until the match is clearly running, so the restart interrupts a game that has
            // been paid for.
            await player.Until(() => seat.Mirror.time > 5);

            await world.StopServer();
            await world.StartServer();

            await player.Until(() => seat.Outcome == "room not found");
            // The held profile may still show the keys as spent, so it is fetched again before the
            // balance is compared.
            await Facade.ReloadUserProfile();
            Assert.Equal(Keys, Facade.BingoProfile.Keys);
        });
    }

    [Fact]
    public async Task An_invited_friend_is_told_and_both_reach_the_same_room()
    {
        await using var world = await World.Start();
        // Hands the guest's id from one launch to the other; the host waits until it is set.
        var guestId = new string?[1];

        await Task.WhenAll(
            world.Launch(
                async player =>
                {
                    await SignUp(world);
                    await player.Until(() => guestId[0] is not null);
                    await Enter(
                        player,
                        await Facade.Social.CreateInvitation(["normal"], null, [guestId[0]!])
                    );
                },
                "host"
            ),
            world.Launch(
                async player =>
                {
                    await SignUp(world);
                    string? pushedId = null;
                    Facade.Social.OnMatchInvitationChanged += id => pushedId = id;
                    await player.Frames();
                    // The id is published only after the handler is attached and some frames have
                    // passed, so the host cannot send the invitation before the guest listens.
                    guestId[0] = Facade.BingoProfile.UserId;
                    await player.Until(() => pushedId is not null);
                    Assert.Equal(pushedId, Assert.Single(await Facade.Social.LoadInvitations()).id);
                    await Facade.Social.AcceptInvitation(pushedId!, ["normal"], "normal");
                    await Enter(player, pushedId!);
                },
                "guest"
            )
        );

        // Host and guest follow the same tracker id. Seeing the friendly table with two players on
        // both sides shows that they share a room.
        static async Task Enter(Player player, string trackerId)
        {
            var tracker = await Facade.Social.TrackFriendlyMatch(trackerId, null);
            var seat = new AttentivePlayer(await Facade.Social.GetTerminal(tracker));
            await player.Until(() => seat.Mirror.started, seconds: 3);
            Assert.Equal(("friendly", 2), (seat.Mirror.table.id, seat.Mirror.players.Count));
        }
    }

    private static async Task SignUp(World world)
    {
        await Facade.Initialize(() => Task.FromResult(true), "default", null);
        // The change is made to the server's record, because that is what a match charges and
        // pays.
        world
            .Server.Get<Players>()
            .Change(
                Facade.BingoProfile.UserId,
                profile => (profile.Keys, profile.PowerUps, profile.Level) = (Keys, PowerUps, 4)
            );
    }

    private static async Task<(BingoMatchMakingTracker, MatchRoom, AttentivePlayer)> SitDown(
        World world,
        int cards
    )
    {
        // One "normal" entry is passed per card, so the number of cards decides how many keys the
        // seat costs.
        var tracker = await Facade.FindMatch(
            "rookie",
            Enumerable.Repeat("normal", cards),
            "normal",
            null,
            null
        );
        var seat = new AttentivePlayer(await Facade.GetTerminal(tracker, isEvent: false));
        // The room is the server's own object, which lets a test compare its state with the mirror
        // directly. It must be looked up while the match is running.
        return (tracker, world.Server.Get<MatchHall>().Find(tracker.id)!, seat);
    }

    /// <summary>What a mirror works out by itself, between full states.</summary>
    private static string View(GameLogicV2.GameSync state, string userId) =>
        JsonConvert.SerializeObject(
            new
            {
                state.time,
                state.currentNumberIndex,
                player = state.players[userId],
            }
        );

    /// <summary>The client holds the settled profile, which matches what its mirror says was earned.</summary>
    private static void AssertPaid(World world, AttentivePlayer seat)
    {
        var (held, played) = (Facade.BingoProfile, seat.Mirror.players[seat.UserId]);
        // Equal versions show that the client holds the latest profile, so a wrong balance below
        // is not just a late update.
        Assert.Equal(world.Server.Get<Players>().Get(seat.UserId).DataVersion, held.DataVersion);
        // With 3 cards at 2 keys each and 4 keys won, for example, this expects 50 - 6 + 4 = 48.
        Assert.Equal(
            Keys - played.cards.Count * seat.Mirror.table.keysPerCard + played.reward.keys,
            held.Keys
        );
        Assert.Equal(PowerUps - played.usedPowerUps + played.reward.powerUps, held.PowerUps);
        // A new player has no trophies to lose, so a reward of -2 leaves 0 and not a negative
        // count.
        Assert.Equal(Math.Max(0, played.reward.trophies), held.Trophies);
        // Each of this player's bingos counts once, whatever kind of line it was, hence the sum
        // over the dictionary's values.
        Assert.Equal(
            seat.Mirror.bingos.Count(bingo => bingo.userId == seat.UserId),
            held.Stats!.bingoedLines.Values.Sum()
        );
    }
}

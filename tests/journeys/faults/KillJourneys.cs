using System.Runtime.CompilerServices;
using Api;
using Api.Models;
using Bingo;
using Bingo.Inbox;
using Bingo.Menu;
using Bingo.View;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

/// <summary>
/// Kills the game at random moments of a purchase, a claim, a spin, a team's founding and a match, and starts it
/// again on the data folder as the kill left it. <c>TAVORIN_KILL_TRIAL=7:40</c> kills forty times from seed 7.
/// </summary>
public class KillJourneys(ITestOutputHelper output)
{
    private const string Handful = "coins_handful";
    private const int HandfulCoins = 300;
    private const int PrizeCoins = 50;
    private const int TeamCost = 300;

    /// <summary>When the kill comes: frames after the act's decisive click, or after its request.</summary>
    private enum Moment
    {
        AfterClick,

        /// <summary>The request was never sent: the kill falls between the click and the send.</summary>
        BeforeRequest,

        /// <summary>The server carried the request out, and the game never heard.</summary>
        BeforeReply,
    }

    private enum Act
    {
        Purchase,
        Claim,
        Spin,
        FoundTeam,
        Match,
    }

    /// <summary>The request that decides each act, whose reply a kill may come before.</summary>
    private static readonly Dictionary<Act, string> Decisive = new()
    {
        [Act.Purchase] = "buy-coin-package",
        [Act.Claim] = "inbox-prizes/claim",
        [Act.Spin] = "claim-wheel-of-fortune",
        [Act.FoundTeam] = "teams/create",
        [Act.Match] = "matchmaking/request-v2",
    };

    /// <summary>How many frames after its decisive click a kill may fall, so that it lands in the act's run.</summary>
    private static readonly Dictionary<Act, int> Reach = new()
    {
        [Act.Purchase] = 90,
        [Act.Claim] = 60,
        [Act.Spin] = 240,
        [Act.FoundTeam] = 60,
        [Act.Match] = 1200,
    };

    private const int RequestReach = 45;

    [Fact]
    public async Task A_game_killed_at_random_moments_loses_nothing_pays_nothing_twice_and_leaves_no_claim_stuck()
    {
        var trial = KillTrial.Read(shortRun: 5);
        var random = new Random(trial.Seed);
        await using var world = await World.Start(options => options with { Seed = trial.Seed });
        world.Rig.Deadline += TimeSpan.FromMinutes(trial.Kills);
        var userId = await world.Launch(player => Task.FromResult(player.HasAccount(world, Veteran)));

        for (var kill = 0; kill < trial.Kills; kill++)
        {
            var act = (Act)(kill % Enum.GetValues<Act>().Length);
            var when = (Moment)random.Next(3);
            // A request that fails, or whose reply is held, leaves the game waiting: no need to wait long.
            var framesAfter = random.Next(when == Moment.AfterClick ? Reach[act] : RequestReach);
            var worth = Arrange(world, userId, act);
            var before = Purse.Of(world.Server.Profile(userId));
            var seats = SeatWatch.Start(world, userId);
            var paid = new StrongBox<bool>();
            var opened = world.Link().Opened(Decisive[act]);
            var held = when == Moment.BeforeReply ? world.Link().HoldReplyTo(Decisive[act]) : null;
            if (when == Moment.BeforeRequest)
                world.Link().CutAt(Decisive[act]);

            await world.Launch(async player =>
            {
                player.SellsIn(Market.CafeBazaar);
                await player.StartAgain();
                Func<bool> moment =
                    when == Moment.AfterClick
                        ? () => true
                        : () => world.Link().Opened(Decisive[act]) > opened;
                await Perform(
                    player,
                    world,
                    act,
                    () => player.KillWhen(moment, framesAfter),
                    goesOn: when == Moment.AfterClick,
                    paid
                );
                // The kill comes before this ends.
                await player.Wait(3600);
            });
            held?.Invoke();
            world.Link().Restore();
            output.WriteLine($"Kill {kill + 1}: {act}, {framesAfter} frames after {when}");

            world.Rig.Device().AsKilled();
            var inTeam = await world.Launch(player => Recover(player, world, act == Act.Match));
            var expected =
                act switch
                {
                    Act.Purchase => before + (paid.Value ? new Purse(HandfulCoins, 0, 0) : default),
                    Act.FoundTeam => before + (inTeam ? new Purse(-TeamCost, 0, 0) : default),
                    _ => before + worth,
                } + seats.Stop(userId);
            output.WriteLine($"  seated in {seats.Seen} matches, expecting {expected}");
            Assert.True(
                expected == Purse.Of(world.Server.Profile(userId)),
                $"After kill {kill + 1} of seed {trial.Seed}, in {act}: the ledger says {expected}, the server {Purse.Of(world.Server.Profile(userId))}"
            );
            Assert.Equal(0, OpenSeats(world, userId));
            if (inTeam)
                await LeaveTeam(world, userId);
        }
    }

    [Fact]
    public async Task A_purchase_paid_for_in_the_store_before_a_kill_is_credited_once_at_the_next_start()
    {
        await using var world = await World.Start();
        var userId = await world.Launch(player => Task.FromResult(player.HasAccount(world, Veteran)));
        var coins = world.Server.Profile(userId).Coins;

        // The store has been paid; the game dies before it can tell the server.
        world.Link().CutAt(Decisive[Act.Purchase]);
        await world.Launch(async player =>
        {
            player.SellsIn(Market.CafeBazaar);
            await player.StartAgain();
            await player.OpenShopAt("Coins");
            await player.Buy(Handful);
            await player.Click("Pay");
            player.KillWhen(() => world.Link().Opened(Decisive[Act.Purchase]) > 0, framesAfter: 0);
            await player.Wait(3600);
        });
        world.Link().Restore();
        world.Rig.Device().AsKilled();

        for (var launch = 0; launch < 2; launch++)
            await world.Launch(async player =>
            {
                player.SellsIn(Market.CafeBazaar);
                await player.StartAgain();
                await player.Wait(2);
                Assert.Equal(coins + HandfulCoins, (await player.UntilWalletMatches(world)).Coins);
            });
        Assert.Equal(2, world.Link().Opened(Decisive[Act.Purchase]));
    }

    private static void Veteran(BingoUserProfile profile)
    {
        (profile.Level, profile.Coins, profile.Keys, profile.PowerUps) = (10, 5000, 200, 12);
        profile.LevelUpPrize!.minLevel = 11;
    }

    /// <summary>Readies the server for an act, and returns what the act is to be worth.</summary>
    private static Purse Arrange(World world, string userId, Act act)
    {
        if (act == Act.Claim)
            world.Server.SendPrize(userId, new PrizeItem { type = ItemType.Coins, amount = PrizeCoins });
        if (act == Act.Spin)
            world.Server.Change(
                userId,
                profile =>
                    profile.WheelOfFortune!.availableFrom = world.Clock.GetUtcNow().UtcDateTime.AddMinutes(-1)
            );
        return act switch
        {
            Act.Claim => new Purse(PrizeCoins, 0, 0),
            Act.Spin => Purse.Of(world.Server.Profile(userId).WheelOfFortune!.prize),
            _ => default,
        };
    }

    /// <summary>Plays an act up to its decisive click, arms the kill, and goes on as the player would.</summary>
    /// <param name="goesOn">Whether the player plays on after the decisive click, as with an answer coming.</param>
    private static async Task Perform(
        Player player,
        World world,
        Act act,
        Action armKill,
        bool goesOn,
        StrongBox<bool> paid
    )
    {
        switch (act)
        {
            case Act.Purchase:
                var store = (LocalStoreBilling)DeviceServices.Billing;
                var ask = store.AskPlayer!;
                store.AskPlayer = async sku =>
                    (paid.Value = await ask(sku) == BillingStatus.Success)
                        ? BillingStatus.Success
                        : BillingStatus.UserCancelled;
                await player.OpenShopAt("Coins");
                await player.Buy(Handful);
                await player.UntilSees("Test store");
                await player.Wait(0.5);
                armKill();
                await player.Click("Pay");
                if (goesOn)
                    await player.Answer("Your purchase is successful", "Claim Coins");
                break;
            case Act.Claim:
                await player.UntilSees<PopupPrizeManager>();
                await player.Wait(2);
                armKill();
                await player.Click("Claim");
                break;
            case Act.Spin:
                await player.Until(() => player.CanClick("SpinWheel"));
                armKill();
                await player.Click("SpinWheel");
                if (goesOn)
                    await player.Click("Claim", 20);
                break;
            case Act.FoundTeam:
                var screen = await player.OpenTeamTab();
                await player.Click("Lets Go");
                await player.OpenTeamPage(screen, TeamManager.TabType.CreateTeam);
                await player.Fill("TeamNameField", $"Kill {world.Clock.GetUtcNow():HHmmss}");
                armKill();
                await player.Click("Create");
                break;
            case Act.Match:
                player.Hurry(5);
                await player.OpenTables();
                await player.PickCards("normal");
                armKill();
                await player.Click("Start");
                if (!goesOn)
                    break;
                await player.UntilSees<GameController>(seconds: 60);
                await player.PlayOutAndClaim();
                break;
        }
    }

    /// <summary>
    /// Starts the game on what the kill left, and finishes whatever it finds there as a player would: a match to
    /// go back to, prizes and a wheel still waiting. Returns whether the player is in a team.
    /// </summary>
    /// <param name="afterMatch">Whether the kill may have left the player in a lobby, to be seated in a match there.</param>
    private static async Task<bool> Recover(Player player, World world, bool afterMatch)
    {
        player.SellsIn(Market.CafeBazaar);
        player.Hurry(5);
        Game.Start();
        await player.Until(() => player.Sees<GameController>() || player.Sees<MenuManager>(), seconds: 120);
        if (player.Sees<GameController>())
        {
            await player.Wait(3);
            if (player.CanClick("OK"))
                await player.Click("OK");
            else
                await player.PlayOutAndClaim();
        }
        await player.UntilInMenu();
        // A search that the kill kept the game from hearing of goes on without it, and its match too.
        if (afterMatch)
            await player.Wait(world.Server.Content.Catalog.tables.Max(table => table.waitTime) + 5);
        if (OpenSeats(world, player.Profile.UserId) > 0)
        {
            await player.Until(() => OpenSeats(world, player.Profile.UserId) == 0, seconds: 900);
            player.Hurry(1);
            await player.ReopenMenu();
        }
        player.Hurry(1);
        for (var second = 0; second < 8; second++)
        {
            if (player.CanClick("SpinWheel"))
            {
                await player.Click("SpinWheel");
                await player.Click("Claim", 20);
            }
            else if (player.Sees<PopupPrizeManager>() && player.CanClick("Claim"))
                await player.Click("Claim");
            await player.Wait(1);
        }
        await player.UntilWalletMatches(world);
        Assert.Null(ZuvuvEzu.Instance.GetPendingMatch());
        return world.Server.Get<TeamStore>().TeamOf(player.Profile.UserId) is not null;
    }

    private static long? OpenSeats(World world, string userId) =>
        world.Server.Get<Database>().Number($"SELECT COUNT(*) FROM match_entries WHERE user_id = {userId}");

    private static Task LeaveTeam(World world, string userId)
    {
        var member = new ApiCaller(world.Server.Url)
        {
            UserId = userId,
            Token = world.Server.Get<Sessions>().Open(userId).token,
        };
        return TeamSteps.LeaveBy(world, member, world.Server.Get<TeamStore>().TeamOf(userId)!.Value);
    }
}

using Api.Models;
using Bingo.Economy;
using Bingo.Inbox;
using Bingo.Leagues;
using Bingo.Menu;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

/// <summary>A new player's first week, by clicks alone, with the game closed between the days.</summary>
public sealed class WeekJourneys
{
    public static TheoryData<string> Languages => [.. Player.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public async Task A_new_player_plays_a_week_and_the_wallet_always_shows_what_the_server_holds(
        string language
    )
    {
        await using var world = await World.Start();
        foreach (var table in world.Server.Content.Catalog.tables)
            table.readDelay = 1;

        await WeekDays.Play(world, player => FirstDay(world, player, language), language);
        WeekDays.Sleep(world);
        await WeekDays.Play(world, player => SecondDay(world, player), language);
        // The same evening, the game as two stores sell it, each paying its own way.
        await WeekDays.Play(world, player => WeekShopping.PayOnTheStoreSheet(world, player), language);
        await WeekDays.Play(world, player => WeekShopping.PayInTheBrowser(world, player), language);
        WeekDays.Sleep(world);
        await WeekDays.Play(world, player => ThirdDay(world, player), language);
        WeekDays.Sleep(world);
        await WeekDays.Play(world, player => FourthDay(world, player), language);
        WeekDays.Sleep(world);
        await WeekFriends.Meet(world, language);
        WeekDays.Sleep(world);
        await WeekDays.Play(world, player => WeekEnd.SixthDay(world, player, language), language);
        WeekDays.Sleep(world);
        await WeekDays.Play(world, player => WeekEnd.SeventhDay(world, player), language);
        await WeekDays.Play(world, player => WeekEnd.SeventhDayAgain(world, player), language);
        await WeekDays.Play(world, player => WeekEnd.LastLook(world, player), language);
    }

    /// <summary>
    /// Sign-up, Quillo's story, the guided match and the first chest; then a first match, the wheel that the menu
    /// offers after it, and the trophy road's first prize.
    /// </summary>
    private static async Task FirstDay(World world, Player player, string language)
    {
        var name = language == "Persian" ? "شیرین" : "Shirin";
        await player.StartAsNewPlayer();
        await player.Hears("T1");
        await player.Wait(1.2);
        await player.ClickAt(MenuManager.Instance.playButton.CanvasPosition);
        await player.Click("PressTarget");
        await player.UntilSees("That's me!");
        await player.Type(name);
        await player.Click("That's me!");
        await player.Hears("T5", name);
        await player.FollowTheHand();
        await player.LeaveResults();
        await player.Click("TapTarget", seconds: 60);
        await player.OpenShownChest();
        await player.Shot("week-first-day");
        await player.PlayMatch(world, "newbie", "normal");
        await player.UntilInMenu();
        await player.Until(() => player.CanClick("SpinWheel"));
        await player.Click("SpinWheel");
        await player.Click("Claim", seconds: 20);
        // The trophies of the first match reach the road's first prize: its button opens the road, whose row claims.
        await player.Click("Claim");
        await player.Wait(1);
        await player.Click("Claim");
        await player.CollectPrizePage();
        await player.Press(Key.Escape);
    }

    /// <summary>
    /// The welcome pack from the day's first menu, a match with two cards, the shop's coins, keys, orbs, video,
    /// chest and booster, and the gift code that the news names.
    /// </summary>
    private static async Task SecondDay(World world, Player player)
    {
        await player.StartAgain();
        await player.UntilSees<PopUpPromote>();
        await player.Wait(1.2);
        await player.Click("BuyOffer");
        await player.Answer(WeekShopping.Bought, "Claim");
        await player.Until(() => !player.Sees<PopUpPromote>());
        await player.UntilWalletMatches(world);

        await player.PlayMatch(world, "newbie", "normal", "normal");
        Assert.Null(await player.SettleArrival(world));
        await WeekShopping.BuyInTheShop(world, player);
        await WeekShopping.ClaimTheNewsGift(world, player);
    }

    /// <summary>An event seen before it starts, played once it runs, and its prize claimed from the inbox.</summary>
    private static async Task ThirdDay(World world, Player player)
    {
        await player.StartAgain();
        // The first menu promotes the running event; this player waits for the next one.
        await player.PassOverPromotion(world);
        var tab = await player.OpenEvents();
        var coming = player.CardIn(tab, EventPhase.UpComing).gameEvent;
        await player.Until(() => player.CardIn(tab, EventPhase.UpComing).TimeText != "");
        await player.Shot("week-event-coming");
        await player.LeapTo(world, coming.StartTime.AddSeconds(1));
        var card = tab.eventItems.Single(each => each.gameEvent.Id == coming.Id);
        await player.Until(() => card.eventState == EventPhase.OnGoing);

        await player.Click(card.Name);
        await player.PlayEventTable(toldStory: true, "normal", "normal");
        var userId = player.Profile.UserId;
        Assert.NotNull(world.Server.Get<EventEntries>().Get(coming.Id, userId).Score);
        await player.SettleArrival(world);

        tab = await player.OpenEvents();
        card = tab.eventItems.Single(each => each.gameEvent.Id == coming.Id);
        await player.LeapTo(world, coming.EndTime.AddMinutes(1));
        await player.Until(() => card.eventState == EventPhase.Rewarded);
        await player.UntilSees("Event is Finished go to news>>messages and claim your prize");
        await player.Click("Home tab");
        await player.OpenInbox();
        await player.OpenTab(InboxManager.messageId);
        var prize = await player.UntilSees<NewsItem>();
        var before = world.Server.Profile(userId);
        await player.Click(prize.claimBtn!);
        await player.UntilSees<Dialog>();
        await player.Wait(0.8);
        await player.Shot("week-event-prize");
        await player.Press(Key.Escape);
        await player.Until(() => player.Sees("ClaimedMarker"));
        var after = await player.UntilWalletMatches(world);
        Assert.True(
            after.Coins + after.Keys + after.PowerUps > before.Coins + before.Keys + before.PowerUps,
            "The event's prize paid nothing."
        );
        await player.Click("close");
        await player.Until(() => !player.Sees<InboxManager>());
    }

    /// <summary>The league: in at its table, up the board, and the prize and promotion at the round's end.</summary>
    private static async Task FourthDay(World world, Player player)
    {
        await player.StartAgain();
        // Three days of matches have brought the player to the league's level, and the menu promotes it.
        Assert.IsType<PopUpPromote>(await player.SettleArrival(world));
        var page = await player.OpenLeague(fromPromotion: true);
        var round = world.LeagueRound;
        await player.Click("LeaguePlay");
        await player.PlayEventTable(toldStory: true, "normal", "normal");
        var userId = player.Profile.UserId;
        Assert.Equal(round.Id, world.Server.Profile(userId).LeagueId);
        await player.SettleArrival(world);

        // A run of good matches at the league's table later, the player leads the group.
        world.Server.Get<EventEntries>().Change(round.Id, userId, entry => entry.Score = 5000);
        page = await player.OpenLeague();
        Assert.Contains(page.leaderboard.Rows, row => row.IsMyPlayer);
        await player.Shot("week-league");
        await player.LeapTo(world, round.EndTime + TimeSpan.FromSeconds(1));
        var celebration = await player.UntilSees<LeagueCelebrationManager>();
        await player.Click("Claim");
        await player.Until(() => celebration.IsDone, seconds: 60);
        Assert.Equal(1, world.Server.Profile(userId).League);
        await player.UntilWalletMatches(world);
        await player.Click("back");
        await player.Until(() => !celebration.ActiveInTree);
        await player.Click("back");
        await player.Until(() => !page.ActiveInTree);
    }
}

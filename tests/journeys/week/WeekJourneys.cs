using Api;
using Api.Models;
using Bingo.Analytics;
using Bingo.Economy;
using Bingo.Events;
using Bingo.Help;
using Bingo.Inbox;
using Bingo.Leagues;
using Bingo.Menu;
using Bingo.Play;
using Bingo.Shared;
using Bingo.View;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

/// <summary>A new player's first week, by clicks alone, with the game closed between the days.</summary>
public sealed class WeekJourneys
{
    private const string Bijan = "Bijan";

    private const string Bought = "Your purchase is successful";

    [Fact]
    public async Task A_new_player_plays_a_week_and_the_wallet_always_shows_what_the_server_holds()
    {
        await using var world = await World.Start();
        foreach (var table in world.Server.Content.Catalog.tables)
            table.readDelay = 1;

        await WeekDays.Play(world, player => FirstDay(world, player));
        WeekDays.Sleep(world);
        await WeekDays.Play(world, player => SecondDay(world, player));
        WeekDays.Sleep(world);
        await WeekDays.Play(world, player => ThirdDay(world, player));
        WeekDays.Sleep(world);
        await WeekDays.Play(world, player => FourthDay(world, player));
        WeekDays.Sleep(world);
        await FifthDay(world);
        WeekDays.Sleep(world);
        await WeekDays.Play(world, player => SixthDay(world, player));
        WeekDays.Sleep(world);
        await WeekDays.Play(world, player => SeventhDay(world, player));
        await WeekDays.Play(world, player => SeventhDayAgain(world, player));
        await WeekDays.Play(world, player => LastLook(world, player));
    }

    /// <summary>Sign-up, Quillo's story, the guided match and the first chest.</summary>
    private static async Task FirstDay(World world, Player player)
    {
        var name = Player.Language == "Persian" ? "شیرین" : "Shirin";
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
        // The trophies of the first match fill the road's first chest.
        await player.Click("Claim");
        await player.Wait(1);
        await player.Click("Claim");
        await player.CollectPrizePage();
        await player.Press(Key.Escape);
    }

    /// <summary>The welcome pack, a match at the next table, the help tutorial and every way to pay in the shop.</summary>
    private static async Task SecondDay(World world, Player player)
    {
        await player.StartAgain();
        await player.UntilSees<PopUpPromote>();
        await player.Wait(1.2);
        await player.Click("BuyOffer");
        await player.Answer(Bought, "Claim");
        await player.Until(() => !player.Sees<PopUpPromote>());
        await player.UntilWalletMatches(world);

        await player.PlayMatch(world, "newbie", "normal", "normal");
        Assert.Null(await player.SettleArrival(world));
        await BuyInTheShop(world, player);
    }

    /// <summary>An event seen before it starts, played once it runs, and its prize claimed from the inbox.</summary>
    private static async Task ThirdDay(World world, Player player)
    {
        await player.StartAgain();
        // The first menu promotes the running event; this player waits for the next one.
        Assert.IsType<PopUpPromote>(await player.SettleArrival(world));
        await player.Press(Key.Escape);
        await player.Until(() => !player.Sees<PopUpPromote>());
        var tab = await player.OpenEvents();
        var coming = player.CardIn(tab, EventPhase.UpComing).gameEvent;
        await player.Until(() => player.CardIn(tab, EventPhase.UpComing).TimeText != "");
        await player.Shot("week-event-coming");
        await player.LeapTo(world, coming.StartTime.AddSeconds(1));
        var card = tab.eventItems.Single(each => each.gameEvent.Id == coming.Id);
        await player.Until(() => card.eventState == EventPhase.OnGoing);

        await player.Click(card.Name);
        await player.UntilSees<LiveOpsMatchManager>();
        await player.Wait(1);
        if (player.Sees("NextLine"))
        {
            await player.Press(Key.Escape);
            await player.Until(() => !player.Sees("NextLine"));
        }
        await player.PickCards("normal", "normal");
        await player.Click("Start");
        await player.PlayOut();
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
        await player.UntilSees<LiveOpsMatchManager>();
        await player.Wait(1);
        if (player.Sees("NextLine"))
        {
            await player.Press(Key.Escape);
            await player.Until(() => !player.Sees("NextLine"));
        }
        await player.PickCards("normal", "normal");
        await player.Click("Start");
        await player.PlayOut();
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

    /// <summary>
    /// A friend met on the same server: befriended by name, played with, and whose code is entered once; then a
    /// team joined and greeted.
    /// </summary>
    private static async Task FifthDay(World world)
    {
        var bijan = new TaskCompletionSource<string>();
        var codeUsed = new TaskCompletionSource();
        var founder = TeamSteps.TeamPlayer(world, "Leila");
        await TeamSteps.FoundBy(world, founder, "Tea House");

        var newcomer = WeekDays.Play(
            world,
            async player =>
            {
                await player.StartAgain();
                // The menu promotes what runs now; the player has come to meet a friend.
                Assert.IsType<PopUpPromote>(await player.SettleArrival(world));
                await player.Press(Key.Escape);
                await player.Until(() => !player.Sees<PopUpPromote>());
                var code = await bijan.Task;
                await player.OpenFriends();
                await player.AddFriend(Bijan.ToLowerInvariant(), Bijan);
                await player.Press(Key.Escape);
                await player.Click("Invite");
                await player.Click("Play with friends");
                await player.StartFriendly("normal");
                await player.UntilSees("2/2", seconds: 60);
                await player.PlayOut();
                Assert.Null(await player.SettleArrival(world));

                var coins = world.Server.Profile(player.Profile.UserId).Coins;
                await player.OpenReferral();
                await player.EnterCode(code);
                await player.Answer(Localize.Get("Your friend referral code is set"), "Claim Gift");
                codeUsed.SetResult();
                await player.Until(() => !player.Sees<ReferralInfo>());
                var held = await player.UntilWalletMatches(world);
                Assert.Equal((coins + 150, true), (held.Coins, held.UsedReferral));
                await player.OpenReferral();
                Assert.False(player.Sees("SendCode"));
                await player.Press(Key.Escape);
                await player.Until(() => !player.Sees<ReferralInfo>());

                var screen = await player.OpenTeamTab();
                await player.Click("Lets Go");
                await player.FindTeam(screen, "tea house");
                await player.Click(screen.exploreTeamsManager.teamItemResult.states[0]);
                await player.UntilSees("TeamInfo");
                await player.Click("Join");
                await player.Until(() =>
                    screen.selectedTab == TeamManager.TabType.MyTeam && !OverlayCanvas.IsLoading
                );
                var chat = screen.myTeamManager;
                await player.Until(() => !chat.loadingGo.Active);
                await player.Chat("Salam!");
                await player.Until(() =>
                    chat.messagesData.Exists(row => row.msg == "Salam" && row.isMyPlayer)
                );
                await player.ShotAtRest("week-team-chat");
                await player.Click("Home tab");
            }
        );
        var friend = WeekDays.Play(
            world,
            async player =>
            {
                await player.StartAsRegular(world, profile => profile.InternalProfile!.Name = Bijan);
                bijan.SetResult(player.Profile.UserId);
                await player.Until(() => player.FriendsBadge() == 1, seconds: 90);
                await player.OpenFriends();
                await player.Click("Accept");
                await player.ChooseFriendly("normal");
                await player.PlayOut();
                await player.SettleArrival(world);
                await player.OpenReferral();
                await codeUsed.Task;
                await player.Until(() => player.CanClick("ClaimStep"), seconds: 30);
                await player.Click("ClaimStep");
                await player.Until(() => !OverlayCanvas.IsLoading);
                Assert.Equal(1, world.Server.Profile(player.Profile.UserId).ReferralClaims);
                await player.Press(Key.Escape);
            },
            device: "bijan"
        );
        await Task.WhenAll(newcomer, friend);
    }

    /// <summary>The album's first memory and its story, a new name, the wheel from the shop and a match.</summary>
    private static async Task SixthDay(World world, Player player)
    {
        await player.StartAgain();
        Assert.IsType<PopUpPromote>(await player.SettleArrival(world));
        await player.Press(Key.Escape);
        await player.Until(() => !player.Sees<PopUpPromote>());

        // The stars of the week's full cards pay for the first memory.
        var album = await player.OpenAlbum();
        Assert.True(await player.ReadStory() >= 5);
        await player.Click("Claim");
        await player.UntilRevealed();
        await player.Click("Read the story");
        Assert.True(await player.ReadStory() >= 5);
        await player.UntilSees("Read the story");
        await player.Click("Close memory");
        await player.Until(() => !album.itemRevealHandler.ActiveInTree);
        var held = world.Server.Profile(player.Profile.UserId);
        Assert.Equal(
            held.Inventory.Where(item => item.type == InventoryItemType.QuilloMemory).Select(item => item.id),
            player.Memories
        );
        Assert.NotEmpty(player.Memories);
        await player.Press(Key.Escape);
        await player.Until(() => !album.ActiveInTree);

        await ChangeName(world, player, Player.Language == "Persian" ? "شیرین بانو" : "Shirin Banu");

        await SpinInTheShop(world, player);
        await player.PlayMatch(world, "rookie", "normal", "normal");
        await player.SettleArrival(world);
    }

    /// <summary>
    /// After a won match the rating and the gift for following; the invitation to bring friends; the help
    /// tutorial, which leads to the answers; and a last look after a restart.
    /// </summary>
    private static async Task SeventhDay(World world, Player player)
    {
        await player.StartAgain();
        Assert.IsType<PopUpPromote>(await player.SettleArrival(world));
        await player.Wait(0.6);
        await player.Click("GoToEvent");
        var tab = await player.UntilSees<EventsManager>();
        await player.Until(() => tab.Rows.Any() && !OverlayCanvas.IsLoading);
        await player.Wait(0.6);
        var running = player.CardIn(tab, EventPhase.OnGoing);
        await SpinInTheShop(world, player);
        await player.Click("Events tab");
        await player.Wait(0.6);
        await player.Click(running.Name);
        await player.UntilSees<LiveOpsMatchManager>();
        await player.Wait(1);
        if (player.Sees("NextLine"))
        {
            await player.Press(Key.Escape);
            await player.Until(() => !player.Sees("NextLine"));
        }
        await player.PickCards("normal", "normal");
        await player.Click("Start");
        await player.PlayOut();
        var prompt = Assert.IsType<RateUsManager>(await player.SettleArrival(world));
        await player.Until(() => prompt.startsContainer.Active && prompt.yellowTxt.RawText != "");
        await player.Wait(1);
        await player.Click("Star5");
        await player.Until(() => !prompt.Active && !MenuManager.Instance.backpopUp.Active);

        var coins = world.Server.Profile(player.Profile.UserId).Coins;
        await player.Click("Gift");
        await player.UntilSees<SocialMediaManager>();
        await player.Wait(0.6);
        await player.Click("Follow");
        await player.LookAway();
        var gift = Localize.Get("You received # coins as a gift").Replace("#", "100");
        await player.Answer(gift, "Claim Coins");
        Assert.Equal(coins + 100, (await player.UntilWalletMatches(world)).Coins);
        await player.Press(Key.Escape);
        await player.Until(() => !player.Sees<SocialMediaManager>());
        Assert.False(player.Sees("Gift"));
    }

    /// <summary>Back in the game the same evening: the invitation to bring friends leads to the referral page.</summary>
    private static async Task SeventhDayAgain(World world, Player player)
    {
        await player.StartAgain();
        Assert.IsType<SuggestRefer>(await player.SettleArrival(world));
        await player.Wait(0.6);
        await player.Click("OpenReferral");
        await player.UntilSees<ReferralInfo>();
        await player.Wait(0.6);
        Assert.Contains(player.Profile.UserId, player.Texts);
        Assert.False(player.Sees("SendCode"));
        await player.Press(Key.Escape);
        await player.Until(() => !player.Sees<ReferralInfo>());
        // The friend's code was sent once, and the friend claimed the step it earned once.
        Assert.Equal(1, world.Link().Opened("use-referral-code"));
        Assert.Equal(1, world.Link("bijan").Opened("claim-referred-reward"));
    }

    /// <summary>Once more: the help tutorial leads to the answers, which the corner menu then opens again.</summary>
    private static async Task LastLook(World world, Player player)
    {
        await player.StartAgain();
        var tutorial = Assert.IsType<MenuTutorial>(await player.SettleArrival(world));
        await player.Until(() => tutorial.eventButton is { Active: true, Interactable: true });
        await player.Click(tutorial.eventButton);
        await player.UntilFaqShows(FAQManager.BasicPage);
        await player.Until(() => tutorial.eventButton.Interactable);
        await player.Wait(1);
        await player.Click(tutorial.eventButton);
        var faq = player.FaqPage;
        await player.Until(() => tutorial.eventButton.Interactable && faq.Items[^1].isOpen);
        await player.Shot("week-help-tutorial");
        await player.ClickAt(tutorial.spriteMask.CanvasBounds.Center + new Vector2(0, 300));
        await player.Until(() => !tutorial.Active);
        await player.Press(Key.Escape);
        await player.Until(() => !faq.Active);

        // The page opens again where the tutorial left it, and leads back to the list of topics.
        await player.Click("menu");
        await player.Click("faqButton");
        await player.UntilFaqShows("gameplayPage");
        await player.Click("FAQBack");
        await player.UntilFaqShows(FAQManager.BasicPage);
        await player.Click(faq.Items[1].itemBtn);
        await player.Until(() => faq.currentPage != FAQManager.BasicPage && !OverlayCanvas.IsLoading);
        await player.Wait(0.5);
        var first = faq.Items[0];
        await player.Click(first.arrowBtn);
        await player.Until(() => first.isOpen && first.arrowBtn.Interactable);
        await player.Click("FAQBack");
        await player.UntilFaqShows(FAQManager.BasicPage);
        await player.Press(Key.Escape);
        await player.Until(() => !faq.Active);
    }

    /// <summary>Spins the wheel from the shop's free rewards, where it waits once a day's first menu had no room for it.</summary>
    private static async Task SpinInTheShop(World world, Player player)
    {
        await player.Click("Shop tab");
        for (var notch = 0; notch < 60 && !player.CanClick("WheelOffer"); notch++)
        {
            await player.Scroll(Vector2.Zero, 1);
            await player.Wait(0.3);
        }
        await player.Wait(1);
        await player.Click("WheelOffer");
        await player.Until(() => player.CanClick("SpinWheel"));
        await player.Click("SpinWheel");
        await player.Click("Claim", seconds: 20);
        await player.Until(() => !MenuManager.Instance.wofManager.Active);
        await player.UntilWalletMatches(world);
        await player.Click("Home tab");
    }

    private static async Task ChangeName(World world, Player player, string name)
    {
        var menu = MenuManager.Instance;
        await player.Click("Profile header");
        await player.Wait(1);
        await player.Click("ChangeName");
        var panel = await player.UntilSees<ChangeNameManager>();
        await player.Wait(0.6);
        await player.Click(panel.inputField);
        foreach (var _ in player.Profile.InternalProfile!.Name!)
            await player.Press(Key.Backspace);
        await player.Type(name);
        await player.Press(Key.Enter);
        await player.Answer(Localize.Get("Your name change to # successfully").Replace("#", name), "OK");
        await player.Until(() => !panel.Active);
        await player.Press(Key.Escape);
        await player.Until(() => !menu.profileManager.Active);
        Assert.True(player.Sees(name));
        Assert.Equal(name, world.Server.Profile(player.Profile.UserId).InternalProfile!.Name);
    }

    /// <summary>Coins for money, keys and orbs for coins, and keys for a video.</summary>
    private static async Task BuyInTheShop(World world, Player player)
    {
        var before = world.Server.Profile(player.Profile.UserId);
        await player.OpenShopAt("Coins");
        await player.Buy("coins_handful");
        await player.Answer(Bought, "Claim Coins");
        await player.UntilWalletMatches(world);

        await player.OpenShopAt("Keys");
        await player.Click("Keys10");
        await player.Answer(Exchange("keys", 100, 10), "Yes");
        await player.Answer("Your exchange is successful", Localize.Get("Get") + Localize.Get("Keys"));
        await player.UntilWalletMatches(world);

        await player.OpenShopAt("Orbs");
        await player.Click("Orbs10");
        await player.Answer(Exchange("powerups", 50, 10), "Yes");
        await player.Answer("Your exchange is successful", Localize.Get("Get") + Localize.Get("PowerUps"));
        await player.UntilWalletMatches(world);

        // The free rewards stand at the top of the shop, which keeps where it was scrolled to.
        for (var notch = 0; notch < 60 && !player.CanClick("VideoOffer"); notch++)
        {
            await player.Scroll(Vector2.Zero, 1);
            await player.Wait(0.3);
        }
        await player.Wait(1);
        await player.Click("VideoOffer");
        await player.UntilSees<HouseAd>();
        await player.Until(() => !player.Sees<HouseAd>(), seconds: 40);
        await player.Answer(Localize.Get("You got # key(s)").Replace("#", "3"), "Claim");
        var after = await player.UntilWalletMatches(world);
        Assert.Equal(
            (before.Coins + 300 - 100 - 50, before.Keys + 10 + 3, before.PowerUps + 10),
            (after.Coins, after.Keys, after.PowerUps)
        );

        // A lucky chest for coins, whose cards and spheres go to the inventory, and the booster for money.
        await player.ScrollShopTo("royal");
        await player.Click("copper");
        await player.Wait(1.5);
        await player.Click("BuyChest");
        await player.OpenShownChest();
        var spheres = player.Profile.Spheres.Values.Sum();
        Assert.Equal(after.Coins - 150, (await player.UntilWalletMatches(world)).Coins);
        Assert.True(spheres > after.Spheres.Values.Sum(), "The chest brought no sphere.");
        await player.ScrollShopTo("battery_single");
        await player.Buy("battery_single");
        await player.Answer("Battery is changed, Quillo will help you more!", "OK");
        Assert.True(world.Server.Profile(player.Profile.UserId).BoosterEnd > ZuvuvEzu.Utc);
        await player.Click("Home tab");
        await player.UntilSees("Booster");
    }

    private static string Exchange(string what, int coins, int amount) =>
        Localize
            .Get($"Are you sure to exchange # coins for * {what}?")
            .Replace("#", $"{coins}")
            .Replace("*", $"{amount}");
}

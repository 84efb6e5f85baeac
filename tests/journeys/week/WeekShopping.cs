using Api;
using Bingo.Analytics;
using Bingo.Economy;
using Bingo.Inbox;
using Bingo.Menu;

namespace Tavorin.Journeys.Tests;

/// <summary>The shop as the week's player pays in it: every way, and the wheel where it waits.</summary>
public static class WeekShopping
{
    public const string Bought = "Your purchase is successful";

    /// <summary>Coins for money, keys and orbs for coins, and keys for a video.</summary>
    public static async Task BuyInTheShop(World world, Player player)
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

    /// <summary>The gift code that the inbox's news names, typed into the shop.</summary>
    public static async Task ClaimTheNewsGift(World world, Player player)
    {
        var coins = world.Server.Profile(player.Profile.UserId).Coins;
        await player.OpenInbox();
        await player.Until(() =>
            player.Texts.Any(text => text.Contains("TAVORIN", StringComparison.Ordinal))
        );
        await player.Click("close");
        await player.Until(() => !player.Sees<InboxManager>());

        await player.OpenShopAt("Orbs");
        await player.Drag(new(0, -300), new(0, 400));
        await player.Wait(1);
        await player.Click(MenuManager.Instance.shopManager.Descendants<TextField>().Single());
        await player.Type("TAVORIN");
        await player.Click("ClaimGiftCode");
        await player.Answer(Localize.Get("You received # coins as a gift").Replace("#", "200"), "Claim Gift");
        Assert.Equal(coins + 200, (await player.UntilWalletMatches(world)).Coins);
        await player.Click("Home tab");
    }

    /// <summary>
    /// On the game as a store sells it, whose own small sheet asks to pay: once turned down, once paid.
    /// </summary>
    public static async Task PayOnTheStoreSheet(World world, Player player)
    {
        var coins = await StartAgainSellingIn(world, player, Market.Myket);
        await player.OpenShopAt("Coins");
        foreach (
            var (choice, message, button, paid) in new[]
            {
                ("Cancel", "Purchase has been cancelled", "OK", 0),
                ("Pay", Bought, "Claim Coins", 300),
            }
        )
        {
            await player.Buy("coins_handful");
            await player.UntilSees("Test store");
            await player.Wait(0.8);
            await player.Click(choice);
            await player.Answer(message, button);
            coins += paid;
            Assert.Equal(coins, (await player.UntilWalletMatches(world)).Coins);
        }
        await player.Click("Home tab");
    }

    /// <summary>
    /// On the game as it is sold for paying on the web: one of the day's offers bought with coins, and coins paid
    /// for on the payment page that opens in the browser.
    /// </summary>
    public static async Task PayInTheBrowser(World world, Player player)
    {
        var coins = await StartAgainSellingIn(world, player, Market.GooglePlay);
        await player.Click("Shop tab");
        await player.Wait(1);
        var emote = MenuManager.Instance.shopManager.dailyOffers!.dailyEmotesPack!.Tiles.First();
        await player.ScrollShopTo($"buy_{emote.emoteId}");
        await player.Click($"buy_{emote.emoteId}");
        await player.Answer("Are you sure to buy this emote?", "Yes");
        await player.Until(() => emote.state == EmotesManager.EmoteState.Purchased);
        var held = await player.UntilWalletMatches(world);
        Assert.True(held.Coins < coins, "The emote cost nothing.");
        Assert.Contains(held.Inventory, item => item.id == emote.emoteId);

        var pages = player.Platform.OpenedAddresses;
        var opened = pages.Count;
        await player.OpenShopAt("Coins");
        await player.Buy("coins_handful");
        await player.Until(() => pages.Count > opened);
        await world.Browse(pages[^1], new() { ["choice"] = "pay" });
        await player.LookAway();
        await player.Answer(Bought, "Claim Coins");
        Assert.Equal(held.Coins + 300, (await player.UntilWalletMatches(world)).Coins);
        await player.Click("Home tab");
    }

    /// <summary>Spins the wheel from the shop's free rewards, where it waits once a day's first menu had no room for it.</summary>
    public static async Task SpinInTheShop(World world, Player player)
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

    /// <summary>Starts again on the build for a market, and returns the coins held once the home screen is free.</summary>
    private static async Task<long> StartAgainSellingIn(World world, Player player, Market market)
    {
        player.SellsIn(market);
        await player.StartAgain();
        await player.UntilHomeIsFree();
        return world.Server.Profile(player.Profile.UserId).Coins;
    }

    private static string Exchange(string what, int coins, int amount) =>
        Localize
            .Get($"Are you sure to exchange # coins for * {what}?")
            .Replace("#", $"{coins}")
            .Replace("*", $"{amount}");
}

/*
 * Buys chests through their popup, with the shop's view and the server's deliberately brought out
 * of step. Changes made directly to the server's catalogue or profile go unseen by the open shop,
 * so a tap passes the game's own check and the refusal comes from the server. With too few coins
 * known to the game, the popup itself warns and leads to the coins section. OpenChests comes first
 * in each journey, while RangesShown and KindsShown read what the popup promises.
 */
using Api.Models;
using Bingo.Economy;
using Bingo.Menu;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

public class ChestShopJourneys
{
    [Fact]
    public async Task A_chest_is_bought_from_its_popup_and_revealed_after_refusals_in_the_servers_own_words()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // Enough for the copper chest, which costs 150 by the balance checked at the end: 1000
            // - 150 = 850.
            var menu = await player.StartAsRegular(world, profile => profile.Coins = 1000);
            await OpenChests(player);
            await player.Shot("shop-chests");

            await player.Click("copper");
            await player.Wait(2.5);
            Assert.Equal(["6-12", "5-10"], RangesShown(player));
            Assert.Equal(["silver", "golden"], KindsShown(menu, "CardsLine"));
            Assert.Equal(["golden"], KindsShown(menu, "SpheresLine"));
            await player.Shot("shop-chest-popup");

            // Taken off sale since the shop was built, under a title with braces: the server's words are shown
            // as they are.
            var catalog = world.Server.Content.Catalog;
            // Keeps the list itself, because the next line puts a new one in its place and the
            // sale has to be restored before the retries.
            var onSale = catalog.buyableChests;
            catalog.buyableChests = [.. onSale.Where(chest => chest.id != "copper")];
            var title = world.Server.Content.RemoteSettings.SelectToken("data.buyableChests[0].title")!;
            // The title is edited in place below, so only a deep clone still holds the shipped
            // words afterwards.
            var shipped = title.DeepClone();
            title["English"] = "Copper Chest {0}";
            title["Persian"] = "صندوق مسی {0}";
            await player.Click("BuyChest");
            await player.Answer(
                Refusals
                    .NoLongerForSale(new("Copper Chest {0}", "صندوق مسی {0}"))
                    .Wording.In(Player.Language),
                null
            );
            // Both are put back before the next tap, so that the following refusal can only be
            // about the coins.
            catalog.buyableChests = onSale;
            title.Replace(shipped);

            // The player's coins are spent elsewhere after the shop last heard of them: the retry is refused too.
            var userId = player.Profile.UserId;
            var refusal = Refusals.NotEnough(ItemType.Coins).Wording.In(Player.Language);
            // Changed on the server alone. The game still counts 1000 coins, so it sends the
            // purchase instead of offering to sell coins.
            world.Server.Change(userId, profile => profile.Coins = 0);
            await player.Click("BuyChest");
            await player.Answer(refusal, "Try again", "shop-chest-refused");
            // The coins return only after the first "Try again", and the second one is answered
            // with them in place, so that retry goes through from the same dialog.
            world.Server.Change(userId, profile => profile.Coins = 1000);
            await player.Answer(refusal, "Try again");
            await player.UntilSees("Tap to open");
            // The popup must be gone by the time the chest waits to be opened, or it could be
            // bought again from behind.
            Assert.False(player.Sees("BuyChest"));
            Assert.Equal(
                "chest_1",
                menu.chestManager.luckyPassHandler.claimPrizeHandler.Descendants<Figure>().First().Skin
            );
            await player.OpenShownChest();
            // Charged once after three refusals.
            Assert.Equal(850, (await player.UntilWalletMatches(world)).Coins);
        });
    }

    [Fact]
    public async Task Too_few_coins_show_the_price_in_red_and_lead_to_the_coins_once_the_popup_is_closed()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var menu = await player.StartAsRegular(world, profile => profile.Coins = 900);
            await OpenChests(player);
            await player.Click("royal");
            await player.Wait(0.5);
            await player.Press(Key.Escape);
            // Waits until the first popup has gone, so the next click opens it afresh. The red
            // price must hold on a second opening too.
            await player.Until(() => !player.Sees("BuyChest"));
            await player.Click("royal");
            await player.Wait(1.6);
            // Looks the button up by name within the panels, as the colour belongs to its label
            // and can't be read from the player's texts.
            var price = menu.GetPanelsContainer()
                .Descendants<GlossButton>()
                .Single(button => button.Name == "BuyChest")
                .Label;
            Assert.Equal(Palette.Pomegranate, price.Color);
            await player.Shot("shop-chest-too-few");

            await player.Click("BuyChest");
            await player.Answer(
                "You dont have enough coins, do you want to buy some?",
                "Yes",
                "shop-chest-too-few-question"
            );
            await player.Wait(1.1);
            // "Yes" has to close the chest popup as well as the question. An empty popup stack
            // proves that nothing is left over the coins section.
            Assert.False(player.Sees("BuyChest"));
            player.SeesSectionAtTop(ShopManager.ShopType.Coins);
            Assert.Equal(0, PopupManager.Instance.StackCount);
        });
    }

    /// <summary>
    /// Scrolling to the royal chest also brings the copper one within reach, which the first
    /// journey clicks straight after.
    /// </summary>
    private static async Task OpenChests(Player player)
    {
        await player.Click("Shop tab");
        await player.ScrollShopTo("royal");
    }

    /// <summary>
    /// Keeps texts made only of digits and dashes with at least one dash: "6-12" passes, while
    /// "150" or a dashed word does not.
    /// </summary>
    private static List<string> RangesShown(Player player) =>
        [.. player.Texts.Where(text => text.Contains('-') && text.All(c => char.IsDigit(c) || c == '-'))];

    /// <summary>The kinds of card or sphere whose icon the popup shows on one line.</summary>
    private static List<string> KindsShown(MenuManager menu, string line) =>
        [
            .. menu.GetPanelsContainer()
                .Descendants<Node>()
                .Single(node => node.Name == line)
                .Descendants<Image>()
                .Where(icon => icon.ActiveInTree && Kinds.CardIds.Concat(Kinds.SphereIds).Contains(icon.Name))
                .Select(icon => icon.Name),
        ];
}

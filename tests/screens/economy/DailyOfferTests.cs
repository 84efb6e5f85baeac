/*
 * Checks how EmotesManager chooses the emotes of the day and which emotes it puts up for sale.
 * Both tests build small catalogs with Emote and compare the ids that come back, including their
 * order.
 */
using Bingo.Economy;

namespace Tavorin.Screens.Tests;

public class DailyOfferTests
{
    [Theory]
    [InlineData(8, 10, "3 4 2")] // groups 0,3,6 / 1,4,7 / 2,5: 10 mod 3, 10 mod 3, 10 mod 2
    [InlineData(8, 31, "3 4 5")]
    [InlineData(2, 1, "0 1")] // the third group is empty
    [InlineData(3, 5, "0 1 2")]
    [InlineData(0, 7, "")]
    public void Each_group_of_emotes_gives_the_offer_of_the_day_of_the_month(
        int count,
        int day,
        string expected
    )
    {
        // The ids are the positions, and position i falls into group i modulo 3. On day 31 the
        // groups of three give index 1, emotes 3 and 4, and the group of two also gives index 1,
        // emote 5.
        var emotes = Enumerable.Range(0, count).Select(i => Emote($"{i}", 100)).ToList();
        Assert.Equal(
            expected,
            string.Join(' ', EmotesManager.SelectEmotes(emotes, day).Select(emote => emote.id))
        );
    }

    [Fact]
    public void An_emote_owned_free_of_another_kind_or_unknown_to_this_client_is_never_for_sale()
    {
        // Each item that must be missing fails for one reason only.
        CatalogInventoryItem[] catalog =
        [
            Emote("owned", 300),
            Emote("priced", 250),
            Emote("free", 0),
            Emote("unknown", 300),
            Item(InventoryItemType.Avatar, "avatar", 300),
            Emote("also_priced", 300),
        ];
        // The inventory holds an avatar with the id "priced", which must not block the emote of
        // that id, so ownership compares type and id together.
        InventoryItem[] inventory =
        [
            new() { type = InventoryItemType.Emote, id = "owned" },
            new() { type = InventoryItemType.Avatar, id = "priced" },
        ];
        // The avatar is listed as known here, so only its type can exclude it, while "unknown" is
        // left out on purpose.
        string[] shown = ["owned", "priced", "free", "avatar", "also_priced"];

        var forSale = EmotesManager.GetPurchasableEmotes(catalog, inventory, shown);

        Assert.Equal(["priced", "also_priced"], forSale.Select(item => item.id));
    }

    private static CatalogInventoryItem Item(InventoryItemType type, string id, int price) =>
        new()
        {
            type = type,
            id = id,
            coinPrice = price,
        };

    private static CatalogInventoryItem Emote(string id, int price) =>
        Item(InventoryItemType.Emote, id, price);
}

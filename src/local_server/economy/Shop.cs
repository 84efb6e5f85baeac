/*
 * Sells catalog goods for coins over three POST routes. Each purchase first looks the offer up in
 * the catalog, so an unknown one is refused before any profile is opened. The rest runs inside
 * Players.Change, where Treasury takes the coins and then grants the goods. That order matters:
 * Charge throws when coins are short, and nothing has been granted by then.
 */
namespace Tavorin.LocalServer;

/// <summary>What coins buy: chests, keys, orbs, avatars and emotes, always at the catalog's price.</summary>
public sealed class Shop(Players players, Treasury treasury, ServerContent content) : IFeature
{
    public void Map(Routes routes)
    {
        routes.Post("/extension/general/buy-chest", call => BuyChest(call.UserId, call.Body<IdRequest>().id));
        routes.Post(
            "/extension/general/convert-currency",
            call => Exchange(call.UserId, call.Body<ConvertCurrencyRequest>())
        );
        routes.Post(
            "/extension/general/buy-inventory-item",
            call => BuyItem(call.UserId, call.Body<string>())
        );
    }

    private BuyChestReply BuyChest(string userId, string chestId)
    {
        // The player's shop may still show a chest that has since been taken off sale.
        var chest =
            content.Catalog.buyableChests.Find(chest => chest.id == chestId)
            ?? throw (
                content.ChestTitle(chestId) is { } title
                    ? Refusals.NoLongerForSale(title)
                    : Refusals.NotForSale
            );
        // Declared outside the callback so that the reply can list what was drawn inside it.
        List<PrizeItem> prizes = [];
        var profile = players.Change(
            userId,
            profile =>
            {
                treasury.Charge(profile, ItemType.Coins, chest.coinPrice);
                // Fill reads the inventory as it stands before the grant, to leave out cosmetics
                // the player has. The drawn list is both granted and returned, so drawing again
                // for the reply could show other prizes.
                prizes = treasury.Fill(chest, profile);
                treasury.Grant(profile, prizes);
            }
        );
        return new BuyChestReply(profile, prizes);
    }

    private BingoUserProfile Exchange(string userId, ConvertCurrencyRequest order)
    {
        // The request must match a pack in both type and amount, and the price comes from the
        // catalog. If only a pack of 10 keys exists, an order for 7 is refused.
        var pack =
            content.Catalog.currencies.Find(pack => pack.type == order.type && pack.amount == order.amount)
            ?? throw Refusals.NotForSale;
        return players.Change(
            userId,
            profile =>
            {
                treasury.Charge(profile, ItemType.Coins, pack.coinPrice);
                treasury.Grant(profile, new PrizeItem { type = pack.type, amount = pack.amount });
            }
        );
    }

    private BingoUserProfile BuyItem(string userId, string itemId)
    {
        // The sale list is searched first, then the free avatars, which need not be on it.
        var item =
            content.Catalog.GetBuyableInventoryItems().FirstOrDefault(item => item.id == itemId)
            ?? FreeAvatar(itemId)
            ?? throw Refusals.NotForSale;
        return players.Change(
            userId,
            profile =>
            {
                // An expired item does not count as owned, so it can be bought again.
                if (treasury.Owns(profile, itemId))
                    throw Refusals.AlreadyOwned;
                if (item.IsLocked(profile.Level))
                    throw Refusals.LevelTooLow(item.unlockLevel);
                // A free avatar passes here too: a price of 0 is covered by a balance of 0 and
                // takes nothing.
                treasury.Charge(profile, ItemType.Coins, item.coinPrice);
                treasury.Grant(profile, new PrizeItem { type = ItemType.InventoryItem, id = itemId });
            }
        );
    }

    /// <summary>An avatar that anyone may take: the picker buys it for nothing before it puts it on.</summary>
    private CatalogInventoryItem? FreeAvatar(string itemId) =>
        content.Catalog.FindInventoryItem(itemId) is { type: InventoryItemType.Avatar, coinPrice: 0 } item
            ? item
            : null;
}

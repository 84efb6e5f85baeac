namespace Bingo.Economy;

public sealed partial class ShopManager
{
    partial void InitKeyPackages() => InitExchangePackage(new(ItemType.Keys, "Keys Packs", 1, ShopType.Keys));

    partial void InitOrbsPackages() =>
        InitExchangePackage(new(ItemType.PowerUps, "Orbs Packs", 1, ShopType.Orbs));

    public void InitExchangePackage(ExchangePack pack)
    {
        var description =
            pack.shopType == ShopType.Keys
                ? "With keys you can get cards, more cards more wins"
                : "With orbs you can use sphere get more chance to win";
        InitHeader(pack.headerTitle, pack.headerId, pack.shopType, description);

        var ids = RemoteSettingsData
            .Instance.shopPackIconIds.Find(row => row.shopType == pack.shopType.ToString())
            ?.ids;
        AddTiles(
            ExchangeTiles(Catalog.currencies, pack.itemType, ids, numOfPacksInRow)
                .Select(tile =>
                    new ExchangeItem().Set(item =>
                        item.Init(
                            tile.currency,
                            new(pack.shopType, tile.iconId, Random.Shared.Next(0, 2) == 1)
                        )
                    )
                )
        );
    }

    /// <summary>
    /// The currencies of one kind, last first, in full rows only, each with its icon id. The ids are read from
    /// the end of the list, so that with one id per entry each entry keeps its own; a tile without one, or a
    /// section without a list, takes its own index.
    /// </summary>
    public static List<(BuyableCurrency currency, int iconId)> ExchangeTiles(
        IEnumerable<BuyableCurrency> currencies,
        ItemType type,
        int[]? ids,
        int perRow
    )
    {
        var shown = currencies.Where(currency => currency.type == type).Reverse().ToList();
        return
        [
            .. shown
                .Take(shown.Count - shown.Count % perRow)
                .Select((currency, i) => (currency, ids is not null && i < ids.Length ? ids[^(i + 1)] : i)),
        ];
    }

    /// <summary>What one exchange section sells, and under which header.</summary>
    public readonly record struct ExchangePack(
        ItemType itemType,
        string headerTitle,
        int headerId,
        ShopType shopType
    );

    /// <summary>What the shop tells one exchange tile.</summary>
    public readonly record struct ExchangeData(ShopType shopType, int id, bool hasShine);
}

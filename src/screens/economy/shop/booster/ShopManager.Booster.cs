namespace Bingo.Economy;

public sealed partial class ShopManager
{
    /// <summary>One row with a tile per booster of the catalog, active or not.</summary>
    partial void InitBoosterPacks()
    {
        InitHeader(
            "Quillo's Hearing aids Battery",
            1,
            ShopType.Booster,
            "Hearing adis help to put daubs after read numbers!"
        );
        var row = AddSingleItemRow().Add(new Row(TileSpacing).MirroredToReading());
        foreach (var booster in Catalog.boosters)
            row.Add(new BoosterItem()).Init(booster);
    }
}

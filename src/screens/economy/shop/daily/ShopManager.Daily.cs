namespace Bingo.Economy;

public sealed partial class ShopManager
{
    /// <summary>Null when the section was not built: the player had nothing to be offered.</summary>
    public DailyOffers? dailyOffers { get; private set; }

    partial void InitDailyPacks() => InitDailyOffers();

    public void InitDailyOffers() => dailyOffers = DailyOffers.Build(this);
}

namespace Api;

/// <summary>The market of this build with its keys and pages, read from the "MarketConfig" settings.</summary>
public sealed class MarketManager
{
    private const string BazaarPackage = "com.farsitel.bazaar";

    private static readonly ULogger logger = LogManager.GetLogger<MarketManager>();

    /// <summary>Every build ships the settings; while they are missing this is null and looks again each time.</summary>
    public static MarketManager Instance
    {
        get => (field ??= Content.Json<MarketManager>("MarketConfig"))!;
        set;
    }

    public Market CurrentMarket { get; init; }
    public string bazaarPublicKey { get; init; } = "";
    public string myketPublicKey { get; init; } = "";

    /// <summary>The game's page in each store that has one.</summary>
    public Dictionary<Market, string> storePages { get; init; } = [];

    /// <summary>Links into the store apps; {0} stands for the application's identifier.</summary>
    public Dictionary<Market, string> ratingLinks { get; init; } = [];

    public bool CanShowRatePage() =>
        CurrentMarket
            is Market.CafeBazaar
                or Market.Myket
                or Market.Sibche
                or Market.SibApp
                or Market.GooglePlay
                or Market.AppStore;

    public void OpenMarketPage()
    {
        var store = CurrentMarket is Market.Sibche or Market.AppStore ? Market.SibApp : CurrentMarket;
        DeviceServices.StorePages.Open(new StoreLink(storePages.GetValueOrDefault(store, "")));
    }

    public void ShowRatePage()
    {
        switch (CurrentMarket)
        {
            case Market.GooglePlay:
                OpenMarketPage();
                break;
            case Market.Myket:
                DeviceServices.StorePages.Open(new StoreLink(RatingLink()));
                break;
            case Market.CafeBazaar:
                DeviceServices.StorePages.Open(new StoreLink(RatingLink(), StoreAction.Edit, BazaarPackage));
                break;
            default:
                logger.Warning($"Rating is not implemented in this market: {CurrentMarket}");
                break;
        }
    }

    private string RatingLink() =>
        ratingLinks.GetValueOrDefault(CurrentMarket, "").Replace("{0}", Package.Identifier);
}

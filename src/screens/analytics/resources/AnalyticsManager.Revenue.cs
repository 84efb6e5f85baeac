/*
 * Reports a store purchase to the parameter, design, reporting and attribution services, each in
 * its own unit. EcommercePurchase marks the player as a spender, scales the price, sends the
 * events and ends with ReportRevenue and ReportAttributionRevenue, which also accept a ready price
 * from other callers.
 */
using static Api.AnalyticsServices;

namespace Bingo.Analytics;

public sealed partial class AnalyticsManager
{
    private const string SpenderUserProperty = "spender";
    private const int SpenderDimension = 1;

    // Three of the services know no Toman, so they are given scaled amounts labelled as dollars.
    private const string NominalCurrency = "USD";
    /// <summary>
    /// Being a float, it keeps fractions: 2,500 Tomans become 2.5.
    /// </summary>
    private const float TomansPerPriceUnit = 1000;
    /// <summary>
    /// Being an integer, it drops the remainder: 2,550 Tomans become 25.
    /// </summary>
    private const int TomansPerBusinessUnit = 100;
    private const double RialsPerToman = 10;

    /// <summary>
    /// The member names are sent as the currency code, so renaming one changes what the attribution
    /// service receives.
    /// </summary>
    public enum RevenueCurrency
    {
        IRR,
        USD,
        EUR,
    }

    /// <summary>Reports a purchase in the store to all four services.</summary>
    public void EcommercePurchase(int Tomans, string sku)
    {
        // The player is marked first, so the purchase events below come from someone already known
        // as a spender.
        ParamServiceGuard(() => Param.SetUserProperty(SpenderUserProperty, "true"));
        Design.SetDimension(SpenderDimension, SpenderUserProperty);

        var price = Tomans / TomansPerPriceUnit;
        var market = MarketName;
        ParamEvent(
            StandardNames.Purchase,
            [
                (StandardNames.Currency, NominalCurrency),
                (StandardNames.Value, (double)price),
                (StandardNames.ItemId, sku),
                .. Wallet,
                ("Level", userProfile.Level),
                ("Trophies", userProfile.Trophies),
                VideoAdCount,
                ("Market", market),
                Segment,
            ]
        );
        DesignEventWrap($"{StandardNames.Purchase}:{sku}:{market}:{segment}", price);
        Design.Business(NominalCurrency, Tomans / TomansPerBusinessUnit, "IAP", sku, "Shop");
        ReportRevenue((decimal)price, NominalCurrency, sku, market);
        // Attribution gets rials under their own code: 25,000 Tomans go out as 250,000 IRR.
        ReportAttributionRevenue(Tomans * RialsPerToman, RevenueCurrency.IRR, market);
    }

    /// <summary>
    /// Converts nothing: the price must already be in the given currency.
    /// </summary>
    public void ReportRevenue(decimal price, string currency, string sku, string market)
    {
        Reporting.Revenue(price, currency);
        Reporting.Send("purchase", ("price", (float)price), ("sku", sku), ("market", market));
    }

    public void ReportAttributionRevenue(double price, RevenueCurrency revenueCurrency, string market) =>
        Attribution.Revenue(AttributionEvents.Revenue, price, revenueCurrency.ToString(), market);
}

/*
 * Reports virtual currency earned, spent or exchanged. Earning and spending send events only; a
 * caller that wants the flow in the totals adds the source or sink itself, as WatchedVideoAd does.
 * ExchangeItem adds its own sink.
 */
namespace Bingo.Analytics;

public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Built from the profile on each use, so the balances are those at the moment of the report,
    /// not those before the change.
    /// </summary>
    private static EventParameter[] Wallet =>
        [("Coins", userProfile.Coins), ("Keys", userProfile.Keys), ("PowerUps", userProfile.PowerUps)];

    public void EarnVirtualCurrency(string? item, int amount)
    {
        ParamEvent(
            StandardNames.Earn,
            [
                (StandardNames.VirtualCurrency, item),
                (StandardNames.Value, amount),
                .. Wallet,
                ("Trophies", userProfile.Trophies),
                Segment,
            ]
        );
        DesignEventWrap($"{StandardNames.Earn}:{item}:{segment}", amount);
    }

    public void SpendVirtualCurrency(string? item, int amount)
    {
        ParamEvent(
            StandardNames.Spend,
            [(StandardNames.VirtualCurrency, item), (StandardNames.Value, amount), .. Wallet, Segment]
        );
        DesignEventWrap($"{StandardNames.Spend}:{item}:{segment}", amount);
    }

    /// <summary>Coins were exchanged for the currency named by <paramref name="type"/>.</summary>
    public void ExchangeItem(int coin, string? type)
    {
        DesignEventWrap($"Exchange:{type}", coin);
        ParamEvent("Exchange", ("Type", type), ("CoinCount", coin), Segment);
        // Only the coins given up enter the totals; the currency received appears just as the
        // event's type.
        AddSink(ResourceEventType.GameCoins, new("Coins", coin, "Exchange", "Shop"));
    }
}

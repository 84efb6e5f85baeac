/*
 * Passes the match's winnings and outcome to analytics and counts won matches in the saved
 * preferences. ReportSources covers the currencies and ReportMatchEnd the outcome, where a win
 * means at least one bingo. Without an analytics instance the calls are dropped, but the win is
 * still counted.
 */
using Bingo.Analytics;
using static Bingo.Analytics.AnalyticsManager;

namespace Bingo.View;

public sealed partial class EndGameManager
{
    private static void ReportSource(string name, int amount, ResourceEventType key)
    {
        if (amount <= 0)
            return;
        AnalyticsManager.Instance?.EarnVirtualCurrency(name, amount);
        AnalyticsManager.Instance?.AddSource(key, new(name, amount, "GamePlay", $"{name}Game"));
    }

    private void ReportSources()
    {
        ReportSource("PowerUps", myplayerData.powerUps, ResourceEventType.GameOrbs);
        ReportSource("Keys", myplayerData.keys, ResourceEventType.GameKeys);
        ReportSource("Coins", myplayerData.coins, ResourceEventType.GameCoins);
        ReportSource("Trophies", myplayerData.trophies, ResourceEventType.GameTrophies);
        if (myplayerData.trophies > 0)
            AnalyticsManager.Instance?.HowMuchTrophyGet(myplayerData.trophies, sync.table.id);
    }

    private void ReportMatchEnd()
    {
        AnalyticsManager.Instance?.EndGame(myplayerData.bingoes, sync.players[userId].usedPowerUps);
        if (!myplayerData.HasBingo)
            return;
        // Adds one per call, so the match end must be reported once per match; the isClaimed check
        // in Claim keeps a second tap from counting twice.
        Prefs.SetInt(SavedPrefKeys.WinRateUs, Prefs.GetInt(SavedPrefKeys.WinRateUs) + 1);
        Prefs.Save();
        AnalyticsManager.Instance?.WinMatch(myplayerData.trophies);
    }
}

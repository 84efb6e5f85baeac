using Bingo.Analytics;
using static Bingo.Analytics.AnalyticsManager;
using static Bingo.View.EndGameManager;

namespace Bingo.View;

/// <summary>
/// What the results tell the analytics facade, and the count of matches with a bingo that the menu's rate-us
/// prompt reads. Each report is skipped when there is no facade.
/// </summary>
public sealed class ResultsReports
{
    /// <summary>What the match earned, as a source of each resource.</summary>
    public void ReportSources(MyPlayerData result, GameLogicV2.GameSync sync)
    {
        ReportSource("PowerUps", result.powerUps, ResourceEventType.GameOrbs);
        ReportSource("Keys", result.keys, ResourceEventType.GameKeys);
        ReportSource("Coins", result.coins, ResourceEventType.GameCoins);
        ReportSource("Trophies", result.trophies, ResourceEventType.GameTrophies);
        if (result.trophies > 0)
            AnalyticsManager.Instance?.HowMuchTrophyGet(result.trophies, sync.table.id);
    }

    public void ReportMatchEnd(MyPlayerData result, GameLogicV2.GameSync sync, string userId)
    {
        AnalyticsManager.Instance?.EndGame(result.bingoes, sync.players[userId].usedPowerUps);
        if (!result.HasBingo)
            return;
        Prefs.SetInt(SavedPrefKeys.WinRateUs, Prefs.GetInt(SavedPrefKeys.WinRateUs) + 1);
        Prefs.Save();
        AnalyticsManager.Instance?.WinMatch(result.trophies);
    }

    private static void ReportSource(string name, int amount, ResourceEventType key)
    {
        if (amount <= 0)
            return;
        AnalyticsManager.Instance?.EarnVirtualCurrency(name, amount);
        AnalyticsManager.Instance?.AddSource(key, new(name, amount, "GamePlay", $"{name}Game"));
    }
}

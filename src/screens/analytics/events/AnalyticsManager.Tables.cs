/*
 * Reports what a player picks before a match and what keeps a match from starting. SelectTable
 * sends the table event and passes the same match data to SelectedInventoryItems for the cards and
 * the sphere. CountCards serves MatchStarted too, so cards chosen and cards used up are counted
 * alike.
 */
namespace Bingo.Analytics;

public sealed partial class AnalyticsManager
{
    public void SelectTable(MatchData matchData)
    {
        ParamEvent(
            "Select_Table",
            ("Table_Id", matchData.tableId),
            ("Card_Count", matchData.myPlayerCardNum),
            ("Sphere_Id", matchData.sphereId),
            Segment
        );
        DesignEventWrap($"Select_Table:{matchData.tableId}:{segment}", matchData.myPlayerCardNum);
        SelectedInventoryItems(matchData);
    }

    public void SelectedInventoryItems(MatchData matchData)
    {
        // Free cards and the free sphere are reported here too, unlike in MatchStarted, because
        // this records a choice and not a cost.
        foreach (var (id, count) in CountCards(matchData))
            DesignEventWrap($"Selected_Cards:{id}:{segment}", count);
        DesignEventWrap($"Selected_Sphere:{matchData.sphereId}:{segment}");
    }

    /// <summary>
    /// Sends the same Selected_Cards design event as SelectedInventoryItems, so calling both for
    /// one selection counts its cards twice.
    /// </summary>
    public void CardType(string? id, int cardCount)
    {
        ParamEvent("Selected_Cards", ("Card_Id", id), ("Card_Count", cardCount), Segment);
        DesignEventWrap($"Selected_Cards:{id}:{segment}", cardCount);
    }

    public void DontHaveKeysToStart(string? tableId, int cardCount)
    {
        var profile = userProfile;
        ParamEvent(
            "Dont_Have_Keys",
            ("Table_Id", tableId),
            ("Card_Count", cardCount),
            ("Keys", profile.Keys),
            ("Coins", profile.Coins),
            ("Level", profile.Level),
            ("Trophies", profile.Trophies),
            VideoAdCount,
            Segment
        );
        DesignEventWrap($"Dont_Have_Keys:{tableId}:{segment}", cardCount);
    }

    public void FindMatchException(string? status)
    {
        ParamEvent("Find_Match_Excep", ("Status", status));
        DesignEventWrap($"Find_Match_Excep:{status}:{segment}");
        ErrorEvent("Find_Match_Excep");
    }

    /// <summary>
    /// Null card ids give an empty sequence. The ids silver, free, silver give silver 2 and free 1.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, int>> CountCards(MatchData matchData) =>
        (matchData.cardIds ?? []).CountBy(id => id);
}

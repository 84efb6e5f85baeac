/*
 * Reports the start of a match and what its entry used up. MatchStarted sends the match events,
 * passes the head counts to AllCards and BotPalyerNums, and hands each item that is not free to
 * ConsumeCard or ConsumeSphere. Entry costs are only added to the shared sink totals here; they go
 * out with the next SendSourceSink.
 */
namespace Bingo.Analytics;

public sealed partial class AnalyticsManager
{
    /// <summary>The id of the card and of the sphere that are never used up.</summary>
    private const string Free = "free";

    public void MatchStarted(MatchData matchData, BingoMatchMakingTracker tracker)
    {
        var tableId = matchData.tableId;
        var cards = matchData.myPlayerCardNum;
        ParamEvent(
            "Match_Started",
            ("Table_Id", tableId),
            ("Card_Count", cards),
            ("Trophies", userProfile.Trophies),
            Segment
        );
        DesignEventWrap($"Match_Started:{tableId}:{segment}", cards);
        // The cost is per card: 3 cards at 2 keys each add 6 to the GameKeys sink.
        AddEntrySink(ResourceEventType.GameKeys, "Keys", cards * matchData.keyPerCard);

        var players = ZuvuvEzu
            .Instance.GetTrackerParticipantsData(tracker)
            .ConvertAll(data => data.participant);
        // A null list counts as no bots, so every participant is then taken for a real player.
        var bots = tracker.botUserIds ?? [];
        AllCards(players.Sum(player => player.cards.Count), tableId);
        // Except works on sets, so an id that occurs twice counts once. Players a, b and c with
        // bot b give 1 bot and 2 real players.
        BotPalyerNums(bots.Count, players.Select(player => player.userId).Except(bots).Count(), tableId);

        // Repeated ids are folded into one call: silver, silver, free gives ConsumeCard with 2 for
        // silver and nothing for the free card.
        foreach (var (id, count) in CountCards(matchData).Where(card => card.Key != Free))
            ConsumeCard(GetCardType(id), count, id);
        if (matchData.sphereId != Free)
            ConsumeSphere(GetSphereType(matchData.sphereId), 1, matchData.sphereId);
    }

    public void AllCards(int cards, string? tableId)
    {
        ParamEvent("MatchAllCards", ("Table_Id", tableId), ("Card_Count", cards));
        DesignEventWrap($"MatchAllCards:{tableId}", cards);
    }

    public void BotPalyerNums(int bots, int realPlayers, string? tableId)
    {
        DesignEventWrap($"BotNums:{tableId}", bots);
        DesignEventWrap($"RealPlayerNums:{tableId}", realPlayers);
    }

    public void ConsumeCard(ResourceEventType type, int amuont, string? id)
    {
        DesignEventWrap($"ConsumeCard:{id}", amuont);
        ParamEvent("ConsumeCard", ("Type", id), ("Amount", amuont), Segment);
        AddEntrySink(type, $"Card{id}", amuont);
    }

    public void ConsumeSphere(ResourceEventType type, int amuont, string? id)
    {
        DesignEventWrap($"ConsumeSphere:{id}", amuont);
        ParamEvent("ConsumeSphere", ("Type", id), ("Amount", amuont), Segment);
        AddEntrySink(type, $"Sphere{id}", amuont);
    }

    public void PlayFriendlyMatch(bool isAdmin)
    {
        var flag = isAdmin ? 1 : 0;
        DesignEventWrap("FriendlyMatch", flag);
        ParamEvent("FriendlyMatch", ("IsAmin", flag));
    }

    private void AddEntrySink(ResourceEventType type, string currency, int amount) =>
        AddSink(type, new(currency, amount, "Entry", "StartGame"));
}

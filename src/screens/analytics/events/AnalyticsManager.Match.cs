/*
 * Reports what happens in a match, mostly to two services in parallel. ParamEvent carries values
 * as named parameters, while DesignEventWrap joins name and segment with colons and adds at most
 * one number. Connection troubles go through ReportFault, which sends an error event in place of
 * the design event.
 */
namespace Bingo.Analytics;

public sealed partial class AnalyticsManager
{
    public void PutPowerUp(CollectibleType cType)
    {
        SpendVirtualCurrency("PowerUps", 1);
        ParamEvent("Put_PowerUp", ("Type", cType.ToString()));
        DesignEventWrap($"Put_PowerUp:{cType}:{segment}");
        AddSink(ResourceEventType.GameOrbs, new("PowerUps", 1, "GamePlay", "UseInGame"));
    }

    public void SyncCalled() => ReportFault("SyncCalled");

    public void LostConnection() => ReportFault("LostConnection");

    public void RoomNotFound() => ReportFault("RoomNotFound");

    public void LeaveMatch() => Report("LeaveMatch");

    /// <summary>Takes the trophies lost as a positive number.</summary>
    public void ReduceTrophy(int trophy) =>
        AddSink(ResourceEventType.GameTrophies, new("Trophies", trophy, "GamePlay", "TrophiesGame"));

    /// <summary>Takes the player's bingos of one line, two lines and the full card, and the power-ups they used.</summary>
    public void EndGame(IReadOnlyList<int> bingoInfo, int pu)
    {
        // The order of the list is fixed. Fewer than three entries throw here, before anything is
        // sent, and entries beyond the third are ignored.
        var (oneLine, twoLines, fullCard) = (bingoInfo[0], bingoInfo[1], bingoInfo[2]);
        ParamEvent(
            "EndGame",
            ("PowerUp_Used", pu),
            ("1Lines", oneLine),
            ("2Lines", twoLines),
            ("Bingoed", fullCard)
        );
        // A design event holds a single number, so the four values need four events. Two one-line
        // bingos in segment "default" give "EndGame_1Line:default" with the value 2.
        DesignEventWrap($"EndGame_PUUsed:{segment}", pu);
        DesignEventWrap($"EndGame_1Line:{segment}", oneLine);
        DesignEventWrap($"EndGame_2Line:{segment}", twoLines);
        DesignEventWrap($"EndGame_Bingo:{segment}", fullCard);
    }

    public void WinMatch(int trophies)
    {
        ParamEvent("WinMatch", ("Trophies", trophies));
        DesignEventWrap($"WinMatch:{segment}", trophies);
    }

    public void HowMuchTrophyGet(int trophy, string? matchType)
    {
        // The design text carries the match type and the parameter event the segment. A null match
        // type leaves "EndGameTrophies:" with nothing after the colon.
        DesignEventWrap($"EndGameTrophies:{matchType}", trophy);
        ParamEvent("EndGameTrophies", ("Trophies", trophy), Segment);
    }
}

/*
 * Opens the waiting page for a table or an event, starts the search at once, and loads the match
 * scene when a terminal comes back. Init and InitLiveOp both lead to SetData, which starts
 * FindMatch without awaiting it. During the search, each onChange calls ShowTracker, which redraws
 * the seats and keeps the tracker in currentTracker until the search ends, well or badly. The page
 * can be destroyed during a wait, so IsDestroyed is checked before seats are drawn or the match is
 * entered.
 */
using Bingo.Analytics;
using Bingo.Menu;

namespace Bingo.Play;

/// <summary>The waiting screen of public and event tables: it searches, and leads into the match.</summary>
public sealed partial class MatchMakingManager : WaitingPage, IStackable
{
    private const float TipSeconds = 4;

    private static readonly ULogger logger = LogManager.GetLogger<MatchMakingManager>();

    private BingoMatchMakingTracker? currentTracker;

    public void Init(MatchData matchData)
    {
        var row = TableRows.Of(matchData.tableId);
        InitLiveOp(matchData, new(Localize.Lookup(row.title), row.spriteId));
    }

    public void InitLiveOp(MatchData matchData, LiveOpsData liveOpsData)
    {
        MenuManager.Instance.OpenMatchMakingPage();
        ShowTable(liveOpsData.title, liveOpsData.spriteId);
        SetData(matchData);
    }

    public void SetData(MatchData matchData)
    {
        SetMyPlayerData(matchData.myPlayerCardNum);
        ClearSeats();
        // The seats are cleared before this because FindMatch runs inside this call up to its
        // first real wait, and rows from an early change would be wiped. Search stores the task,
        // and OnUpdate invokes PrepareScene while it is unfinished.
        logger.Swallow(Search(FindMatch(matchData)));
        TypeTip();
    }

    public void Open()
    {
        requestToCancel = true;
        OpenMMPage();
        PopupManager.Instance.Push(this);
    }

    public void Push() { }

    private async Task FindMatch(MatchData matchData)
    {
        try
        {
            var tracker = await ZuvuvEzu.Instance.FindMatch(
                matchData.tableId,
                matchData.cardIds ?? [],
                matchData.sphereId,
                matchData.eventId,
                onChange: changed => ShowTracker(changed, matchData)
            );
            var terminal = await ZuvuvEzu.Instance.GetTerminal(tracker, matchData.eventId is not null);
            if (IsDestroyed)
                return;
            EnterMatch(terminal, tracker);
            AskToCancelDialog?.Close();
            AnalyticsManager.Instance?.MatchStarted(matchData, tracker);
        }
        catch (ApiException error)
        {
            ShowFailure(error.Message, error.Name);
        }
        catch (Exception error)
        {
            logger.Error(error);

            // The server knows nothing of this failure, and would still seat and charge the player.
            CancelMatchBackground();
            ShowFailure(Localize.Get("Something went wrong!"), error.GetType().Name);
        }
        finally
        {
            currentTracker = null;
        }
    }

    private void ShowTracker(BingoMatchMakingTracker tracker, MatchData matchData)
    {
        // Stored before the check below, so the tracker is known even when the page is gone.
        currentTracker = tracker;
        if (IsDestroyed)
            return;
        var participants = tracker.participants ?? [];
        // Puts the last participant in the top row. Reverse works in place, on the tracker's own
        // list.
        participants.Reverse();
        // Without options the seats equal the participants, so three players show as "3/3".
        ShowSeats(
            participants.ConvertAll(participant => new MMItem.InitData(
                participant.metaData,
                isRejected: false,
                matchData.minLevel,
                matchData.tableId
            )),
            seats: tracker.options?.maxCount ?? participants.Count
        );
    }

    private void TypeTip()
    {
        // A tip still being typed would go on writing over the cleared label.
        tipTxt.KillTweens();
        tipTxt.Value = "";
        tipTxt.TypeOut(OverlayCanvas.Instance.RandomTip(), TipSeconds);
    }

    /// <summary>The title and the ribbon of an event's table.</summary>
    public readonly record struct LiveOpsData(string title, int spriteId);
}

/*
 * Follows a friendly invitation from the lobby until a match is entered, cancelled or failed. Init
 * resets the page and starts FindMatch, which hands each tracker to ShowTracker to redraw seats
 * and countdown, then waits for the final answer and enters the match. The player's own ways out,
 * CancelMatch and StartInstantly, act on currentTracker and run only after a confirm dialog. The
 * lobby keeps one such page and calls Init again for a later invitation, so state left by an
 * earlier search has to be reset.
 */
using Bingo.Analytics;

namespace Bingo.Play;

/// <summary>The friendly match's waiting screen: who has come, how long the invitation lasts, and the way in.</summary>
public sealed partial class MMFriendlyManager(FriendlyMatchManager lobby) : WaitingPage, IStackable
{
    private const int MinPlayers = 2;

    private static readonly ULogger logger = LogManager.GetLogger<MMFriendlyManager>();

    private MatchData matchData;
    private bool isAdmin;
    /// <summary>
    /// The latest tracker reported, null before the first one and once the search is over.
    /// Cancelling and starting early need its id, and do nothing while it is null.
    /// </summary>
    private BingoMatchMakingTracker? currentTracker;
    private Sequence? sequence;
    /// <summary>
    /// The last confirm dialog opened, kept so that a found match or a failure can close it and its
    /// question does not outlive the search.
    /// </summary>
    private Dialog? dialog;

    /// <summary>While set, the back key asks before leaving, instead of closing the page.</summary>
    private bool requestToCancel = true;

    /// <summary>The expiry, when the lobby knows it, is counted down from the first frame, before the tracker comes.</summary>
    public void Init(string inviteId, MatchData request, bool admin, DateTime? expiry = null)
    {
        (matchData, isAdmin) = (request, admin);
        var row = TableRows.Of(request.tableId);
        ShowTable(Localize.Lookup(row.title), row.spriteId);
        SetMyPlayerData(request.myPlayerCardNum);
        ClearSeats();
        // With no known expiry the countdown stays blank, and a timer left from an earlier
        // invitation is stopped so that it cannot write here.
        countdownTxt.Value = "";
        if (expiry is { } lapses)
            StartTimer(lapses);
        else
            sequence?.Kill();
        startNowBtn.Active = false;
        // FindMatch starts running inside this call, up to its first pending await. The resets
        // therefore come before it, or they could wipe what an early tracker has shown.
        logger.Swallow(Search(FindMatch(inviteId)));
        OpenMMPage();
        PopupManager.Instance.Push(this);
        leaveBtn.Label.Phrase = admin ? "Cancel match" : "Leave match";
    }

    /// <summary>
    /// Nothing is left to do here: Init opens the page before it pushes it.
    /// </summary>
    public void Push() { }

    /// <summary>
    /// Serves the back key, which asks first, and the closing of a failure dialog, which has
    /// cleared requestToCancel and so leaves at once.
    /// </summary>
    public void Pop()
    {
        if (requestToCancel)
            AskToCancelMatch();
        else
            CloseMMPage();
    }

    public void Close() => AskToCancelMatch();

    public void AskToStartInstantly() =>
        dialog = Dialog.OpenConfirm(
            Localize.Get("Are you sure to start match instantly?"),
            () => logger.Swallow(StartInstantly())
        );

    protected override void OpenMMPage()
    {
        // A failed search leaves this false, and the page is used again, so each opening has to
        // restore the question.
        requestToCancel = true;
        base.OpenMMPage();
    }

    /// <summary>
    /// The timer loops without end by itself and would go on writing to the countdown of a
    /// destroyed page.
    /// </summary>
    protected override void OnDestroyed() => sequence?.Kill();

    private void AskToCancelMatch()
    {
        // The back key has already taken the page off the stack.
        PopupManager.Instance.Push(this);
        dialog = Dialog.OpenConfirm(
            Localize.Get(
                isAdmin ? "Are you sure to cancel matchmaking?" : "Are you sure you want to leave this game?"
            ),
            () => logger.Swallow(CancelMatch())
        );
    }

    /// <summary>
    /// Runs the whole search: the first await yields a tracker, the second the terminal needed to
    /// enter the match. An ApiException only shows its message and is reported, while any other
    /// exception also cancels the match by the last tracker's id.
    /// </summary>
    private async Task FindMatch(string inviteId)
    {
        try
        {
            var social = ZuvuvEzu.Instance.Social;
            var tracker = await social.TrackFriendlyMatch(inviteId, ShowTracker);
            var terminal = await social.GetTerminal(tracker);
            // The page can be destroyed during either await; the answer is then dropped without
            // entering the match.
            if (IsDestroyed)
                return;
            EnterMatch(terminal, tracker);
            dialog?.Close();
            AnalyticsManager.Instance?.MatchStarted(matchData, tracker);
            AnalyticsManager.Instance?.PlayFriendlyMatch(isAdmin);
        }
        catch (ApiException error)
        {
            ShowFailure(error.Message);
            AnalyticsManager.Instance?.FindMatchException(error.Name);
        }
        catch (Exception error)
        {
            logger.Error(error);

            // The server would still seat the player, and charge them once the match is made.
            if (currentTracker is { } tracker)
                logger.Swallow(ZuvuvEzu.Instance.Social.CancelInvitationMatch(tracker.id));
            ShowFailure(Localize.Get("Something went wrong!"));
            AnalyticsManager.Instance?.FindMatchException(error.GetType().Name);
        }
        finally
        {
            // Runs after the catch blocks, so the one above can still read the tracker it has to
            // cancel.
            currentTracker = null;
        }
    }

    private void ShowTracker(BingoMatchMakingTracker tracker)
    {
        // Stored even when the page is destroyed, because FindMatch may still need the id to
        // cancel the match.
        currentTracker = tracker;
        if (IsDestroyed)
            return;
        var participants = tracker.participants ?? [];
        // Reverses the list in place, so the last participant of the tracker comes first among the
        // seats.
        participants.Reverse();
        // Those who declined do not count: with three listed and two of them declined, one is left
        // and the button stays hidden.
        startNowBtn.Active = isAdmin && participants.Count(participant => !participant.reject) >= MinPlayers;
        // Each tracker restarts the countdown with its own expiry, which replaces the one passed
        // in by the lobby.
        StartTimer(tracker.expiry);
        // A minLevel of 0 makes MMItem show a player's real level instead of a made-up one.
        // Without a maxCount there are just as many seats as participants.
        ShowSeats(
            participants.ConvertAll(participant => new MMItem.InitData(
                participant.metaData,
                participant.reject,
                minLevel: 0,
                matchData.tableId
            )),
            seats: tracker.options?.maxCount ?? participants.Count
        );
    }

    /// <summary>Hours are not shown: an invitation lasts minutes.</summary>
    private void StartTimer(DateTime target)
    {
        // The sequence waits a second before its first callback, so the time is written once up
        // front to avoid a blank or stale second.
        ShowLeft();
        sequence = Utils
            .InitSequence(sequence, this)
            .AppendInterval(1)
            .AppendCallback(() =>
            {
                if (ZuvuvEzu.Utc > target)
                    sequence?.Kill();
                else
                    ShowLeft();
            })
            .Loops();

        // The check keeps a target that has already passed from being shown as a negative time;
        // the text then stays as it was.
        void ShowLeft()
        {
            if (ZuvuvEzu.Utc <= target)
                countdownTxt.Value = (target - ZuvuvEzu.Utc).ToFormattedString("mm:ss");
        }
    }

    private void ShowFailure(string message)
    {
        if (IsDestroyed)
            return;
        // A confirm dialog still open would offer to cancel or start a search that has ended.
        dialog?.Close();
        Dialog.OpenDefault(
            message,
            closeAction: () =>
            {
                // Has to be cleared before the pop, or Pop would ask for confirmation instead of
                // closing.
                requestToCancel = false;
                PopupManager.Instance.Pop(this);
            }
        );
    }

    private Task CancelMatch()
    {
        // Until the first tracker arrives there is no id to cancel by, so confirming leaves the
        // page open and the search running.
        if (currentTracker is not { } tracker)
            return Task.CompletedTask;
        var trackerId = tracker.id;
        return OverlayCanvas.WrapApiCall(
            async () =>
            {
                // The page closes only once this call succeeds. A refusal skips the steps below,
                // and the player stays on the page with the server's message.
                await ZuvuvEzu.Instance.Social.CancelInvitationMatch(trackerId);
                // A guest accepted the invitation before coming here, so it is rejected as well,
                // in the background, without delaying the close.
                if (!isAdmin)
                    logger.Swallow(RejectAfterAccept(trackerId));
                currentTracker = null;
                CloseMMPage();
                sequence?.Kill();
            },
            onRefusal: error =>
            {
                if (!IsDestroyed)
                    Dialog.OpenDefault(error.Message);
            }
        );
    }

    private async Task RejectAfterAccept(string trackerId)
    {
        // Only the guest's path closes the lobby; a host who cancels returns to it.
        lobby.Close();
        try
        {
            await ZuvuvEzu.Instance.Social.RejectInvitation(trackerId);
        }
        catch (ApiException error)
        {
            logger.Warning(error);
        }
        // Also reached when the rejection was refused, as that is only logged, so the list of
        // invitations is refreshed either way.
        FriendsHooks.ReloadInvitations();
    }

    private Task StartInstantly()
    {
        if (currentTracker is not { } tracker)
            return Task.CompletedTask;
        var trackerId = tracker.id;
        return OverlayCanvas.WrapApiCall(async () =>
        {
            await ZuvuvEzu.Instance.Social.EarlyStartInvitationMatch(trackerId);
            // Only the countdown stops. The page stays up until FindMatch, still waiting, receives
            // the outcome and enters the match.
            sequence?.Kill();
        });
    }
}

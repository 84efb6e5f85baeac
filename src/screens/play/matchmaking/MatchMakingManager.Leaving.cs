using Bingo.Analytics;
using Bingo.Menu;

namespace Bingo.Play;

public sealed partial class MatchMakingManager
{
    /// <summary>Leaving has to be confirmed, until the search has failed.</summary>
    private bool requestToCancel = true;
    private Dialog? AskToCancelDialog;

    public void Close() => AskToCancelMatch();

    public void Pop()
    {
        if (requestToCancel)
            AskToCancelMatch();
        else
            CloseMMPage();
    }

    public void AskToCancelMatch()
    {
        // The back key has already taken the screen off the stack.
        PopupManager.Instance.Push(this);
        AskToCancelDialog = Dialog.OpenConfirm(
            Localize.Get("Are you sure to cancel matchmaking?"),
            () => logger.Swallow(CancelMatch())
        );
    }

    /// <summary>The search then ends with the server's answer, whose dialog takes the screen off the stack.</summary>
    public Task CancelMatch() =>
        currentTracker is not { } tracker
            ? Task.CompletedTask
            : OverlayCanvas.WrapApiCall(
                async () =>
                {
                    await ZuvuvEzu.Instance.CancelMatchmaking(tracker);
                    currentTracker = null;
                    CloseMMPage();
                },
                onRefusal: error =>
                {
                    if (!IsDestroyed)
                        Dialog.OpenDefault(error.Message);
                }
            );

    public void CancelMatchBackground()
    {
        if (currentTracker is { } tracker)
            logger.Swallow(ZuvuvEzu.Instance.CancelMatchmaking(tracker));
    }

    private void ShowFailure(string message, string? errorName)
    {
        if (IsDestroyed)
            return;
        AskToCancelDialog?.Close();
        Dialog.OpenDefault(message, closeAction: Leave);
        AnalyticsManager.Instance?.FindMatchException(errorName);
    }

    private void Leave()
    {
        requestToCancel = false;
        PopupManager.Instance.Pop(this);
        CancelMatchBackground();
        // The server may have seated and charged the player before the search failed here.
        MenuManager.Instance.ReloadProfileSoon();
    }
}

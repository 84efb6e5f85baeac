/*
 * Ties an online match to its connection: it shows and hides the lost-connection panel, leaves
 * when the room is gone, and takes in profile updates. SetOnlineConfig registers the four
 * handlers, which the terminal calls from then on.
 */
using Bingo.Analytics;
using Bingo.GameLogic.Terminals;
using Newtonsoft.Json;

namespace Bingo.View;

public sealed partial class GameController
{
    /// <summary>The room is already connecting, but its first event cannot arrive before this frame is over.</summary>
    private void SetOnlineConfig(OnlineTerminal online)
    {
        hud.SetOnlineGame();
        hud.WaitToStartGame(true);
        online.OnConnect = OnConnect;
        online.OnDisconnect = OnDisconnect;
        online.OnRoomNotFound = OnRoomNotFound;
        online.OnProfilePush = OnProfilePush;
    }

    private void OnConnect()
    {
        hud.OpenLostConnection(false);
        // Asks for the match state on each connect, so the view does not rely on what it held
        // before.
        Terminal.RequestSync(userId);
    }

    private void OnDisconnect()
    {
        hud.OpenLostConnection(true);
        AnalyticsManager.Instance?.LostConnection();
    }

    private void OnRoomNotFound() =>
        Dialog.OpenDefault(
            Localize.Get("Room Not Found"),
            closeAction: () =>
            {
                // The pending match is cleared before the menu opens, as its room no longer
                // exists.
                ZuvuvEzu.Instance.ClearPendingMatch();
                hud.GotoMenu();
                AnalyticsManager.Instance?.RoomNotFound();
            }
        );

    private void OnProfilePush(BingoUserProfile profile)
    {
        logger.Trace($"OnProfilePush {JsonConvert.SerializeObject(profile)}");
        // A profile of another player is logged but must not replace the user's own.
        if (profile.UserId == userId)
            ZuvuvEzu.Instance.SyncProfile(profile);
    }
}

/*
 * Turns the events of an online terminal into what the player sees and into requests to the room.
 * A drop raises the lost-connection panel, and a reconnect lowers it and asks for the state again.
 * A missing room leads through a dialog to the menu.
 */
using Bingo.Analytics;
using Bingo.GameLogic.Terminals;
using Newtonsoft.Json;

namespace Bingo.View;

/// <summary>What an online match shows of its room's connection, and the own profile that the room pushes.</summary>
internal sealed class RoomConnection(MatchSeat seat, MatchHud hud, ULogger logger)
{
    /// <summary>
    /// Assigns the handlers, so listening twice to one terminal doesn't run them twice.
    /// </summary>
    public void Listen(OnlineTerminal online)
    {
        online.OnConnect = OnConnect;
        online.OnDisconnect = OnDisconnect;
        online.OnRoomNotFound = OnRoomNotFound;
        online.OnProfilePush = OnProfilePush;
    }

    private void OnConnect()
    {
        hud.OpenLostConnection(false);
        seat.Terminal.RequestSync(seat.userId);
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
                // Runs on closing the dialog; until then the pending match is kept.
                ZuvuvEzu.Instance.ClearPendingMatch();
                hud.GotoMenu();
                AnalyticsManager.Instance?.RoomNotFound();
            }
        );

    private void OnProfilePush(BingoUserProfile profile)
    {
        logger.Trace($"OnProfilePush {JsonConvert.SerializeObject(profile)}");
        // A push for another user is logged but not synced.
        if (profile.UserId == seat.userId)
            ZuvuvEzu.Instance.SyncProfile(profile);
    }
}

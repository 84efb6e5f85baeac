/*
 * Passes chat and leave events to the HUD, completing the player's own leave before the HUD hears
 * of it.
 */
namespace Bingo.View;

public sealed partial class GameController
{
    public void ToggleOtherPlayer() => hud.ToggleOtherPlayer();

    public void OnChat(string userId, string msg, bool sticker) => hud.OnChat(userId, msg, sticker);

    public void OnLeave(string userId)
    {
        if (userId == this.userId)
            FinishLeaving();
        hud.OnLeave(userId);
    }
}

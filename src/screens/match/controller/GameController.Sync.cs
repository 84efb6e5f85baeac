using Bingo.Analytics;

namespace Bingo.View;

public sealed partial class GameController
{
    public void OnInit(GameLogicV2.GameSync sync)
    {
        logger.Debug("Init");
        if (!board.startGameCalled)
            InitGame(sync);
    }

    /// <summary>Redraws only what differs from a full state, and tells the player if anything did.</summary>
    public void OnSync(string userId, GameLogicV2.GameSync sync)
    {
        // A full state holds whatever became of the claims, even one whose answer was lost.
        claimsInFlight.Clear();
        if (sync.ended)
        {
            OnGameEnd(sync);
            return;
        }
        if (!board.startGameCalled)
            InitGame(sync);
        if (!board.CatchUp(sync))
            return;
        OverlayCanvas.Instance.ShowToast(Localize.Get("Syncing"));
        AnalyticsManager.Instance?.SyncCalled();
    }

    private void InitGame(GameLogicV2.GameSync sync)
    {
        hud.WaitToStartGame(false);
        board.InitGame(sync);
        hud.GetPlayersInfo(sync);
    }
}

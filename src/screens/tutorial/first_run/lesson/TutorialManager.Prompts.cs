namespace Bingo.View;

// What the lesson asks of the player. The board itself takes no taps: each prompt makes the move for them.
public sealed partial class TutorialManager
{
    private void PutDaub(int num) => gameController.PutDaub(0, num);

    /// <summary>Points at the cell that holds the draw's number of this index.</summary>
    private void PutDaubActions(int numInd, Action action) =>
        pointers.SpawnPointerHand(gameController.PlaceOfNumber(gameController.GetNumbers()[numInd]), action);

    private void CallInHighlight()
    {
        highlights.SetNumberHolderMask(gameController.ballsManager);
        gameController.RunOneGameStep();
    }

    /// <param name="call">Which call of the match, counted from 0, is to be daubed.</param>
    private void AskForDaub(int call, Action afterDaub) =>
        PutDaubActions(
            call,
            () =>
            {
                PutDaub(gameController.GetNumbers()[call]);
                afterDaub();
            }
        );

    private void CallThenAsk(int call, Action afterDaub, float callAt = 1, float askAt = 2)
    {
        this.After(callAt, gameController.RunOneGameStep);
        this.After(askAt, () => AskForDaub(call, afterDaub));
    }

    private void AskForPowerUp(Action afterUse)
    {
        highlights.SetPowerUpMask(gameController.powerupManager);
        pointers.SpawnPointerHand(gameController.SphereWorldPosition, action: null);
        highlights.SetEventTrigger(
            _ =>
            {
                pointers.HideHand();
                gameController.powerupButton.Click();
                afterUse();
            },
            TutorialHighlights.RoamingMask
        );
    }

    private void AskForClaim(Action afterClaim) =>
        PointAtBingoButton(() =>
        {
            gameController.OwnBingoButton.Click();
            highlights.SetInfobarMask(gameController.infoSlotManager);
            afterClaim();
        });

    private void PointAtBingoButton(Action action) =>
        pointers.SpawnPointerHand(gameController.OwnBingoButton.WorldPosition, action, isBingoBtn: true);
}

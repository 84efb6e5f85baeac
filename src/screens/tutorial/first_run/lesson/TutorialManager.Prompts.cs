namespace Bingo.View;

// What the lesson asks of the player. The board itself takes no taps: each prompt makes the move for them.
public sealed partial class TutorialManager
{
    private void PutDaub(int num) => gameController.PutDaub(0, num);

    private void CallInHighlight()
    {
        SetNumberHolderMask();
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
        SetPowerUpMask();
        SpawnPointerHand(gameController.SphereWorldPosition, action: null);
        SetEventTrigger(
            _ =>
            {
                hand.Active = false;
                gameController.powerupButton.Click();
                afterUse();
            },
            RoamingMask
        );
    }

    private void AskForClaim(Action afterClaim) =>
        PointAtBingoButton(() =>
        {
            gameController.OwnBingoButton.Click();
            SetInfobarMask();
            afterClaim();
        });

    private void PointAtBingoButton(Action action) =>
        SpawnPointerHand(gameController.OwnBingoButton.WorldPosition, action, isBingoBtn: true);
}

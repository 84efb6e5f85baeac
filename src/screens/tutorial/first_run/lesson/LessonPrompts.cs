namespace Bingo.View;

/// <summary>What the lesson asks of the player. The board itself takes no taps: each prompt makes the move for them.</summary>
public sealed class LessonPrompts(
    Node host,
    ITutorialMatch gameController,
    TutorialHighlights highlights,
    TutorialPointers pointers
)
{
    public void PutDaub(int num) => gameController.PutDaub(0, num);

    /// <summary>Points at the cell that holds the draw's number of this index.</summary>
    public void PutDaubActions(int numInd, Action action) =>
        pointers.SpawnPointerHand(gameController.PlaceOfNumber(gameController.GetNumbers()[numInd]), action);

    public void CallInHighlight()
    {
        highlights.SetNumberHolderMask(gameController.ballsManager);
        gameController.RunOneGameStep();
    }

    /// <param name="call">Which call of the match, counted from 0, is to be daubed.</param>
    public void AskForDaub(int call, Action afterDaub) =>
        PutDaubActions(
            call,
            () =>
            {
                PutDaub(gameController.GetNumbers()[call]);
                afterDaub();
            }
        );

    public void CallThenAsk(int call, Action afterDaub, float callAt = 1, float askAt = 2)
    {
        host.After(callAt, gameController.RunOneGameStep);
        host.After(askAt, () => AskForDaub(call, afterDaub));
    }

    public void AskForPowerUp(Action afterUse)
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

    public void AskForClaim(Action afterClaim) =>
        PointAtBingoButton(() =>
        {
            gameController.OwnBingoButton.Click();
            highlights.SetInfobarMask(gameController.infoSlotManager);
            afterClaim();
        });

    public void PointAtBingoButton(Action action) =>
        pointers.SpawnPointerHand(gameController.OwnBingoButton.WorldPosition, action, isBingoBtn: true);
}

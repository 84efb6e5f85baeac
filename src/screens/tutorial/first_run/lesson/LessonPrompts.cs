namespace Bingo.View;

/// <summary>What the lesson asks of the player. The board itself takes no taps: each prompt makes the move for them.</summary>
public sealed class LessonPrompts(TutorialCrew crew, ITutorialMatch gameController)
{
    public void PutDaub(int num) => gameController.PutDaub(0, num);

    /// <summary>Points at the cell that holds the draw's number of this index.</summary>
    public void PutDaubActions(int numInd, Action action) =>
        crew.Pointers.SpawnPointerHand(
            gameController.PlaceOfNumber(gameController.GetNumbers()[numInd]),
            action
        );

    public void CallInHighlight()
    {
        crew.Highlights.SetNumberHolderMask(gameController.ballsManager);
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
        crew.Host.After(callAt, gameController.RunOneGameStep);
        crew.Host.After(askAt, () => AskForDaub(call, afterDaub));
    }

    public void AskForPowerUp(Action afterUse)
    {
        crew.Highlights.SetPowerUpMask(gameController.powerupManager);
        crew.Pointers.SpawnPointerHand(gameController.SphereWorldPosition, action: null);
        crew.Highlights.SetEventTrigger(
            _ =>
            {
                crew.Pointers.HideHand();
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
            crew.Highlights.SetInfobarMask(gameController.infoSlotManager);
            afterClaim();
        });

    public void PointAtBingoButton(Action action) =>
        crew.Pointers.SpawnPointerHand(gameController.OwnBingoButton.WorldPosition, action, isBingoBtn: true);
}

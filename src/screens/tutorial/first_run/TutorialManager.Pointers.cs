namespace Bingo.View;

public sealed partial class TutorialManager
{
    public const string ArrowSkin = "arrow";
    public const string HandSkin = "hand";
    public const string PointAnimParam = "Point";
    public const string TapAnimParam = "Tap";

    private const float TapSize = 100;
    private const float RewardTargetScale = 4;

    /// <summary>Right of this the hand would leave the screen, so it reaches in from the left.</summary>
    private const float HandTurnsAt = 240;

    /// <summary>From the spot that the hand taps to the hand's own origin.</summary>
    private static readonly Vector2 HandOffset = new(120, -50);

    private Figure hand = null!;

    private void CreateHand() => hand = handContainer.Add(new Figure("pointer", HandSkin).Hidden());

    /// <summary>Taps at a world position. Given an action, one click there hides the hand and runs it.</summary>
    private void SpawnPointerHand(Vector2 pos, Action? action, bool isBingoBtn = false)
    {
        button.Active = false;
        hand.Active = true;
        hand.Play(TapAnimParam, loop: true);
        hand.WorldPosition = pos;
        hand.Scale = new(hand.CanvasPosition.X > HandTurnsAt ? -1 : 1, 1);
        hand.Position += HandOffset * hand.Scale;
        hand.FadeTo(1, 0.25f).From(0);
        if (action is null)
            return;

        button.OnClick = () =>
        {
            button.Active = hand.Active = false;
            action();
        };
        button.WorldPosition = pos;
        button.Size = new(isBingoBtn ? 2 * TapSize : TapSize, TapSize);
        button.Active = true;
    }

    /// <summary>Points at the cell that holds the draw's number of this index.</summary>
    private void PutDaubActions(int numInd, Action action) =>
        SpawnPointerHand(gameController.PlaceOfNumber(gameController.GetNumbers()[numInd]), action);

    private void SpawnPointer(Vector2 pos, string skin, string animParam)
    {
        var pointer = handContainer.Add(new Figure("pointer", skin) { Position = pos });
        pointer.Play(animParam, loop: true);
        pointer.ScaleTo(0.8f, 0.4f, Ease.OutBack).From(0);
    }

    private void DestroyPointer() => handContainer.DestroyChildren();

    private void SpawnPointerReward(Vector2 pos, Action action)
    {
        CreateHand();
        (hand.Active, hand.Position) = (true, pos);
        hand.Play(PointAnimParam, loop: true);
        hand.FadeTo(1, 0.25f).From(0);
        button.At(0, 0).Scaled(RewardTargetScale);
        (button.Active, button.OnClick) = (true, action);
    }
}

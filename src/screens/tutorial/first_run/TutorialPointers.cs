using static Bingo.View.TutorialManager;

namespace Bingo.View;

/// <summary>The hand that shows where to tap, the arrows that point, and the one tap target that lies under the hand.</summary>
public sealed class TutorialPointers(Node handContainer, Button button)
{
    public const float TapSize = 100;

    private const float RewardTargetScale = 4;

    /// <summary>Right of this the hand would leave the screen, so it reaches in from the left.</summary>
    private const float HandTurnsAt = 240;

    /// <summary>From the spot that the hand taps to the hand's own origin.</summary>
    private static readonly Vector2 HandOffset = new(120, -50);

    private Figure hand = null!;

    public void CreateHand() => hand = handContainer.Add(new Figure("pointer", HandSkin).Hidden());

    public void HideHand() => hand.Active = false;

    /// <summary>Taps at a world position. Given an action, one click there hides the hand and runs it.</summary>
    public void SpawnPointerHand(Vector2 pos, Action? action, bool isBingoBtn = false)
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

    public void SpawnPointer(Vector2 pos, string skin, string animParam)
    {
        var pointer = handContainer.Add(new Figure("pointer", skin) { Position = pos });
        pointer.Play(animParam, loop: true);
        pointer.ScaleTo(0.8f, 0.4f, Ease.OutBack).From(0);
    }

    public void DestroyPointer() => handContainer.DestroyChildren();

    /// <summary>Moves the pointers' frame and the tap target's frame, which the reward's places count from.</summary>
    public void CountFrom(Vector2 pointers, Vector2 target)
    {
        handContainer.CanvasPosition = pointers;
        button.Parent!.CanvasPosition = target;
    }

    public void SpawnPointerReward(Vector2 pos, Action action)
    {
        CreateHand();
        (hand.Active, hand.Position) = (true, pos);
        hand.Play(PointAnimParam, loop: true);
        hand.FadeTo(1, 0.25f).From(0);
        button.At(0, 0).Scaled(RewardTargetScale);
        (button.Active, button.OnClick) = (true, action);
    }
}

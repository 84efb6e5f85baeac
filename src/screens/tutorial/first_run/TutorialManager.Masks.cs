/*
 * Highlights parts of the tutorial screen with masks and a backdrop. The setters for the single
 * targets each build a MaskConfig and pass it to SetMaskConfig, which applies it to one entry of
 * spriteMasks and switches that mask on. The card has a mask to itself, while the other targets
 * share the roaming one, so each new highlight there replaces the last.
 */
namespace Bingo.View;

public sealed partial class TutorialManager
{
    private const int CardMask = 0;
    private const int RoamingMask = 1;

    /// <summary>
    /// Indexed by spriteShapeInd, so the order must match the numbers that the setters pass: 4
    /// picks "chest_bar".
    /// </summary>
    private static readonly string[] maskSpritesShape =
    [
        "card",
        "number_holder",
        "power_up",
        "info_bar",
        "chest_bar",
    ];

    private static readonly Vector2 CardMaskPlace = new(0, -30);

    /// <summary>One highlight: which mask, in which shape, where, and its scale in percent.</summary>
    public readonly record struct MaskConfig(int index, int spriteShapeInd, Vector2 pos, Vector2 localScale);

    public void SetRewardHolderMask(Vector2 pos, bool wPos) =>
        SetMaskConfig(new(RoamingMask, spriteShapeInd: 4, pos, new(150, 130)), wPos);

    private void SetCardMask() =>
        SetMaskConfig(new(CardMask, spriteShapeInd: 0, CardMaskPlace, new(180, 200)), wPos: false);

    private void SetNumberHolderMask() =>
        SetMaskConfig(
            new(RoamingMask, spriteShapeInd: 1, gameController.ballsManager.WorldPosition, new(97)),
            wPos: true
        );

    private void SetPowerUpMask()
    {
        var place = gameController.powerupManager.WorldPosition - new Vector2(0.1f, 0);
        SetMaskConfig(new(RoamingMask, spriteShapeInd: 2, place, new(115)), wPos: true);
    }

    private void SetInfobarMask() =>
        SetMaskConfig(
            new(RoamingMask, spriteShapeInd: 3, gameController.infoSlotManager.WorldPosition, new(100, 50)),
            wPos: true
        );

    /// <summary>
    /// With wPos the position is in world coordinates, otherwise in the mask's local ones.
    /// </summary>
    private void SetMaskConfig(MaskConfig maskConfig, bool wPos)
    {
        var mask = spriteMasks[maskConfig.index];
        mask.SetShape(maskSpritesShape[maskConfig.spriteShapeInd]);
        if (wPos)
            mask.WorldPosition = maskConfig.pos;
        else
            mask.LocalPosition = maskConfig.pos;
        // Turns percent into a factor: (150, 130) becomes (1.5, 1.3).
        mask.Scale = maskConfig.localScale / 100;
        mask.Active = true;
    }

    private void TurnOnMask(bool on)
    {
        maskBack.Active = on;
        foreach (var mask in spriteMasks)
            mask.Active = on;
    }

    private void DimTo(float alpha)
    {
        maskBack.Active = true;
        // Starts from 0 whatever the present alpha, so a repeated call fades in afresh.
        maskBack.AlphaTo(alpha, 0.4f).From(0);
    }

    /// <summary>Arms a mask's tap target for one press.</summary>
    private void SetEventTrigger(Action<PointerEvent> onPointerDown, int id)
    {
        var trigger = spriteMasks[id].Trigger;
        trigger.Active = true;
        trigger.Pointer.Down = press =>
        {
            onPointerDown(press);
            trigger.Active = false;
        };
    }
}

using static Bingo.View.TutorialManager;

namespace Bingo.View;

/// <summary>The dim backdrop and the holes in it that show the player where to look, each with a tap target of its own.</summary>
public sealed class TutorialHighlights(
    Highlight[] spriteMasks,
    Dimmer maskBack,
    Node maskContainer,
    Image spotlight
)
{
    private const int CardMask = 0;
    public const int RoamingMask = 1;

    /// <summary>How dark the room goes while Quillo talks.</summary>
    public const float BackdropAlpha = 0.8f;

    private static readonly string[] maskSpritesShape =
    [
        "card",
        "number_holder",
        "power_up",
        "info_bar",
        "chest_bar",
    ];

    private static readonly Vector2 CardMaskPlace = new(0, -30);

    public IReadOnlyList<Highlight> Masks => spriteMasks;

    public void SetRewardHolderMask(Vector2 pos, bool wPos) =>
        SetMaskConfig(new(RoamingMask, spriteShapeInd: 4, pos, new(150, 130)), wPos);

    /// <summary>Puts the card's highlight, which stands in the masks' own frame, over this card.</summary>
    public void FollowCard(Node card) => maskContainer.CanvasPosition = card.CanvasPosition - CardMaskPlace;

    public void SetCardMask() =>
        SetMaskConfig(new(CardMask, spriteShapeInd: 0, CardMaskPlace, new(180, 200)), wPos: false);

    public void HideCardMask() => spriteMasks[CardMask].Active = false;

    public void SetNumberHolderMask(Node ballsManager) =>
        SetMaskConfig(new(RoamingMask, spriteShapeInd: 1, ballsManager.WorldPosition, new(97)), wPos: true);

    public void SetPowerUpMask(Node powerupManager)
    {
        var place = powerupManager.WorldPosition - new Vector2(0.1f, 0);
        SetMaskConfig(new(RoamingMask, spriteShapeInd: 2, place, new(115)), wPos: true);
    }

    public void SetInfobarMask(Node infoSlotManager) =>
        SetMaskConfig(
            new(RoamingMask, spriteShapeInd: 3, infoSlotManager.WorldPosition, new(100, 50)),
            wPos: true
        );

    public void SetMaskConfig(MaskConfig maskConfig, bool wPos)
    {
        var mask = spriteMasks[maskConfig.index];
        mask.SetShape(maskSpritesShape[maskConfig.spriteShapeInd]);
        if (wPos)
            mask.WorldPosition = maskConfig.pos;
        else
            mask.LocalPosition = maskConfig.pos;
        mask.Scale = maskConfig.localScale / 100;
        mask.Active = true;
    }

    public void TurnOnMask(bool on)
    {
        maskBack.Active = on;
        foreach (var mask in spriteMasks)
            mask.Active = on;
    }

    /// <summary>The backdrop alone, with no hole in it.</summary>
    public void ShowBackdrop() => maskBack.Active = true;

    /// <summary>The backdrop darkens gently from clear.</summary>
    public void DimTo(float alpha)
    {
        maskBack.Active = true;
        maskBack.AlphaTo(alpha, 0.4f).From(0);
    }

    /// <summary>The backdrop at this darkness, with a soft light in the middle of the room.</summary>
    public void LightTheRoom(float alpha) => (maskBack.Alpha, spotlight.Active) = (alpha, true);

    /// <summary>Arms a mask's tap target for one press.</summary>
    public void SetEventTrigger(Action<PointerEvent> onPointerDown, int id)
    {
        var trigger = spriteMasks[id].Trigger;
        trigger.Active = true;
        trigger.Pointer.Down = press =>
        {
            onPointerDown(press);
            trigger.Active = false;
        };
    }

    public void DisarmTriggers()
    {
        foreach (var mask in spriteMasks)
            mask.Trigger.Active = false;
    }
}

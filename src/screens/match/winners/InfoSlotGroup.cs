/*
 * Draws one group of the winners board: a frame, an icon, a title and an initially empty row for
 * the places. The constructor builds the dark look, Init sets the width and the gap, and SetState
 * swaps frame, icon and title together between lit and dark. InfoSlotManager fills
 * infoSlotsContainer with the places and decides when a group is lit.
 */
namespace Bingo.View;

/// <summary>One bingo type on the winners board: its title over the row of its places.</summary>
public sealed class InfoSlotGroup : Node
{
    private const float SlotGap = 5;
    private const int Lit = 0;
    private const int Dark = 1;

    private readonly Sprite?[] frameSprites = ["match/winners/frame_lit", "match/winners/frame_dark"];
    private readonly Sprite?[] iconSprites;
    private readonly Image frameIm;
    private readonly Image iconIm;
    private readonly Label[] titles;

    public InfoSlotGroup(string title, string icon)
    {
        Size = new(250, 132);
        iconSprites = [$"match/winners/{icon}_lit", $"match/winners/{icon}_dark"];
        // Two labels with the same text in different styles, indexed by Lit and Dark. The lit one
        // starts hidden to match isGroupActive, which starts false.
        titles = [Theme.Label(title, 32).Outlined(Tone.Teal.Edge).Hidden(), Theme.Hint(title, 32)];
        frameIm = Add(new Image(frameSprites[Dark]).Stretched());
        iconIm = new Image(iconSprites[Dark]);
        Add(new Row(spacing: 10).InReadingOrder().With(iconIm).With(titles).At(0, 31));
        layoutGroup = Add(new Row(SlotGap).InReadingOrder().At(0, -24));
    }

    public Row layoutGroup { get; }
    public Node infoSlotsContainer => layoutGroup;
    public bool isGroupActive { get; private set; }

    public void Init(InitData data)
    {
        Size = Size with { X = data.ScaleFactor };
        // Groups with many places drop the gap so that the row still fits.
        layoutGroup.Spacing = data.isNormalSize ? SlotGap : 0;
        SetState(data.isActive);
    }

    public void SetState(bool active)
    {
        // Skips the redraw when nothing changes. A new group given false stops here too, which
        // works because the constructor has already applied the dark look.
        if (active == isGroupActive)
            return;
        var look = active ? Lit : Dark;
        frameIm.Sprite = frameSprites[look];
        iconIm.Sprite = iconSprites[look];
        // The lit and dark icons may differ in size, so the image takes the size of the sprite
        // just set.
        iconIm.SetNativeSize();
        (titles[Lit].Active, titles[Dark].Active) = (active, !active);
        isGroupActive = active;
    }

    /// <param name="ScaleFactor">The group's width.</param>
    public readonly record struct InitData(int ScaleFactor, bool isActive, bool isNormalSize);
}

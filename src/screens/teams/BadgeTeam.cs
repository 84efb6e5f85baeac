/*
 * Builds a pressable tile and keeps its chosen state. Init fills in the nodes that Build has
 * assigned, and the picker then supplies the button's OnClick and flips the tile through
 * ChangeState.
 */
namespace Bingo.View;

/// <summary>One badge of the picker, ticked when it is the chosen one.</summary>
public sealed class BadgeTeam : Widget
{
    public const float TileSize = 230;

    private Image badgeIm = null!;
    private Node tick = null!;

    public string badgeId { get; private set; } = "";
    public bool selected { get; private set; }
    public Pressable button { get; private set; } = null!;

    public void Init(string id)
    {
        badgeId = id;
        Name = id;
        badgeIm.Sprite = ResourceManager.LoadTeamBadge(id);
        ChangeState(false);
    }

    /// <summary>
    /// Changes this tile alone, so the picker has to switch the old choice off first, which it
    /// finds by its selected flag. Setting the flag, tick and ring together keeps that search true
    /// to what is drawn.
    /// </summary>
    public void ChangeState(bool value)
    {
        selected = value;
        tick.Active = value;
        ring.Active = value;
    }

    private Image ring = null!;

    protected override Node Build()
    {
        badgeIm = Theme.Icon(null, 170);
        ring = Theme.Glow(TileSize).Hidden();
        tick = Theme.Seal("icons/tick", Tone.Green, 70).At(Anchor.BottomRight, 8, 8).Hidden();
        button = Theme.Pressable(
            new Node { Theme.Card(TileSize - 10, TileSize - 10), ring, badgeIm, tick }.Sized(TileSize)
        );
        return button;
    }
}

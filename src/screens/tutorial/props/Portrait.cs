namespace Bingo.View;

/// <summary>The round window that Quillo looks through while the board needs the room. It is placed by its right edge.</summary>
public sealed class Portrait : Image
{
    private const float SitterScale = 0.33f;
    private const float SitterY = -118;

    private readonly Image ring = new("tutorial/portrait_ring");

    public Portrait()
        : base("tutorial/portrait")
    {
        Pivot = new(1, 0.5f);
        Add(ring);
    }

    public void Seat(CharacterManager sitter)
    {
        Add(sitter).At(0, SitterY);
        sitter.SetScale(SitterScale, isMirror: true);
        sitter.MaskIntraction(MaskInteraction.VisibleInsideMask);
        ring.BringToFront();
    }
}

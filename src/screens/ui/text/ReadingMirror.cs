namespace Bingo.UI;

/// <summary>
/// Mirrors a layout drawn for English while the language reads from right to left: where its parent's children
/// stand, which way their labels align and rows run, or the order of its own row. It follows a change of language at once.
/// </summary>
public sealed class ReadingMirror : Behaviour
{
    private bool mirrored;

    protected override void OnEnabled()
    {
        Localize.Changed += Follow;
        Follow();
    }

    protected override void OnDisabled() => Localize.Changed -= Follow;

    private void Follow()
    {
        var rtl = Localize.IsRtl();
        if (Target is Layout own)
        {
            own.Reversed = rtl;
            return;
        }
        foreach (var child in Target.Children)
            if (child is Layout row)
                row.Reversed = rtl;
        if (mirrored == rtl)
            return;
        mirrored = rtl;
        foreach (var child in Target.Children)
            if (child is not Behaviour)
                Flip(child);
    }

    private static void Flip(Node node)
    {
        node.Anchor = Flipped(node.Anchor);
        node.Pivot = node.Pivot with { X = 1 - node.Pivot.X };
        node.Position = node.Position with { X = -node.Position.X };
        if (node is Text text and not Label { AlignsToReading: true })
            text.Align = Flipped(text.Align);
    }

    private static Anchor Flipped(Anchor anchor) =>
        new(anchor.Min with { X = 1 - anchor.Max.X }, anchor.Max with { X = 1 - anchor.Min.X });
}

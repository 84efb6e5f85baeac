namespace Tavorin.Engine;

/// <summary>
/// Shows its children from one picture of them while they draw the same as in the frames before, such as a shop's
/// tile between the glints on it: on a software driver every draw weighs more than the pixels it covers. Anything
/// that changes draws them anew for as long as it moves; a branch with something drawn on the surface directly, or
/// through a layer, is always drawn.
/// </summary>
public class CachedBranch : Node
{
    private readonly HeldPicture picture = new();
    private ulong lastPrint;
    private Vector4 lastLinear;

    public CachedBranch(string? name = null)
        : base(name) { }

    protected override void DrawChildren(Painter painter)
    {
        if (painter.IsPrinting || ClipsChildren)
        {
            base.DrawChildren(painter);
            return;
        }
        var taken = painter.Fingerprint(this, static (onto, branch) => branch.DrawAll(onto));
        var matrix = painter.State.Matrix;
        var linear = new Vector4(matrix.M11, matrix.M12, matrix.M21, matrix.M22);
        var same = taken is { } print && print.Print == lastPrint && linear == lastLinear;
        (lastPrint, lastLinear) = (taken?.Print ?? 0, linear);
        // Nothing of it reaches the surface, as for a row that a list has scrolled away.
        if (taken is { Area.Size: var size } && size == Vector2.Zero)
            return;
        if (
            taken is not { } drawing
            || !picture.TryDraw(
                painter,
                same,
                (Branch: this, drawing.Area),
                static subject => subject.Area,
                static (onto, subject) => subject.Branch.DrawAll(onto)
            )
        )
            base.DrawChildren(painter);
    }

    protected override void OnDestroyed() => picture.Dispose();

    private void DrawAll(Painter painter) => base.DrawChildren(painter);
}

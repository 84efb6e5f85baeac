namespace Tavorin.Engine;

/// <summary>What a node inherits from its ancestors while it is drawn.</summary>
/// <param name="Matrix">From the node's own space (y up) to pixels (y down).</param>
public readonly record struct PaintState(Matrix3x2 Matrix, float Opacity = 1, Shade Shade = Shade.None)
{
    public bool IsVisible => Opacity > 0.002f && Math.Abs(Matrix.GetDeterminant()) > 1e-9f;

    /// <summary>Pixels to the unit along each of the node's axes.</summary>
    public Vector2 PixelScale =>
        new(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());

    internal PaintState Inside(Node node) =>
        new(node.LocalMatrix * Matrix, Opacity * node.Opacity, node.Shade == Shade.None ? Shade : node.Shade);
}

namespace Tavorin.Engine;

/// <summary>A node that draws something in a colour of its own.</summary>
public abstract class Graphic : Node
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>. Unlike <see cref="Node.Opacity"/>, children do not inherit it.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Switches the node's own picture off, leaving its children shown.</summary>
    public bool Visible { get; set; } = true;
}

public static class GraphicPlacement
{
    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic => graphic.Set(g => g.Color = color);
}

namespace Bingo.UI;

/// <summary>Drains the colour from a node, by default its parent, and from all that it holds.</summary>
public sealed class GrayoutEffect(Node? target = null) : Behaviour
{
    public bool GrayOut
    {
        get;
        set
        {
            field = value;
            (target ?? Target).Shade = value ? Shade.Grey : Shade.None;
        }
    }
}

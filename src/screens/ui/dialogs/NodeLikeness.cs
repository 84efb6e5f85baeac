/*
 * Rebuilds a tree of nodes as plain images, texts, boxes and empty nodes, so a dialog can show
 * content while its owner keeps the real one. Copy calls itself for the children, which keeps
 * their order and nesting.
 */
namespace Bingo.UI;

/// <summary>Copies how a branch looks, without what it does.</summary>
public static class NodeLikeness
{
    public static Node Likeness(this Node node)
    {
        // Runs once for the whole branch, before Copy reads sizes and fitted font sizes from it.
        node.RefreshLayout();
        return Copy(node);
    }

    private static Node Copy(Node node)
    {
        // A node of another kind, such as a button, becomes a bare node: its children are still
        // copied, but its click actions are not.
        var copy = node switch
        {
            Image image => new Image(image.Sprite)
            {
                BorderScale = image.BorderScale,
                PreserveAspect = image.PreserveAspect,
            },
            Text text => new PersianText
            {
                Value = text.Reading,
                FontSize = text.FittedSize,
                LineSpacing = text.LineSpacing,
                Align = text.Align,
                Outline = text.Outline,
                Shadow = text.Shadow,
                Gradient = text.Gradient,
                Fit = text.Fit,
            },
            Box box => new Box(box.Color, box.CornerRadius),
            _ => new Node(),
        };
        if (node is Graphic source && copy is Graphic graphic)
            (graphic.Color, graphic.Visible) = (source.Color, source.Visible);
        (copy.Anchor, copy.Pivot, copy.Position, copy.Size) = (
            node.Anchor,
            node.Pivot,
            node.Position,
            node.Size
        );
        (copy.Scale, copy.Rotation, copy.Opacity, copy.Active) = (
            node.Scale,
            node.Rotation,
            node.Opacity,
            node.Active
        );
        return copy.Named(node.Name).With(node.Children.Select(Copy));
    }
}

namespace Tavorin.Engine;

/// <summary>Chainable settings for writing a tree as one expression.</summary>
public static class Placement
{
    extension<T>(T node)
        where T : Node
    {
        public T At(float x, float y) => node.Set(n => n.Position = new(x, y));

        /// <summary>Sets the same point of the node on that point of its parent, then moves it by x and y.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) =>
            node.Set(n => (n.Anchor, n.Pivot, n.Position) = (anchor, anchor.Middle, new(x, y)));

        /// <summary>Fixes the size. A length of 0 leaves that axis as it is, fitting its content if it did.</summary>
        public T Sized(float width, float height)
        {
            node.Size = new(width > 0 ? width : node.Size.X, height > 0 ? height : node.Size.Y);
            node.Fit &= (width > 0 ? Axes.None : Axes.X) | (height > 0 ? Axes.None : Axes.Y);
            return node;
        }

        public T Sized(float side) => node.Sized(side, side);

        /// <summary>Covers the parent, less the insets, whatever size it takes.</summary>
        public T Stretched(Insets insets = default)
        {
            (node.Anchor, node.Pivot, node.Size, node.Fit) = (
                Anchor.Fill,
                new(0.5f),
                -insets.Total,
                Axes.None
            );
            return node.At((insets.Left - insets.Right) / 2, (insets.Bottom - insets.Top) / 2);
        }

        /// <summary>Spans the parent's width, less a margin on each side; the vertical placing stays.</summary>
        public T FullWidth(float margin = 0)
        {
            node.Anchor = new(node.Anchor.Min with { X = 0 }, node.Anchor.Max with { X = 1 });
            (node.Pivot, node.Size) = (node.Pivot with { X = 0.5f }, node.Size with { X = -2 * margin });
            node.Fit &= Axes.Y;
            return node;
        }

        public T Pivoted(float x, float y) => node.Set(n => n.Pivot = new(x, y));

        public T Scaled(float scale) => node.Set(n => n.Scale = new(scale));

        public T Rotated(float degrees) => node.Set(n => n.Rotation = degrees);

        public T Named(string name) => node.Set(n => n.Name = name);

        public T Hidden() => node.Set(n => n.Active = false);

        public T With(params IEnumerable<Node> children)
        {
            // A lone node arrives as the list itself, since a node is also the list of its children.
            foreach (var child in children is Node lone ? [lone] : children)
                node.Add(child);
            return node;
        }

        public T Set(Action<T> configure)
        {
            configure(node);
            return node;
        }
    }
}

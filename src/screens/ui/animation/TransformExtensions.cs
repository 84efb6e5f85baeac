/*
 * Changes one coordinate, angle or edge of a node by reading the whole value, replacing one part
 * and writing it back. The edge setters work on two corners, worked out from Position, Size and
 * Pivot, which SetCorners turns back into a size and a position.
 */
namespace Bingo.UI;

/// <summary>Setters that change one part of a node's placement and keep the rest.</summary>
public static class TransformExtensions
{
    extension(Node node)
    {
        /// <summary>Degrees, with the rotation of every ancestor included.</summary>
        public float WorldRotation => node.Rotation + (node.Parent?.WorldRotation ?? 0);

        public void SetLocalPositionX(float x) => node.LocalPosition = node.LocalPosition with { X = x };

        public void SetLocalPositionY(float y) => node.LocalPosition = node.LocalPosition with { Y = y };

        public void SetPositionX(float x) => node.WorldPosition = node.WorldPosition with { X = x };

        public void SetPositionY(float y) => node.WorldPosition = node.WorldPosition with { Y = y };

        // Takes off what the ancestors add: for 90 degrees in the world under a parent at 30, the
        // node's own rotation becomes 60.
        public void SetEulerAngleZ(float degrees) =>
            node.Rotation = degrees - (node.Parent?.WorldRotation ?? 0);

        public void SetLocalEulerAngleZ(float degrees) => node.Rotation = degrees;

        public void SetSizeDeltaX(float x) => node.Size = node.Size with { X = x };

        public void SetSizeDeltaY(float y) => node.Size = node.Size with { Y = y };

        /// <summary>Moves one edge to a distance inside its anchor; the opposite edge stays.</summary>
        public void SetLeft(float left) =>
            SetCorners(node, LowerLeft(node) with { X = left }, UpperRight(node));

        public void SetBottom(float bottom) =>
            SetCorners(node, LowerLeft(node) with { Y = bottom }, UpperRight(node));

        public void SetRight(float right) =>
            SetCorners(node, LowerLeft(node), UpperRight(node) with { X = -right });

        public void SetTop(float top) =>
            SetCorners(node, LowerLeft(node), UpperRight(node) with { Y = -top });
    }

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    private static Vector2 LowerLeft(Node node) => node.Position - node.Size * node.Pivot;

    private static Vector2 UpperRight(Node node) => LowerLeft(node) + node.Size;

    /// <summary>
    /// Size must be set first, since the position is worked out from the new one. For a width of
    /// 100 centred on 0, SetLeft(-30) gives corners at -30 and 50, so a width of 80 and, with a
    /// pivot of 0.5, a position of 10.
    /// </summary>
    private static void SetCorners(Node node, Vector2 lowerLeft, Vector2 upperRight)
    {
        node.Size = upperRight - lowerLeft;
        node.Position = lowerLeft + node.Size * node.Pivot;
    }
}

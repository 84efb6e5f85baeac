namespace Bingo.UI;

/// <summary>Squash and stretch: a node's two axes scale on curves that are out of step.</summary>
internal static class Jelly
{
    private const float PopSeconds = 0.6f;
    private const float WobbleSeconds = 1.5f;

    private static readonly Curve PopX = new(
        (0, 0),
        (0.06f, 0.7f),
        (0.2f, 1.25f),
        (0.45f, 0.92f),
        (0.7f, 1.03f),
        (1, 1)
    );
    private static readonly Curve PopY = new(
        (0, 0),
        (0.1f, 0.7f),
        (0.33f, 1.2f),
        (0.58f, 0.94f),
        (0.8f, 1.02f),
        (1, 1)
    );

    // These begin where they end, so that the loop has no jump.
    private static readonly Curve WobbleX = new(
        (0, 1),
        (0.12f, 1.35f),
        (0.27f, 0.75f),
        (0.42f, 1.12f),
        (0.6f, 1),
        (1, 1)
    );
    private static readonly Curve WobbleY = new(
        (0, 1),
        (0.12f, 0.1f),
        (0.27f, 2.2f),
        (0.42f, 0.6f),
        (0.6f, 1),
        (1, 1)
    );

    extension(Node node)
    {
        public void SquashIn()
        {
            node.KillTweens();
            node.ScaleXTo(1, PopSeconds, PopX).From(0);
            node.ScaleYTo(1, PopSeconds, PopY).From(0);
        }

        /// <summary>Calls for attention until <c>Settle</c>.</summary>
        public void Wobble() => node.Wobble((WobbleX, WobbleY));

        /// <summary>The same call for attention, on curves of the caller's own.</summary>
        public void Wobble((Ease Width, Ease Height) curves)
        {
            node.KillTweens();
            node.ScaleXTo(1, WobbleSeconds, curves.Width).From(0.7f).Loops();
            node.ScaleYTo(1, WobbleSeconds, curves.Height).From(0.9f).Loops();
        }

        public void Settle()
        {
            node.KillTweens();
            node.Scale = Vector2.One;
        }
    }
}

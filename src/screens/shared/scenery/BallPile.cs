namespace Bingo.Shared;

/// <summary>
/// Numbered balls that lie about the floor and hop now and then; between hops they are shown from one picture.
/// </summary>
public sealed class BallPile : CachedBranch
{
    private const float HopHeight = 26;

    private static readonly Ease Hop = new Curve(
        (0, 0),
        (0.05f, 1),
        (0.1f, 0),
        (0.13f, 0.3f),
        (0.16f, 0),
        (1, 0)
    );

    public BallPile(params (int Number, string Colour, float X, float Y, float Size)[] balls)
    {
        foreach (var (number, colour, x, y, size) in balls)
        {
            var ball = Theme.Ball(colour, number, size, size * 0.38f).Rotated(number % 5 * 9 - 18).At(x, y);
            ball.MoveYTo(y + HopHeight, seconds: 5 + number % 4, Hop).Delayed(number % 3).Loops();
            this.With(
                new Image("theme/shadow").Sized(size * 1.3f, size * 0.4f).At(x, y - size * 0.44f),
                ball
            );
        }
    }
}

/*
 * Lays out one large ball for the newest call and four smaller ones for the calls before it, then
 * hands each its number on every update.
 */
namespace Bingo.View;

/// <summary>The strip of the latest calls, newest first. A click on it asks for all the called numbers.</summary>
public sealed class BallsManager : Pressable
{
    private const int OlderBalls = 4;
    private const float OlderPitch = 120;

    private static readonly Vector2 NewestPlace = new(-268, 0);
    private static readonly Vector2 FirstOlderPlace = new(-80, 0);

    public BallsManager(Action onClick)
        : base(onClick)
    {
        Size = Face.Add(new Image("match/ball_tray")).Size;
        Sound = null;
        balls =
        [
            new Ball(212, NewestPlace + new Vector2(-70, 30), NewestPlace, firstBall: true),
            .. Enumerable.Range(0, OlderBalls).Select(OlderBall),
        ];
        // Reversed so that the newest ball becomes the last child.
        Face.With(balls.Reverse());
    }

    public Ball[] balls { get; }

    public void UpdateBalls(int[] nums)
    {
        // Zip stops at the shorter side: with two numbers, the other three balls keep their state.
        foreach (var (ball, number) in balls.Zip(nums))
            ball.SetNumber(number);
    }

    private static Ball OlderBall(int index)
    {
        // Each older ball rolls in from one pitch to the left, so index 1 moves from -80 to 40.
        var step = new Vector2(OlderPitch, 0);
        var place = FirstOlderPlace + index * step;
        return new Ball(116, place - step, place);
    }
}

/*
 * Lays out a centred row of numbered balls over fixed shadows and sets each ball's height every
 * frame from one sine wave, delayed a little more for each ball.
 */
namespace Bingo.View;

/// <summary>A row of balls that hop one after another while the player waits.</summary>
public sealed class BouncingBalls : Node
{
    private const float Side = 124;
    private const float Ground = -50;
    private const float HopHeight = 90;
    private const double Pace = 5;
    private const double Lag = 0.7;

    private static readonly (string Colour, int Number)[] Faces =
    [
        ("red", 7),
        ("gold", 21),
        ("teal", 48),
        ("plum", 66),
        ("green", 90),
    ];

    private readonly List<Node> balls = [];

    public BouncingBalls()
    {
        Size = new(660, 250);
        foreach (var (place, (colour, number)) in Faces.Index())
        {
            // Whole-number division makes the middle of five places 2, so places 0 to 4 give x
            // from -264 to 264 in steps of 132.
            var x = (place - Faces.Length / 2) * (Side + 8);
            Add(new Image("theme/shadow").Sized(Side, 36).At(x, Ground - Side / 2));
            balls.Add(Add(Theme.Ball(colour, number, Side, TypeSize.Body).At(x, Ground)));
        }
    }

    protected override void OnUpdate()
    {
        // Max cuts off the wave's lower half, so a ball rests at -50 for half of each cycle and
        // peaks at 40.
        for (var i = 0; i < balls.Count; i++)
            balls[i].Y = Ground + HopHeight * (float)Math.Max(0, Math.Sin(Time.Elapsed * Pace - i * Lag));
    }
}

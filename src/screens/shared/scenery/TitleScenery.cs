/*
 * Composes the title scene: a backdrop, four bobbing balls, and Quillo on a carpet that share one
 * node, so they fly as a unit. Build sets the balls bobbing; OnStarted dresses Quillo, starts his
 * clips and brings the flight in.
 */
namespace Bingo.Shared;

/// <summary>Quillo flying over the town at dusk, with balls drifting in his wake.</summary>
public sealed class TitleScenery : Widget
{
    public const string Backdrop = "skyline";

    private const string Wave = "A1";
    private const string HoldBall = "Idle1";

    private readonly CharacterManager quillo = new CharacterManager().Scaled(0.5f);
    private Node flight = null!;

    protected override Node Build() =>
        new Node
        {
            Theme.Backdrop(Backdrop),
            Drifting(Ball("teal", 7, size: 124).At(-400, 70).Rotated(14), 2.3f),
            Drifting(Ball("orange", 42, size: 96).At(-310, -130).Rotated(-10), 1.7f),
            Drifting(Ball("blue", 23, size: 104).At(420, 100).Rotated(-16), 2.0f),
            Drifting(Ball("green", 68, size: 132).At(390, -130).Rotated(9), 2.6f),
            (flight = new Node { new Image("title/carpet").At(0, -280), quillo }.At(0, -122)),
        }.Stretched();

    protected override void OnStarted()
    {
        // The hat goes on before the clips, because changing it clears the animation tracks.
        quillo.SetSavedHatSkin();
        quillo.skeletonAnimation.Play(Wave, loop: false);
        quillo.skeletonAnimation.Queue(HoldBall, loop: true);
        // The entrance moves only X and the bobbing only Y, so both can run on the flight at once.
        flight.MoveXTo(0, 0.7f, Ease.OutCubic).From(-Stage.Width);
        Drifting(flight, 1.9f);
    }

    private static Image Ball(string colour, int number, float size) =>
        Theme.Ball(colour, number, size, size * 0.34f);

    /// <summary>
    /// Place the node first: the swing starts from its present height, so a ball at 70 moves
    /// between 70 and 96.
    /// </summary>
    private static Node Drifting(Node node, float seconds)
    {
        node.MoveYTo(node.Y + 26, seconds, Ease.InOutSine).Loops(type: LoopType.Yoyo);
        return node;
    }
}

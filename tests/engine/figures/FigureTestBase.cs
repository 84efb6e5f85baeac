/*
 * Gives figure tests a puppet parsed from inline JSON and already shown on the stage. Tests play
 * its clips through Figure, pass the returned clips to Listen to have their events written to
 * Heard, and check poses with AssertHandAt.
 */
namespace Tavorin.Engine.Tests;

/// <summary>A small puppet on the stage, and a record of the events of its clips.</summary>
public abstract class FigureTestBase : StageTest
{
    /// <summary>
    /// At rest the hand is at (200, 0), 100 to the right of the arm's pivot. Bone values are
    /// offsets from rest, so arm.x=100 puts the hand at 300. The spans are linear to let expected
    /// positions be worked out by hand.
    /// </summary>
    private const string Puppet = """
        {
          "art": "figures/pointer",
          "bones": { "arm": { "pivot": [100, 0] }, "hand": { "parent": "arm", "pivot": [200, 0] } },
          "parts": [{ "name": "pointer", "bone": "hand", "centre": [200, 0], "look": "hand" }],
          "skins": { "sign": { "pointer_hand": "pointer_arrow" }, "bare": { "pointer_hand": "none" } },
          "poses": { "raised": "arm.turn=90 pointer=arrow" },
          "clips": {
            "slide": ["0-1 Linear: arm.x=100", "0.5 event: half", "1 event: last"],
            "lift": ["0-1 Linear: arm.y=100"],
            "raise": ["1-2 Linear: raised", "3: rest"],
            "stretch": ["0-2 Linear: arm.size=3"],
            "turn_back": ["0-2 Linear: arm.x=200", "1-2 Linear: arm.x=0"],
            "bobbing": ["0: arm.y=10", "0-2.2 repeat: lift"]
          }
        }
        """;

    protected FigureTestBase() => Figure = Show(new Figure(FigureData.Parse("puppet", Puppet)));

    protected Figure Figure { get; }
    protected List<string> Heard { get; } = [];

    /// <summary>
    /// Subscribe before time moves on: a clip starts during a later update, not inside Play or
    /// Queue, so nothing is missed. Events are noted by their bare name, the other moments with the
    /// clip's name in front.
    /// </summary>
    protected PlayingClip Listen(PlayingClip playback)
    {
        playback.Started += () => Heard.Add($"{playback.Name} started");
        playback.Event += Heard.Add;
        playback.Completed += () => Heard.Add($"{playback.Name} completed");
        playback.Ended += () => Heard.Add($"{playback.Name} ended");
        return playback;
    }

    protected void AssertHandAt(float x, float y)
    {
        var hand = Figure.PositionOf("hand");
        Assert.Equal(x, hand.X, tolerance: 0.01);
        Assert.Equal(y, hand.Y, tolerance: 0.01);
    }
}

/*
 * Checks what a figure looks like at a given moment: where clips carry its hand bone, which
 * picture a part shows, what colour reaches the screen, and how mistakes in clip data are
 * reported. Most tests play clips of the base class's puppet, move time on with Advance or Run,
 * and compare with positions worked out from its hand at rest, (200, 0).
 */
using SkiaSharp;

namespace Tavorin.Engine.Tests;

public class FigurePoseTests : FigureTestBase
{
    /// <summary>
    /// The arm turns about (100, 0), so a quarter turn puts the hand at (100, 100), and size 2 at
    /// (300, 0). In turn_back the second line takes over at 1 s from x = 100 and is halfway to 0 at
    /// 1.5 s. Bobbing fits two rounds of lift into 2.2 s, 1.1 s each: 1.65 s is half of the second,
    /// so 50 is added to the 10.
    /// </summary>
    [Theory]
    [InlineData("raise", 1, 200, 0)]
    [InlineData("raise", 2.5f, 100, 100)]
    [InlineData("raise", 3, 200, 0)]
    [InlineData("stretch", 1, 300, 0)]
    [InlineData("turn_back", 1.5f, 250, 0)]
    [InlineData("bobbing", 1.65f, 200, 60)]
    public void A_clip_carries_the_hand(string clip, float seconds, float x, float y)
    {
        Figure.Play(clip);
        Figure.Advance(seconds);
        AssertHandAt(x, y);
    }

    [Fact]
    public void A_higher_track_overrides_only_what_it_moves()
    {
        Figure.Play("slide");
        Figure.Play("lift", track: 1);
        Run(1);
        AssertHandAt(300, 100);

        // This clip ends with arm.x at 0, and that zero still overrides the 100 held by track 0,
        // while y stays with track 1.
        Figure.Play("turn_back", track: 2);
        Run(2);
        AssertHandAt(200, 100);
    }

    [Fact]
    public void The_next_clip_fades_in_from_the_pose_last_shown_even_when_frozen()
    {
        Figure.Play("lift");
        Run(1);
        AssertHandAt(200, 100);

        // With the time scale at 0 slide stays at its first pose, yet the fade runs on: y falls
        // from 100 to 50 to 0 in 0.5 s.
        Figure.TimeScale = 0;
        Figure.PlayEmpty();
        Figure.Queue("slide").FadeSeconds = 0.5f;
        AssertHandAt(200, 100);
        Run(0.25);
        AssertHandAt(200, 50);
        Run(0.25);
        AssertHandAt(200, 0);
    }

    [Theory]
    [InlineData("default", 0, "figures/pointer/pointer_hand")]
    [InlineData("default", 1, "figures/pointer/pointer_arrow")]
    [InlineData("sign", 0, "figures/pointer/pointer_arrow")]
    [InlineData("bare", 0, null)]
    [InlineData("unheard of", 0, "figures/pointer/pointer_hand")]
    public void Skins_and_clips_choose_the_picture(string skin, float seconds, string? expected)
    {
        Figure.Skin = skin;
        Figure.Play("raise");
        Figure.Advance(seconds);
        Assert.Equal(expected, Figure.SpriteOf("pointer")?.Path);
    }

    [Fact]
    public void Parts_are_drawn_tinted_where_their_bone_is()
    {
        // Read before the lift brings the picture to this spot.
        var background = ColorAt(240, 100);
        Figure.Color = Color.Black;
        Figure.Play("lift");
        Run(1);

        Assert.InRange(ColorAt(240, 100).Blue, 0, 8);
        Assert.Equal(background, ColorAt(240, -50));
    }

    [Theory]
    [InlineData("0-1: tail.x=1", "tail")]
    [InlineData("0-1: arm.spin=1", "spin")]
    [InlineData("0-1: waving", "waving")]
    [InlineData("0-1: endless", "endless")]
    [InlineData("0-1 Wobbly: arm.x=1", "Wobbly")]
    [InlineData("2-1: arm.x=1", "ends before")]
    [InlineData("0-1 repeat: clip", "cannot repeat")]
    public void A_mistake_in_a_clip_is_named(string line, string expected)
    {
        // With two dollar signs only the doubled braces are filled in, and single ones stay JSON.
        // The pose endless refers to itself, and the last case makes a clip repeat itself; both
        // must end in an error, not in endless recursion.
        string json = $$"""
            { "bones": { "arm": {} }, "poses": { "endless": "endless" }, "clips": { "clip": ["{{line}}"] } }
            """;

        var error = Assert.Throws<ContentException>(() => FigureData.Parse("broken", json));

        Assert.Contains("figures/broken", error.Message);
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void A_frame_of_a_busy_figure_allocates_nothing()
    {
        Figure.Data = "quillo";
        Figure.Play("TalkLoop", loop: true);
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        long BytesOfARound()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 56; frame++)
            {
                Figure.Advance(0.05f);
                Stage.Draw(surface.Canvas, 108, 192);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round lets one-time work such as compiling and filling caches happen; only the
        // second is measured.
        BytesOfARound();

        Assert.Equal(0, BytesOfARound());
    }
}

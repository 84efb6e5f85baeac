using static Tavorin.Engine.Tests.RecordedFrame;

namespace Tavorin.Engine.Tests;

public class TurningBranchTests : StageTest
{
    private readonly TurningBranch branch;
    private readonly Image coin;

    public TurningBranchTests()
    {
        coin = new Image("icons/coin").Sized(120).At(90.3f, 10.6f);
        branch = Show(
            new TurningBranch
            {
                new Box(new Color(0.2f, 0.4f, 0.9f), cornerRadius: 20).Sized(300, 200),
                coin,
                new Image("icons/album").Sized(90).At(-80, 30),
            }
        );
        branch.Position = new(-100.2f, 200.7f);
    }

    [Fact]
    public void A_turning_branch_is_shown_as_one_picture_that_looks_like_its_parts_turned()
    {
        var drawn = Hold();
        for (var step = 0; step < 5; step++)
        {
            branch.Rotation += 23.7f;
            var turned = Draw();
            Assert.True(turned.Operations < drawn.Operations, $"{turned.Operations} of {drawn.Operations}");
            AssertNearly(Plainly(), turned);
        }
    }

    [Fact]
    public void Where_it_comes_to_rest_it_is_taken_again_and_shows_the_very_pixels_of_its_parts()
    {
        var held = Hold();
        for (var step = 0; step < 4; step++)
        {
            branch.Rotation -= 31.3f;
            branch.X += 5.1f;
            Draw();
        }
        Draw();
        var rested = Draw();

        Assert.True(rested.Operations < held.Operations);
        AssertAlike(Plainly(), rested);
    }

    public static TheoryData<string> Changes => ["tint", "place", "hidden", "fade", "grown", "added"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_inside_or_of_its_size_shows_in_the_very_next_frame(string change)
    {
        Hold();
        branch.Rotation = 40;
        Draw();
        Action apply = change switch
        {
            "tint" => () => coin.Color = new Color(1, 0, 0),
            "place" => () => coin.X += 30,
            "hidden" => () => coin.Active = false,
            "fade" => () => branch.Opacity = 0.5f,
            "grown" => () => branch.Scale = new(1.2f),
            _ => () => branch.Add(new Box(Color.White).Sized(40)),
        };
        apply();
        branch.Rotation = 55;
        var changed = Draw();

        AssertAlike(Plainly(), changed);
    }

    [Fact]
    public void A_ring_shows_only_what_lies_between_its_radii()
    {
        var ring = new TurningBranch(outerRadius: 300, innerRadius: 150) { new Box(Color.White).Sized(800) };

        Assert.Equal(
            [true, true, false, false, false, false],
            WhiteAfterTurning(
                ring,
                10,
                new(0, 220),
                new(-220, 0),
                new(0, 0),
                new(0, -80),
                new(280, 280),
                new(0, -370)
            )
        );
    }

    [Fact]
    public void A_picture_kept_at_fewer_pixels_stands_where_its_parts_would()
    {
        var soft = new TurningBranch(detail: 0.5f) { new Box(Color.White).Sized(400, 200).At(100, 0) };

        // The box, turned by 100 degrees anticlockwise about the branch's origin, stands above it, upright.
        Assert.Equal(
            [true, true, false, false],
            WhiteAfterTurning(soft, 25, new(-17, 98), new(-34, 197), new(250, 0), new(0, -150))
        );
    }

    /// <summary>
    /// Shows a branch in the lower half of the canvas, turns it four times by so many degrees, and tells which
    /// points about it are then white.
    /// </summary>
    private static bool[] WhiteAfterTurning(TurningBranch turning, float degrees, params Vector2[] points)
    {
        var origin = new Vector2(0, -450);
        Show(turning).Position = origin;
        for (var frame = 0; frame < 4; frame++)
        {
            turning.Rotation += degrees;
            Draw();
        }
        var shown = Draw();
        return [.. points.Select(point => Red(shown, point.X + origin.X, point.Y + origin.Y) == 255)];
    }

    /// <summary>Draws the branch until it shows as a picture, and gives the frame drawn from its parts.</summary>
    private RecordedFrame Hold()
    {
        var drawn = Draw();
        Draw();
        Draw();
        return drawn;
    }

    /// <summary>The same tree drawn in the same place and turn without a picture.</summary>
    private RecordedFrame Plainly()
    {
        var plain = Show(new Node());
        (plain.Position, plain.Rotation, plain.Scale, plain.Opacity) = (
            branch.Position,
            branch.Rotation,
            branch.Scale,
            branch.Opacity
        );
        var parts = branch.Children.ToList();
        branch.Active = false;
        parts.ForEach(part => part.SetParent(plain));
        var frame = Draw();
        parts.ForEach(part => part.SetParent(branch));
        (branch.Active, plain.Active) = (true, false);
        return frame;
    }

    /// <summary>A picture turned is sampled once more than its parts, which softens its edges a little.</summary>
    private static void AssertNearly(RecordedFrame expected, RecordedFrame actual)
    {
        var total = 0L;
        var far = 0;
        for (var i = 0; i < expected.Pixels.Length; i++)
        {
            var difference = Math.Abs(expected.Pixels[i] - actual.Pixels[i]);
            total += difference;
            far += difference > 48 ? 1 : 0;
        }
        var mean = (double)total / expected.Pixels.Length;
        Assert.True(mean < 0.3 && far < expected.Pixels.Length / 2000, $"mean {mean:0.000}, far {far}");
    }

    /// <summary>The red channel at a point of the canvas, in a frame drawn at a quarter of its size.</summary>
    private static int Red(RecordedFrame frame, float x, float y)
    {
        var (column, row) = ((int)(135 + x / 4), (int)(240 - y / 4));
        return frame.Pixels[(row * 270 + column) * 4 + 2];
    }
}

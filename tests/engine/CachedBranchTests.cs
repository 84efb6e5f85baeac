/*
 * Checks that a CachedBranch swaps its separate drawing operations for one picture without
 * changing what is seen. The constructor puts one branch on the stage, and each test draws it
 * often enough for the picture to be taken, then changes, moves or replaces it. Draw() gives a
 * recorded frame: its operation count tells whether the picture was used, and AssertAlike compares
 * what two frames look like.
 */
using static Tavorin.Engine.Tests.RecordedFrame;

namespace Tavorin.Engine.Tests;

public class CachedBranchTests : StageTest
{
    private readonly CachedBranch branch;
    private readonly Image coin;
    private readonly Box plate;

    public CachedBranchTests()
    {
        plate = new Box(new Color(0.2f, 0.4f, 0.9f), cornerRadius: 20).Sized(300, 200);
        coin = new Image("icons/coin").Sized(120).At(40.3f, 10.6f);
        branch = Show(new CachedBranch { plate, coin, new Image("icons/album").Sized(90).At(-80, 30) });
        // The fractions here and on the coin put edges between whole pixels, so a picture laid
        // down at a rounded place could show a difference.
        branch.Position = new(-100.2f, 200.7f);
    }

    [Fact]
    public void A_branch_that_draws_the_same_is_shown_as_one_picture_of_the_same_pixels()
    {
        // The first draw is the plain one to compare with; the branch has to draw the same a few
        // times before the fourth draw can show the picture.
        var drawn = Draw();
        Draw();
        Draw();
        var shown = Draw();

        Assert.True(shown.Operations < drawn.Operations, $"{shown.Operations} of {drawn.Operations}");
        AssertAlike(drawn, shown);
    }

    public static TheoryData<string> Changes => ["tint", "place", "art", "hidden", "size", "fade", "added"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_inside_shows_in_the_very_next_frame(string change)
    {
        // Four equal draws bring the picture into use, so a stale one would be caught after the
        // change.
        for (var frame = 0; frame < 4; frame++)
            Draw();
        Action apply = change switch
        {
            "tint" => () => coin.Color = new Color(1, 0, 0),
            "place" => () => coin.X += 30,
            "art" => () => coin.Sprite = "icons/alert",
            "hidden" => () => coin.Active = false,
            "size" => () => plate.Size = new(200, 300),
            "fade" => () => coin.Opacity = 0.5f,
            _ => () => branch.Add(new Box(Color.White).Sized(40)),
        };
        apply();
        // This must be drawn before Plainly(), which takes the children out of the branch.
        var changed = Draw();

        AssertAlike(Plainly(), changed);
    }

    [Fact]
    public void A_sliding_branch_keeps_its_picture_and_takes_it_again_where_it_rests()
    {
        for (var frame = 0; frame < 4; frame++)
            Draw();
        var held = Draw();
        for (var step = 0; step < 5; step++)
        {
            // An equal count at each step means the slide alone does not send the branch back to
            // drawing its children.
            branch.Y += 7.3f;
            Assert.Equal(held.Operations, Draw().Operations);
        }
        // The first draw at rest may still show the picture from the slide; the next must match a
        // plain drawing at this position.
        Draw();
        var rested = Draw();

        Assert.Equal(held.Operations, rested.Operations);
        AssertAlike(Plainly(), rested);
    }

    [Fact]
    public void A_branch_with_something_drawn_on_the_surface_directly_is_always_drawn()
    {
        // The shine rules out a picture, so the count has to stay at that of the first draw.
        coin.Add(Shine.Every(0.1f));
        var drawn = Draw();
        for (var frame = 0; frame < 4; frame++)
            Assert.Equal(drawn.Operations, Draw().Operations);
    }

    [Fact]
    public void A_window_takes_one_picture_a_frame_and_draws_the_rest_meanwhile()
    {
        Platform.HasWindow = true;
        branch.Destroy();
        Frame();
        static CachedBranch Boxes(float x) =>
            new CachedBranch { new Box(Color.White).Sized(50), new Box(Color.Black).Sized(30).At(60, 0) }.At(
                x,
                0
            );
        Show(Boxes(-200));
        Show(Boxes(200));
        var drawn = Draw();
        // With two branches ready together, the fourth draw shows one as a picture and the fifth
        // shows both, so the counts must fall in two steps.
        for (var frame = 0; frame < 2; frame++)
        {
            Frame();
            Draw();
        }
        Frame();
        var first = Draw();
        Frame();
        var both = Draw();

        Assert.True(both.Operations < first.Operations && first.Operations < drawn.Operations);
        AssertAlike(drawn, both);
    }

    /// <summary>The same tree drawn in the same place without a picture.</summary>
    private RecordedFrame Plainly()
    {
        // The children move to a plain node, which leaves the branch empty, so this can only come
        // last in a test.
        var plain = Show(new Node());
        foreach (var child in branch.Children.ToList())
            child.SetParent(plain);
        plain.Position = branch.Position;
        return Draw();
    }
}

/*
 * Checks that a figure which keeps still is drawn as a single ready picture, and that this cannot
 * be told from drawing its parts. Draws are compared in two ways: fewer operations show that the
 * picture was used, and AssertAlike compares the results. The tests share one figure, set up by
 * the constructor, and draw it several times to let it settle.
 */
using static Tavorin.Engine.Tests.RecordedFrame;

namespace Tavorin.Engine.Tests;

public class FigureSnapshotTests : StageTest
{
    /// <summary>
    /// Image is given where a part's name differs from its picture; the last part goes by its name.
    /// Only the arm moves in wave.
    /// </summary>
    private const string Signpost = """
        {
          "art": "figures/pointer",
          "bones": { "post": { "pivot": [0, 0] }, "arm": { "parent": "post", "pivot": [60, 40] } },
          "parts": [
            { "name": "low", "image": "pointer", "bone": "post", "centre": [0, 0], "look": "hand" },
            { "name": "high", "image": "pointer", "bone": "post", "centre": [40, 120], "look": "arrow" },
            { "name": "pointer", "bone": "arm", "centre": [120, 60], "look": "hand" }
          ],
          "clips": { "wave": ["0-1 Linear: arm.turn=40"] }
        }
        """;

    /// <summary>
    /// Fractions of a pixel, so that rounding to whole pixels would show.
    /// </summary>
    private static readonly Vector2 Place = new(-40.3f, 61.7f);

    private readonly Figure figure;

    public FigureSnapshotTests() => figure = Show(Signposted());

    [Fact]
    public void A_figure_that_holds_its_pose_is_drawn_as_one_picture_of_the_same_pixels()
    {
        var parts = Draw();
        for (var frame = 0; frame < 3; frame++)
            Draw();
        var picture = Draw();

        Assert.True(picture.Operations < parts.Operations, $"{picture.Operations} of {parts.Operations}");
        AssertAlike(parts, picture);
    }

    [Fact]
    public void A_figure_in_motion_is_drawn_by_its_parts_and_held_again_in_its_new_pose()
    {
        var parts = Draw();
        for (var frame = 0; frame < 4; frame++)
            Draw();
        figure.Play("wave");
        // Eight frames of 0.125 s cover the 1 s clip, and each must cost as much as the first draw
        // by parts.
        for (var frame = 0; frame < 8; frame++)
        {
            Frame();
            Assert.Equal(parts.Operations, Draw().Operations);
        }

        // The clip holds its last pose.
        Frame();
        var moved = Draw();
        for (var frame = 0; frame < 3; frame++)
            Draw();
        var held = Draw();
        Assert.True(held.Operations < parts.Operations);
        AssertAlike(moved, held);
    }

    [Fact]
    public void A_held_figure_that_comes_to_rest_between_pixels_looks_as_if_drawn_there()
    {
        for (var frame = 0; frame < 5; frame++)
            Draw();
        figure.X += 3.4f;
        // This draw finds the figure moved; the next finds it at rest and is the one compared.
        Draw();
        var settled = Draw();

        // The old figure must be gone before the fresh one is drawn, or both would be in the
        // frame.
        figure.Destroy();
        Frame();
        Show(Signposted()).X += 3.4f;
        var fresh = Draw();
        Assert.True(settled.Operations < fresh.Operations);
        AssertAlike(fresh, settled);
    }

    private static Figure Signposted() =>
        new Figure(FigureData.Parse("signpost", Signpost)).At(Place.X, Place.Y);
}

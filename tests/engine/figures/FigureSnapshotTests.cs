using SkiaSharp;

namespace Tavorin.Engine.Tests;

public class FigureSnapshotTests : StageTest
{
    private const string Signpost = """
        {
          "art": "figures/pointer",
          "bones": { "post": { "pivot": [0, 0] }, "arm": { "parent": "post", "pivot": [60, 40] } },
          "parts": [
            { "name": "low", "image": "pointer", "bone": "post", "centre": [0, 0], "look": "hand" },
            { "name": "high", "image": "pointer", "bone": "post", "centre": [40, 120], "look": "arrow" },
            { "name": "pointer", "bone": "arm", "centre": [120, 60], "look": "hand" }
          ],
          "clips": { "wave": ["0-1 Linear: arm.turn=40"], "shift": ["0-1 Linear: post.x=30"] }
        }
        """;

    private const int Width = 270;
    private const int Height = 480;

    private readonly Figure figure;

    public FigureSnapshotTests() =>
        figure = Show(new Figure(FigureData.Parse("signpost", Signpost)).At(-40.3f, 61.7f));

    [Fact]
    public void A_figure_that_holds_its_pose_is_drawn_as_one_picture_of_the_same_pixels()
    {
        var (parts, partOperations) = Draw();
        for (var frame = 0; frame < 3; frame++)
            Draw();
        var (picture, pictureOperations) = Draw();

        Assert.True(pictureOperations < partOperations, $"{pictureOperations} of {partOperations}");
        AssertAlike(parts, picture);
    }

    [Fact]
    public void A_figure_in_motion_is_drawn_by_its_parts_and_held_again_in_its_new_pose()
    {
        var (_, partOperations) = Draw();
        for (var frame = 0; frame < 4; frame++)
            Draw();
        figure.Play("wave");
        for (var frame = 0; frame < 8; frame++)
        {
            Frame();
            Assert.Equal(partOperations, Draw().Operations);
        }

        // The clip holds its last pose.
        Frame();
        var (moved, _) = Draw();
        for (var frame = 0; frame < 3; frame++)
            Draw();
        var (held, heldOperations) = Draw();
        Assert.True(heldOperations < partOperations);
        AssertAlike(moved, held);
    }

    [Fact]
    public void A_held_figure_that_comes_to_rest_between_pixels_looks_as_if_drawn_there()
    {
        for (var frame = 0; frame < 5; frame++)
            Draw();
        figure.X += 3.4f;
        Draw();
        var (settled, operations) = Draw();

        figure.Destroy();
        Frame();
        Show(new Figure(FigureData.Parse("signpost", Signpost)).At(-40.3f + 3.4f, 61.7f));
        var (fresh, freshOperations) = Draw();
        Assert.True(operations < freshOperations);
        AssertAlike(fresh, settled);
    }

    private static (byte[] Pixels, int Operations) Draw()
    {
        using var recorder = new SKPictureRecorder();
        Stage.Draw(recorder.BeginRecording(new SKRect(0, 0, Width, Height)), Width, Height);
        using var recorded = recorder.EndRecording();
        using var bitmap = new SKBitmap(Width, Height);
        using (var canvas = new SKCanvas(bitmap))
            canvas.DrawPicture(recorded);
        return (bitmap.Bytes, recorded.ApproximateOperationCount);
    }

    /// <summary>Blending the parts on their own first may round a channel differently by one or two.</summary>
    private static void AssertAlike(byte[] expected, byte[] actual)
    {
        Assert.Equal(expected.Length, actual.Length);
        var (worst, differing) = (0, 0);
        for (var i = 0; i < expected.Length; i++)
        {
            var difference = Math.Abs(expected[i] - actual[i]);
            worst = Math.Max(worst, difference);
            differing += difference > 0 ? 1 : 0;
        }
        Assert.True(worst <= 2, $"a channel differs by {worst}");
        Assert.True(expected.Any(value => value != 0) && differing < expected.Length / 100);
    }
}

/*
 * Checks that DriverWarmUp works unseen beneath a full screen and ends by itself, and that a
 * sprite shown small for long gets a smaller raster. The first test compares the picture after
 * each frame with one taken before the start; the second asks for the same raster again as time
 * passes.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Tavorin.Engine.Tests;

public class DriverWarmUpTests : StageTest
{
    [Fact]
    public void The_warm_up_draws_every_way_once_and_leaves_no_trace_on_the_screen_above_it()
    {
        Show(new Box(new Color(0.2f, 0.1f, 0.5f)).Stretched());
        Show(new Box(Color.White).Sized(300).At(0, 400));
        Show(new Image("theme/circle").Sized(200).Tinted(new Color(1, 0.5f, 0)).At(0, -400));
        Frame();
        // Taken before the start, so it holds nothing of the warm-up.
        var untouched = Picture();

        DriverWarmUp.Start();
        var frames = 0;
        for (; DriverWarmUp.IsRunning; frames++)
        {
            Frame();
            Assert.Equal(untouched, Picture());
        }

        Assert.Equal(DriverWarmUp.Count, frames);
        // Without this, an empty list would pass, as zero frames would equal a count of zero.
        Assert.True(frames > 50, $"Only {frames} ways of drawing were tried.");
    }

    [Fact]
    public void Art_that_stays_shrunk_gets_a_raster_of_the_size_it_shows_at()
    {
        Platform.HasWindow = true;
        var sprite = Sprite.Load("theme/circle")!;
        Vector2 shown = new(0.2f);
        Vector2 atRest = new(1);
        // The art shows at a fifth of its size but rests at full size, so at first the full raster
        // is given, as it still is after two seconds.
        Assert.Equal((int)MathF.Round(sprite.Size.X), sprite.Raster(shown, atRest)!.Width);

        Run(2);
        Assert.Equal((int)MathF.Round(sprite.Size.X), sprite.Raster(shown, atRest)!.Width);
        Run(4);
        var waiting = Stopwatch.StartNew();
        // The full raster keeps being returned until the smaller one is ready. Half the size only
        // tells the two apart; the exact width is checked below.
        while (sprite.Raster(shown, atRest)!.Width > sprite.Size.X / 2)
        {
            Assert.True(waiting.Elapsed < TimeSpan.FromSeconds(20), "The smaller raster never arrived.");
            Frame();
        }
        Assert.Equal((int)MathF.Round(sprite.Size.X * 0.2f), sprite.Raster(shown, atRest)!.Width);
    }

    private static byte[] Picture()
    {
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas, bitmap.Width, bitmap.Height);
        return bitmap.Bytes;
    }
}

using SkiaSharp;

namespace Tavorin.Engine.Tests;

/// <summary>A frame of the stage drawn at half size: its pixels, and how many drawing operations it took.</summary>
internal readonly record struct RecordedFrame(byte[] Pixels, int Operations)
{
    private const int Width = 270;
    private const int Height = 480;

    public static RecordedFrame Draw()
    {
        using var recorder = new SKPictureRecorder();
        Stage.Draw(recorder.BeginRecording(new SKRect(0, 0, Width, Height)), Width, Height);
        using var recorded = recorder.EndRecording();
        using var bitmap = new SKBitmap(Width, Height);
        using (var canvas = new SKCanvas(bitmap))
            canvas.DrawPicture(recorded);
        return new(bitmap.Bytes, recorded.ApproximateOperationCount);
    }

    /// <summary>Blending a picture on its own first may round a channel differently by one or two.</summary>
    public static void AssertAlike(RecordedFrame expected, RecordedFrame actual)
    {
        var (worst, differing) = (0, 0);
        for (var i = 0; i < expected.Pixels.Length; i++)
        {
            var difference = Math.Abs(expected.Pixels[i] - actual.Pixels[i]);
            worst = Math.Max(worst, difference);
            differing += difference > 0 ? 1 : 0;
        }
        Assert.True(worst <= 2, $"a channel differs by {worst}");
        Assert.True(expected.Pixels.Any(value => value != 0) && differing < expected.Pixels.Length / 100);
    }
}

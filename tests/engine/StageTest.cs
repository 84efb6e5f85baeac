using Microsoft.Extensions.Time.Testing;
using SkiaSharp;
using Tavorin.Driver;

// The stage is a process-wide singleton.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Tavorin.Engine.Tests;

/// <summary>Gives each test a fresh stage on a clock of its own, and fails it on errors that it does not take.</summary>
public abstract class StageTest : IDisposable
{
    private readonly List<string> errors = [];

    protected StageTest()
    {
        EngineLog.Logged += Collect;
        Stage.Start(Platform, Clock);
    }

    protected FakeTimeProvider Clock { get; } = new();
    protected TestPlatform Platform { get; } = new(Directory.CreateTempSubdirectory("tavorin-").FullName);

    public void Dispose()
    {
        Stage.Stop();
        EngineLog.Logged -= Collect;
        Directory.Delete(Platform.DataFolder, recursive: true);
        Assert.Empty(errors);
        GC.SuppressFinalize(this);
    }

    protected static T Show<T>(T node)
        where T : Node => Stage.Root.Add(node);

    /// <summary>Draws the stage at a tenth of its size and reads the colour at a point of the canvas.</summary>
    protected static SKColor ColorAt(float x, float y)
    {
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas, bitmap.Width, bitmap.Height);
        var pixel = new Viewport(bitmap.Width, bitmap.Height).ToPixels(new(x, y));
        return bitmap.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>Runs one frame of this length.</summary>
    protected void Frame(double seconds = 0.125)
    {
        SynchronizationContext.SetSynchronizationContext(null);
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        SynchronizationContext.SetSynchronizationContext(Stage.Context);
        Stage.Update();
    }

    /// <summary>Runs frames of an eighth of a second, which sum without rounding.</summary>
    protected void Run(double seconds)
    {
        for (var left = seconds; left > 0; left -= 0.125)
            Frame();
    }

    protected string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    private void Collect(LogSeverity severity, string message, string stackTrace)
    {
        if (severity >= LogSeverity.Error)
            errors.Add(message);
    }
}

using System.Diagnostics;

namespace Tavorin.Desktop;

/// <summary>Holds the loop to the screen's rate wherever showing a frame does not wait by itself.</summary>
internal sealed class FramePacer
{
    /// <summary>A little faster than the screen, so that a working vertical sync always sets the beat.</summary>
    private const double Lead = 0.98;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan nextFrame;

    public void Wait(float framesPerSecond)
    {
        nextFrame += TimeSpan.FromSeconds(Lead / framesPerSecond);
        var now = clock.Elapsed;
        if (nextFrame > now)
            SDL_DelayNS((ulong)(nextFrame - now).TotalNanoseconds);
        else
            nextFrame = now;
    }
}

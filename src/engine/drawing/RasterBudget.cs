using System.Diagnostics;

namespace Tavorin.Engine;

/// <summary>
/// How long the frame being drawn may spend making rasters on the main thread. A popup that shows dozens of
/// new pictures at once would otherwise hold its first frame for a good part of a second. A frame that spent
/// much of its time before drawing, such as the one that builds a scene, leaves more of them to other threads.
/// </summary>
internal static class RasterBudget
{
    private static readonly long Most = Stopwatch.Frequency * 20 / 1000;
    private static readonly long Least = Stopwatch.Frequency * 4 / 1000;
    private static readonly long FrameShare = Stopwatch.Frequency * 45 / 1000;

    private static long frameBegunAt;
    private static long allowed;
    private static long spent;
    private static bool isOpen;

    /// <summary>Only a frame in a window holds back; a picture taken off screen has every raster at once.</summary>
    public static bool IsOpen => isOpen;

    public static bool IsSpent => isOpen && spent >= allowed;

    public static void BeginFrame() => frameBegunAt = Stopwatch.GetTimestamp();

    // A failure picture may be drawn after the platform has been let go.
    public static void Open()
    {
        (spent, isOpen) = (0, App.Platform is { HasWindow: true });
        var before = frameBegunAt == 0 ? 0 : Stopwatch.GetTimestamp() - frameBegunAt;
        allowed = Math.Clamp(FrameShare - before, Least, Most);
    }

    public static void Close() => isOpen = false;

    public static void Spend(long since) => spent += Stopwatch.GetTimestamp() - since;
}

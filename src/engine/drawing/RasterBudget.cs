using System.Diagnostics;

namespace Tavorin.Engine;

/// <summary>
/// How long the frame being drawn may spend making rasters on the main thread. A popup that shows dozens of
/// new pictures at once would otherwise hold its first frame for a good part of a second.
/// </summary>
internal static class RasterBudget
{
    private static readonly long Allowed = Stopwatch.Frequency * 20 / 1000;

    private static long spent;
    private static bool isOpen;

    /// <summary>Only a frame in a window holds back; a picture taken off screen has every raster at once.</summary>
    public static bool IsOpen => isOpen;

    public static bool IsSpent => isOpen && spent >= Allowed;

    // A failure picture may be drawn after the platform has been let go.
    public static void Open() => (spent, isOpen) = (0, App.Platform is { HasWindow: true });

    public static void Close() => isOpen = false;

    public static void Spend(long since) => spent += Stopwatch.GetTimestamp() - since;
}

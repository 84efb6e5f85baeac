using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tavorin.Desktop;

/// <summary>Tunes the C library's allocator, on Linux, for pictures and a software OpenGL driver.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaLimit = -8;

    /// <summary>
    /// Heaps for all threads. Each heap keeps what was freed in it for its own thread: the driver's and the
    /// picture makers' threads held some 10 MB apart that they can share, and drew no slower for sharing.
    /// </summary>
    private const int Arenas = 2;

    /// <summary>
    /// How often freed pages are handed back at the latest, besides at each change of scene: a trim takes two to
    /// four milliseconds, and a screen that was closed leaves as much free as a scene.
    /// </summary>
    private static readonly TimeSpan TrimEvery = TimeSpan.FromSeconds(2);

    private static delegate* unmanaged<nuint, int> trim;
    private static long lastTrim;

    /// <summary>Must come before the first window, whose driver starts threads of its own.</summary>
    public static void Tune()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address)
        )
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;

        // The driver takes and frees megabytes of small blocks in every frame. By default they go back to
        // the system each time, and fetching them again can cost several times the drawing itself.
        setOption(TrimThreshold, 24 << 20);

        // Pictures get pages of their own, so that a freed one leaves no hole in the heap.
        setOption(MapThreshold, 128 << 10);
        setOption(ArenaLimit, Arenas);

        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trimming))
            trim = (delegate* unmanaged<nuint, int>)trimming;
    }

    /// <summary>
    /// Hands back the pages that lie wholly in freed blocks. The heap keeps them otherwise, since only its top
    /// shrinks by itself: what a closed screen or a left scene freed among blocks still used would stay
    /// resident for the whole run. Takes a few milliseconds.
    /// </summary>
    /// <returns>Whether it was time to.</returns>
    public static bool Trim(bool now)
    {
        if (trim is null || (!now && Stopwatch.GetElapsedTime(lastTrim) < TrimEvery))
            return false;
        trim(0);
        lastTrim = Stopwatch.GetTimestamp();
        FrameTrace.Mark("trim");
        return true;
    }
}

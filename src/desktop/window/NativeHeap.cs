using System.Runtime.InteropServices;

namespace Tavorin.Desktop;

/// <summary>Tunes the C library's allocator, on Linux, for pictures and a software OpenGL driver.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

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
    }
}

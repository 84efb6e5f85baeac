using System.Runtime.InteropServices;

namespace Tavorin.Desktop;

/// <summary>Tunes the C library's allocator for a software OpenGL driver.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int SpareBytes = 32 << 20;

    /// <summary>
    /// The driver takes and frees megabytes in every frame. By default they go back to the system each time,
    /// and fetching them again can cost several times the drawing itself.
    /// </summary>
    public static void KeepSpareMemory()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var mallopt)
        )
            ((delegate* unmanaged<int, int, int>)mallopt)(TrimThreshold, SpareBytes);
    }
}

using System.Runtime.InteropServices;

namespace Tavorin.Desktop;

/// <summary>Settings for the software OpenGL driver, which stands in where there is no graphics card.</summary>
internal static unsafe class SoftwareDriver
{
    /// <summary>More threads than this draw our frames no faster, and each holds memory of its own.</summary>
    private const int MostThreads = 8;

    /// <summary>Must come before the first window, when the driver reads its settings.</summary>
    public static void LimitThreads()
    {
        if (
            !OperatingSystem.IsLinux()
            || Environment.ProcessorCount <= MostThreads
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setenv", out var address)
        )
            return;
        var setVariable = (delegate* unmanaged<byte*, byte*, int, int>)address;
        // The driver reads the C library's environment, which .NET's own copy does not reach. A player's own
        // choice stands.
        fixed (byte* name = "LP_NUM_THREADS\0"u8)
        fixed (byte* value = System.Text.Encoding.ASCII.GetBytes($"{MostThreads}\0"))
            setVariable(name, value, 0);
    }
}

using System.Globalization;
using System.Runtime.InteropServices;

namespace Tavorin.Desktop;

/// <summary>
/// Lets go of the machine code of the compiler that a software OpenGL driver builds its shaders with. Compiling
/// the programs that the first frames meet brings some fifty megabytes of it into memory, which then stays
/// mapped for the whole run, although the driver seldom compiles again. Unmapped, the pages stay in the system's
/// file cache, and the next compile maps what it needs of them again within a millisecond or two.
/// </summary>
internal static unsafe class CompilerPages
{
    private const int DontNeed = 4;
    private const string Maps = "/proc/self/maps";

    /// <summary>The compiler's library; the driver loads it as it makes the first context.</summary>
    private const string Compiler = "/libLLVM";

    /// <summary>Held while the code is unmapped, so that the library cannot go, and others take its place, meanwhile.</summary>
    private static readonly Lock gate = new();

    private static (nint Start, nint Length)[] code = [];
    private static delegate* unmanaged<nint, nuint, int, int> advise;
    private static int releasing;

    /// <summary>Finds the compiler's code once the driver has loaded it; a driver without one leaves nothing to do.</summary>
    public static void Find()
    {
        if (
            !OperatingSystem.IsLinux()
            || !File.Exists(Maps)
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "madvise", out var address)
        )
            return;
        advise = (delegate* unmanaged<nint, nuint, int, int>)address;
        (nint, nint)[] found = [.. File.ReadLines(Maps).Select(CodeOfCompiler).OfType<(nint, nint)>()];
        lock (gate)
            code = found;
    }

    /// <summary>Must come before the driver's context goes, with which the driver may unload the compiler.</summary>
    public static void Forget()
    {
        lock (gate)
            code = [];
    }

    /// <summary>
    /// Unmaps the compiler's code, on a thread of the pool: letting go of fifty megabytes of it takes a few
    /// milliseconds, and nothing when the driver has not compiled since. Only code is let go, never data: code
    /// pages are read from the file unchanged, so mapping them again gives back what was there.
    /// </summary>
    public static void Release()
    {
        if (code.Length > 0 && Interlocked.Exchange(ref releasing, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(Unmapping.Instance, preferLocal: false);
    }

    /// <summary>A line of the maps, such as "7f3c00000000-7f3c06000000 r-xp 00a00000 fe:00 42 /usr/lib/libLLVM.so".</summary>
    private static (nint Start, nint Length)? CodeOfCompiler(string line)
    {
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (
            fields is not [var range, "r-xp", _, _, _, var path]
            || !path.Contains(Compiler, StringComparison.Ordinal)
        )
            return null;
        var bounds = range.Split('-');
        var start = long.Parse(bounds[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        var end = long.Parse(bounds[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return ((nint)start, (nint)(end - start));
    }

    /// <summary>Unmaps the compiler's code on this thread.</summary>
    internal static void Unmap()
    {
        lock (gate)
            foreach (var (start, length) in code)
                advise(start, (nuint)length, DontNeed);
    }

    /// <summary>One work item for every release, so that a release allocates nothing.</summary>
    private sealed class Unmapping : IThreadPoolWorkItem
    {
        public static readonly Unmapping Instance = new();

        public void Execute()
        {
            Unmap();
            Volatile.Write(ref releasing, 0);
        }
    }
}

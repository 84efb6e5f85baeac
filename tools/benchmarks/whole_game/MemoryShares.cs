/*
 * Splits the process's memory into figures that can be compared between runs. Report prints them
 * all, taking resident pages from the kernel's list of mappings through Mappings and the C
 * library's heap from NativeHeap, and asking the runtime and the window for the rest. The figures
 * overlap, the managed and native heaps being largely anonymous memory too, so they must not be
 * added up.
 */
using System.Runtime.InteropServices;

namespace Tavorin.Benchmarks;

/// <summary>What the resident memory is made of, so that a change to it can be put down to its cause.</summary>
internal static class MemoryShares
{
    private const double Megabyte = 1 << 20;

    public static void Report(GameWindow window)
    {
        var (code, data) = Mappings();
        // The class is named in full because inside this one Report means the method.
        Tavorin.Benchmarks.Report.Line("memory_files_mb", code / Megabyte, "MB");
        Tavorin.Benchmarks.Report.Line("memory_anonymous_mb", data / Megabyte, "MB");
        Tavorin.Benchmarks.Report.Line(
            "memory_managed_committed_mb",
            GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte,
            "MB"
        );
        // The pattern does not match null, so where the heap cannot be read its lines are left out
        // rather than printed as 0.
        if (NativeHeap() is var (used, free))
        {
            Tavorin.Benchmarks.Report.Line("memory_native_used_mb", used / Megabyte, "MB");
            Tavorin.Benchmarks.Report.Line("memory_native_free_mb", free / Megabyte, "MB");
        }
        Tavorin.Benchmarks.Report.Line("memory_textures_mb", window.TextureBytes / Megabyte, "MB");
        Tavorin.Benchmarks.Report.Line(
            "memory_jitted_methods",
            System.Runtime.JitInfo.GetCompiledMethodCount(),
            "methods"
        );
        // The size of the IL that was compiled, not of the machine code made from it.
        Tavorin.Benchmarks.Report.Line(
            "memory_jitted_il",
            System.Runtime.JitInfo.GetCompiledILBytes() / Megabyte,
            "MB"
        );
    }

    /// <summary>Resident bytes of mapped files (code, mostly) and of the rest.</summary>
    private static (long Files, long Anonymous) Mappings()
    {
        // Without this list, as on systems other than Linux, both figures are 0.
        if (!File.Exists("/proc/self/smaps"))
            return default;
        var (files, anonymous, isFile) = (0L, 0L, false);
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A mapping opens with a line such as "7f10-7f20 r-xp 0000 08:01 42 /usr/lib/x.so",
            // whose sixth field is the path. Unnamed mappings have five fields, and names such as
            // [heap] do not start with a slash, so both count as anonymous.
            if (fields.Length >= 5 && fields[0].Contains('-') && !fields[0].EndsWith(':'))
                isFile = fields.Length >= 6 && fields[5].StartsWith('/');
            else if (fields is ["Rss:", var kilobytes, ..])
            {
                // The kernel gives kilobytes: "Rss: 12 kB" adds 12,288 bytes to the kind of the
                // latest header.
                var bytes = long.Parse(kilobytes) * 1024;
                _ = isFile ? files += bytes : anonymous += bytes;
            }
        }
        return (files, anonymous);
    }

    /// <summary>The C library's heap: bytes handed out, and bytes freed but kept.</summary>
    public static unsafe (long Used, long Free)? NativeHeap()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallinfo2", out var address)
        )
            return null;
        var info = ((delegate* unmanaged<HeapInfo>)address)();
        // Large blocks that malloc maps on their own are not part of InUse, so they are added.
        return ((long)(info.InUse + info.Mapped), (long)info.Free);
    }

    /// <summary>
    /// Mirrors the struct that mallinfo2 returns by value: ten size_t fields, whose order and width
    /// must not change, even for those that are not read.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapInfo
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint MappedChunks;
        public readonly nuint Mapped;
        public readonly nuint MostUsed;
        public readonly nuint FastFree;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint Releasable;
    }
}

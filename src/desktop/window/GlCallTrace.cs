/*
 * Stands between Skia and the OpenGL driver to measure how long chosen calls take. While GlSurface
 * has Skia's function table built, it passes the driver's addresses through Wrap, which keeps a
 * timed function's address in a static field and answers with the address of a method here that
 * has the same signature. Skia's later calls land in that method, which takes a timestamp, calls
 * the kept address with the same arguments and reports to FrameTrace under a label. With the trace
 * off, Skia gets the driver's own addresses and nothing here runs while drawing.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tavorin.Desktop;

/// <summary>
/// With the frame trace on, times the OpenGL calls in which a driver does its slow work: compiling and linking
/// programs, taking in textures, and drawing, where a software driver compiles a variant of a program for each
/// new mix of state that it meets.
/// </summary>
internal static unsafe class GlCallTrace
{
    /// <summary>
    /// The driver's addresses, each zero until Wrap has met its name. Native code enters the
    /// wrappers by bare address, with no instance to carry state, so these are static: one set
    /// serves the whole process, and a later lookup of the same name overwrites the earlier
    /// address.
    /// </summary>
    private static nint linkProgram;
    private static nint compileShader;
    private static nint texImage;
    private static nint texSubImage;
    private static nint drawArrays;
    private static nint drawElements;
    private static nint drawArraysInstanced;
    private static nint drawElementsInstanced;
    private static nint drawRangeElements;
    private static nint generateMipmap;

    /// <summary>The function that Skia is to call in place of the driver's <paramref name="name"/>.</summary>
    public static nint Wrap(string name, nint real)
    {
        // The trace is asked about only here, at lookup, so functions already handed out stay as
        // they are if it changes later. A zero address must pass through unchanged: it tells Skia
        // that the function is missing, whereas a wrapper's address would look usable and then
        // call address zero.
        if (!FrameTrace.Enabled || real == 0)
            return real;
        // Each timed case stores the real address before it returns the wrapper's, so no call can
        // arrive without a target. Casting to nint drops the signature, so the compiler cannot
        // check it against OpenGL: a new case needs the same parameter list in the wrapper, in
        // this cast and in the cast inside the wrapper.
        switch (name)
        {
            case "glLinkProgram":
                linkProgram = real;
                return (nint)(delegate* unmanaged<uint, void>)&LinkProgram;
            case "glCompileShader":
                compileShader = real;
                return (nint)(delegate* unmanaged<uint, void>)&CompileShader;
            case "glTexImage2D":
                texImage = real;
                return (nint)
                    (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)&TexImage;
            case "glTexSubImage2D":
                texSubImage = real;
                return (nint)
                    (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)&TexSubImage;
            case "glDrawArrays":
                drawArrays = real;
                return (nint)(delegate* unmanaged<uint, int, int, void>)&DrawArrays;
            case "glDrawElements":
                drawElements = real;
                return (nint)(delegate* unmanaged<uint, int, uint, nint, void>)&DrawElements;
            case "glDrawArraysInstanced":
                drawArraysInstanced = real;
                return (nint)(delegate* unmanaged<uint, int, int, int, void>)&DrawArraysInstanced;
            case "glDrawElementsInstanced":
                drawElementsInstanced = real;
                return (nint)(delegate* unmanaged<uint, int, uint, nint, int, void>)&DrawElementsInstanced;
            case "glDrawRangeElements":
                drawRangeElements = real;
                return (nint)(delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)&DrawRangeElements;
            case "glGenerateMipmap":
                generateMipmap = real;
                return (nint)(delegate* unmanaged<uint, void>)&GenerateMipmap;
            default:
                return real;
        }
    }

    /// <summary>
    /// The attribute lets native code call the method by address, with no delegate to keep alive.
    /// In return C# code cannot call it directly, its parameters must be blittable, and no
    /// exception may escape into the native caller.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void LinkProgram(uint program)
    {
        // Counts the time until the driver returns. Work that the driver puts off falls into
        // whichever later call it is done in.
        var since = Stopwatch.GetTimestamp();
        ((delegate* unmanaged<uint, void>)linkProgram)(program);
        FrameTrace.Within("gl link", since);
    }

    [UnmanagedCallersOnly]
    private static void CompileShader(uint shader)
    {
        var since = Stopwatch.GetTimestamp();
        ((delegate* unmanaged<uint, void>)compileShader)(shader);
        FrameTrace.Within("gl compile", since);
    }

    [UnmanagedCallersOnly]
    private static void TexImage(uint a, int b, int c, int d, int e, int f, uint g, uint h, nint i)
    {
        var since = Stopwatch.GetTimestamp();
        ((delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)texImage)(
            a,
            b,
            c,
            d,
            e,
            f,
            g,
            h,
            i
        );
        FrameTrace.Within("gl textures", since);
    }

    [UnmanagedCallersOnly]
    private static void TexSubImage(uint a, int b, int c, int d, int e, int f, uint g, uint h, nint i)
    {
        var since = Stopwatch.GetTimestamp();
        ((delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)texSubImage)(
            a,
            b,
            c,
            d,
            e,
            f,
            g,
            h,
            i
        );
        // Shares its label with TexImage, so the trace does not tell new textures from updates of
        // existing ones.
        FrameTrace.Within("gl textures", since);
    }

    [UnmanagedCallersOnly]
    private static void DrawArrays(uint mode, int first, int count)
    {
        var since = Stopwatch.GetTimestamp();
        ((delegate* unmanaged<uint, int, int, void>)drawArrays)(mode, first, count);
        FrameTrace.Within("gl draws", since);
    }

    /// <summary>
    /// The indices may be a byte offset into the bound index buffer rather than an address, so they
    /// are handed on as a plain number and never read here.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DrawElements(uint mode, int count, uint type, nint indices)
    {
        var since = Stopwatch.GetTimestamp();
        ((delegate* unmanaged<uint, int, uint, nint, void>)drawElements)(mode, count, type, indices);
        FrameTrace.Within("gl draws", since);
    }

    [UnmanagedCallersOnly]
    private static void DrawArraysInstanced(uint mode, int first, int count, int instances)
    {
        var since = Stopwatch.GetTimestamp();
        ((delegate* unmanaged<uint, int, int, int, void>)drawArraysInstanced)(mode, first, count, instances);
        FrameTrace.Within("gl draws", since);
    }

    [UnmanagedCallersOnly]
    private static void DrawElementsInstanced(uint mode, int count, uint type, nint indices, int instances)
    {
        var since = Stopwatch.GetTimestamp();
        ((delegate* unmanaged<uint, int, uint, nint, int, void>)drawElementsInstanced)(
            mode,
            count,
            type,
            indices,
            instances
        );
        FrameTrace.Within("gl draws", since);
    }

    [UnmanagedCallersOnly]
    private static void DrawRangeElements(uint mode, uint start, uint end, int count, uint type, nint indices)
    {
        var since = Stopwatch.GetTimestamp();
        ((delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)drawRangeElements)(
            mode,
            start,
            end,
            count,
            type,
            indices
        );
        FrameTrace.Within("gl draws", since);
    }

    [UnmanagedCallersOnly]
    private static void GenerateMipmap(uint target)
    {
        var since = Stopwatch.GetTimestamp();
        ((delegate* unmanaged<uint, void>)generateMipmap)(target);
        FrameTrace.Within("gl mipmaps", since);
    }
}

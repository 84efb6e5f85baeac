namespace Tavorin.Desktop;

/// <summary>Draws into the window's OpenGL back buffer.</summary>
internal sealed unsafe class GlSurface : IFrameSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const int BytesPerPixel = 4;

    /// <summary>
    /// How much texture memory is kept, in whole windows. A software driver keeps several times as much
    /// memory of its own beside each texture, but a match draws from about five windows of them: with less,
    /// every frame uploads textures again and takes two or three times as long.
    /// </summary>
    private const int WindowsOfTextures = 5;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* glContext;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKCanvas? canvas;
    private SKSizeI size;

    private GlSurface(SDL_Window* window, SDL_GLContextState* glContext, GRContext context)
    {
        this.window = window;
        this.glContext = glContext;
        this.context = context;
    }

    /// <summary>Asks for the buffers Skia needs. Must come before the window is made.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var glContext = SDL_GL_CreateContext(window);
        if (glContext is null)
            return null;

        using var functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(glContext);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        CompilerPages.Find();
        return new GlSurface(window, glContext, context);
    }

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (pixels == size)
            return canvas;

        ReleaseTarget();
        size = pixels;
        context.SetResourceCacheLimit((long)WindowsOfTextures * size.Width * size.Height * BytesPerPixel);
        var backBuffer = new GRGlFramebufferInfo(fboId: 0, Rgba8);
        target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, backBuffer);
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return canvas = surface?.Canvas;
    }

    public void Present()
    {
        context.Flush();
        FrameTrace.Mark("flush");
        SDL_GL_SwapWindow(window);
        FrameTrace.Mark("swap");
    }

    public long TextureBytes
    {
        get
        {
            context.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    public void Dispose()
    {
        CompilerPages.Forget();
        ReleaseTarget();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(glContext);
    }

    // GLX hands out an address for any name at all, and Skia would call the made-up EGL ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal)
            ? 0
            : GlCallTrace.Wrap(name, SDL_GL_GetProcAddress(name));

    private void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}

namespace Tavorin.Desktop;

/// <summary>The resizable portrait window, drawn with OpenGL or else by software.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float Aspect = 9f / 16f;
    private const float ShareOfDesktop = 0.9f;
    private const int FallbackHeight = 960;
    private const int SmallestHeight = 320;
    private const float FallbackRefreshRate = 60;

    private readonly IFrameSurface surface;
    private string shownScene = "";

    private GameWindow(SDL_Window* handle, IFrameSurface surface)
    {
        Handle = handle;
        this.surface = surface;
        SDL_SetWindowMinimumSize(handle, (int)(SmallestHeight * Aspect), SmallestHeight);
        SDL_ShowWindow(handle);
    }

    public bool UsesOpenGl => surface is GlSurface;

    /// <inheritdoc cref="IFrameSurface.TextureBytes"/>
    public long TextureBytes => surface.TextureBytes;

    /// <summary>False while minimised or wholly covered, when drawing would be wasted.</summary>
    public bool IsVisible =>
        (
            SDL_GetWindowFlags(Handle)
            & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)
        ) == 0;

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : FallbackRefreshRate;
        }
    }

    internal SDL_Window* Handle { get; }

    internal IFrameSurface Surface => surface;

    internal SKSizeI PixelSize
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    private static bool HasWayland => Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;

    /// <exception cref="NoDisplayException">There is no desktop to show a window on.</exception>
    public static GameWindow Open(string title, int? height = null)
    {
        // Left to choose, SDL settles for an invisible off-screen driver when there is no display.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, HasWayland ? "x11,wayland" : "x11");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SoftwareDriver.LimitThreads();
        NativeHeap.Tune();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError());

        height ??= HeightThatFits();
        return TryOpenWithGl(title, height.Value) ?? OpenWithSoftware(title, height.Value);
    }

    /// <summary>Shows one frame; <paramref name="draw"/> gets the canvas and its size in pixels.</summary>
    public void Show(Action<SKCanvas, int, int> draw)
    {
        var (width, height) = (PixelSize.Width, PixelSize.Height);
        if (width <= 0 || height <= 0 || surface.Begin(new SKSizeI(width, height)) is not { } canvas)
            return;

        draw(canvas, width, height);
        surface.Present();
        // What the scene before held is all free once the new one has drawn. The driver compiles in a scene's
        // first frames, so its compiler is let go of only later.
        var switched = Stage.SceneName != shownScene;
        if (NativeHeap.Trim(now: switched) && !switched)
            CompilerPages.Release();
        shownScene = Stage.SceneName;
    }

    public void SetIcon(Sprite? sprite)
    {
        if (sprite?.Raster(Vector2.One, Vector2.One) is not { } image)
            return;
        var format = new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        var icon = SDL_CreateSurface(format.Width, format.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        image.ReadPixels(format, icon->pixels, icon->pitch);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Where the canvas lies in points, which mouse events use; on a high-density screen they are not pixels.</summary>
    internal Viewport PointViewport()
    {
        int width;
        int height;
        SDL_GetWindowSize(Handle, &width, &height);
        return new Viewport(width, height);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static GameWindow? TryOpenWithGl(string title, int height)
    {
        GlSurface.RequestBuffers();
        var handle = Create(title, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is null)
            return null;
        if (GlSurface.TryCreate(handle) is { } surface)
            return new GameWindow(handle, surface);

        SDL_DestroyWindow(handle);
        return null;
    }

    private static GameWindow OpenWithSoftware(string title, int height)
    {
        // Else SDL tries each graphics driver again, and overruns its buffer if a resize arrives meanwhile.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var handle = Create(title, height, 0);
        return handle is null
            ? throw new NoDisplayException(SDL_GetError())
            : new GameWindow(handle, new SoftwareSurface(handle));
    }

    private static SDL_Window* Create(string title, int height, SDL_WindowFlags flags) =>
        SDL_CreateWindow(
            title,
            (int)MathF.Round(height * Aspect),
            height,
            flags
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );

    private static int HeightThatFits()
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? (int)(Math.Min(desktop.h, desktop.w / Aspect) * ShareOfDesktop)
            : FallbackHeight;
    }
}

namespace Tavorin.Desktop;

/// <summary>Draws with Skia's own rasteriser, for systems where OpenGL does not work.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IFrameSurface
{
    private SDL_Surface* frame;
    private SKSurface? surface;
    private SKCanvas? canvas;
    private SKSizeI size;

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (pixels == size)
            return canvas;

        Dispose();
        size = pixels;
        frame = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        surface = frame is null ? null : SKSurface.Create(format, frame->pixels, frame->pitch);
        return canvas = surface?.Canvas;
    }

    public void Present()
    {
        // A blit rather than drawing in place, because the window chooses its own pixel format.
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(frame);
    }
}

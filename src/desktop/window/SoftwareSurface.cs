namespace Tavorin.Desktop;

/// <summary>Draws with Skia's own rasteriser, for systems where OpenGL does not work.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IFrameSurface
{
    private SKBitmap? bitmap;
    private SKCanvas? canvas;
    private SDL_Surface* frame;

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (bitmap?.Info.Size == pixels)
            return canvas;

        Dispose();
        bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        frame = SDL_CreateSurfaceFrom(
            pixels.Width,
            pixels.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        return canvas = new SKCanvas(bitmap);
    }

    public void Present()
    {
        // A blit rather than drawing in place, because the window chooses its own pixel format.
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        SDL_DestroySurface(frame);
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}

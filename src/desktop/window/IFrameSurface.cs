namespace Tavorin.Desktop;

/// <summary>The way a frame gets from Skia onto the window.</summary>
internal interface IFrameSurface : IDisposable
{
    /// <summary>The canvas of the next frame, or null while the window has nothing to draw on.</summary>
    SKCanvas? Begin(SKSizeI pixels);

    void Present();

    /// <summary>The bytes of textures and buffers that drawing keeps for OpenGL, as Skia counts them; none without it.</summary>
    long TextureBytes => 0;
}

namespace Tavorin.Engine;

/// <summary>A sprite as pixels, at so many pixels to its unit.</summary>
internal sealed class CachedRaster(SKImage image, Vector2 density) : IDisposable
{
    private const int FramesToSettle = 40;

    private readonly long madeIn = Time.Frame;
    private SKShader? shader;

    public SKImage Image => image;
    public Vector2 Density => density;
    public long Pixels { get; } = image.Width * image.Height;

    /// <summary>The frame in which it was last drawn.</summary>
    public long LastUsed { get; set; } = Time.Frame;

    /// <summary>Made long enough ago that a node popping in with it has come to rest.</summary>
    public bool IsSettled => Time.Frame - madeIn > FramesToSettle;

    public SKShader Shader =>
        shader ??= image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear)
        );

    public float DistanceTo(Vector2 other) => Vector2.Distance(density, other);

    public void Dispose()
    {
        shader?.Dispose();
        image.Dispose();
    }
}

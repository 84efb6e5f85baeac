using SkiaSharp;

namespace Tavorin.Driver;

/// <summary>Takes pictures of the stage.</summary>
internal static class Camera
{
    private const int Width = 720;
    private const int Height = 1280;

    private static readonly string? ShotsFolder = Environment.GetEnvironmentVariable("TAVORIN_SHOTS");

    public static bool KeepsPictures => ShotsFolder is not null;

    /// <summary>Draws the stage, which brings out drawing faults, and keeps the picture when shots are wanted.</summary>
    public static void Shoot(string name)
    {
        using var picture = Draw();
        if (ShotsFolder is not null)
            Save(
                picture,
                Path.Combine(ShotsFolder, Player.Language == "Persian" ? "fa" : "en", name + ".png")
            );
    }

    public static string SaveFailure()
    {
        var path = Path.Combine(Path.GetTempPath(), "tavorin-failures", $"{Guid.NewGuid():N}.png");
        using var picture = Draw();
        Save(picture, path);
        return path;
    }

    public static SKImage Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        // Twice, because a scaled text is sharpened only once it has stood still for a frame.
        Stage.Draw(surface.Canvas, Width, Height);
        Stage.Draw(surface.Canvas, Width, Height);
        return surface.Snapshot();
    }

    private static void Save(SKImage picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}

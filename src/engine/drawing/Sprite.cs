using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using Svg.Skia;

namespace Tavorin.Engine;

/// <summary>A picture: vector art under content/art, or a decoded image.</summary>
public sealed partial class Sprite
{
    private const string Folder = "art/";
    private const string Extension = ".svg";

    private static readonly ConcurrentDictionary<string, Sprite?> loaded = new();

    private readonly Lazy<SKPicture?>? vector;

    /// <summary>Vector art, rasterised at the sizes it is shown at; otherwise a decoded image of fixed pixels.</summary>
    internal bool IsVector => vector is not null;
    private readonly CachedRaster? bitmap;

    private Sprite(string path, string file)
    {
        Path = path;
        try
        {
            // Only the root element is read now; the drawing waits until someone shows it.
            using var reader = XmlReader.Create(file);
            reader.MoveToContent();
            Size = new(Numbers(reader, "width")[0], Numbers(reader, "height")[0]);
            if (Numbers(reader, "data-slice") is [var left, var top, var right, var bottom])
                Slice = new(left, top, right, bottom);
        }
        catch (Exception error) when (error is XmlException or FormatException or IndexOutOfRangeException)
        {
            throw new ContentException(Folder + path, error);
        }
        vector = new(() => ReadDrawing(file));
    }

    private Sprite(SKImage image) =>
        (Path, bitmap, Size) = ("", new(image, Vector2.One), new(image.Width, image.Height));

    public string Path { get; }

    /// <summary>The native size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The borders that keep their size when the sprite is stretched: the art's "data-slice".</summary>
    public Insets Slice { get; }

    /// <summary>The art at a path such as "icons/coin"; missing art is logged once and reads as null.</summary>
    public static Sprite? Load(string path) =>
        loaded.GetOrAdd(
            path,
            static path => Content.Find(Folder + path, Extension) is { } file ? new(path, file) : null
        );

    public static bool Exists(string path) => Content.Exists(Folder + path, Extension);

    /// <summary>Decodes a PNG, JPEG or WebP image; null when the bytes are none of these.</summary>
    public static Sprite? Decode(byte[] bytes)
    {
        using var encoded = bytes.Length == 0 ? null : SKImage.FromEncodedData(bytes);
        return encoded?.ToRasterImage(ensurePixelData: true) is { } image ? new(image) : null;
    }

    /// <summary>Prepares sprites, or whole folders of them, on other threads, so that showing it does not stall a frame.</summary>
    public static Task Preload(params string[] art) => Preload(art, onProgress: null);

    /// <summary>
    /// The same on at most <paramref name="threads"/> threads, for art wanted only later: read by many at once,
    /// the documents half parsed at each young collection outlived it and filled the old generation, which the
    /// collector then went through whole, again and again.
    /// </summary>
    public static Task Preload(string[] art, int threads) => Preload(art, onProgress: null, threads);

    /// <param name="onProgress">Hears the share that is done, on any thread.</param>
    internal static Task Preload(string[] art, Action<float>? onProgress, int threads = int.MaxValue) =>
        art.Length == 0
            ? Task.CompletedTask
            : App.Platform.ReadAhead(() =>
                App.Platform.HasWindow ? Read(art, onProgress, threads) : Task.CompletedTask
            );

    private static Task Read(string[] art, Action<float>? onProgress, int threads)
    {
        var options = new ParallelOptions
        {
            MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, threads),
        };
        return Task.Run(() =>
        {
            var paths = art.SelectMany(path =>
                    Exists(path) ? [Folder + path] : Content.List(Folder + path, Extension)
                )
                .ToList();
            var done = 0;
            Parallel.ForEach(paths, options, Read);

            void Read(string path)
            {
                if (Load(path[Folder.Length..]) is { vector.Value: not null } sprite)
                    Stage.Post(sprite.RasteriseAhead);
                onProgress?.Invoke((float)Interlocked.Increment(ref done) / paths.Count);
            }
        });
    }

    public static implicit operator Sprite?(string? path) => path is null ? null : Load(path);

    public override string ToString() => Path;

    private static float[] Numbers(XmlReader element, string attribute) =>
        [
            .. (element.GetAttribute(attribute) ?? "")
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ];

    private SKPicture? ReadDrawing(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            using var svg = new SKSvg();
            // A copy, so that the parsed document, which is far larger, can go.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(new SKRect(0, 0, Size.X, Size.Y)).DrawPicture(svg.Load(stream)!);
            return recorder.EndRecording();
        }
        catch (Exception error)
        {
            EngineLog.Exception(new ContentException(Folder + Path, error));
            return null;
        }
    }
}

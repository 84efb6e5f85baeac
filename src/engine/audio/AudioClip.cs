using NVorbis;

namespace Tavorin.Engine;

/// <summary>An Ogg Vorbis sound. It is decoded when first needed, and never on the main thread.</summary>
public sealed class AudioClip
{
    private const string Folder = "sounds/";
    private const string Extension = ".ogg";

    /// <summary>Longer clips are decoded as they play instead of being kept as samples.</summary>
    private const float StreamAboveSeconds = 8;

    private static readonly Dictionary<string, AudioClip> loaded = [];

    private readonly byte[] ogg;
    private readonly OggHeader header;
    private Task<short[]>? decoding;

    public AudioClip(string file)
    {
        File = file;
        ogg = System.IO.File.ReadAllBytes(file);
        header = OggHeader.Parse(ogg) ?? throw new InvalidDataException($"{file} is not an Ogg Vorbis file.");
    }

    public string File { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)header.Frames / header.SampleRate;

    internal int SampleRate => header.SampleRate;

    /// <summary>The clip at a path under content/sounds, in the current language if it has variants.</summary>
    public static AudioClip? Load(string path)
    {
        if (Content.Find(Folder + path, Extension) is not { } file)
            return null;
        if (!loaded.TryGetValue(file, out var clip))
            loaded[file] = clip = new AudioClip(file);
        return clip;
    }

    /// <summary>Decodes the short sounds of a folder on other threads, so that none is late the first time.</summary>
    public static void Preload(string folder)
    {
        if (!App.Platform.HasWindow)
            return;
        foreach (var path in Content.List(Folder + folder, Extension))
            if (Load(path[Folder.Length..]) is { Length: <= StreamAboveSeconds } clip)
                clip.decoding ??= Task.Run(clip.Decode);
    }

    /// <summary>Lets go of the decoded samples. What is playing plays on, and the next play decodes again.</summary>
    public void Unload() => decoding = null;

    internal async Task<IFrameReader> OpenAsync(bool loops)
    {
        if (Length > StreamAboveSeconds)
            return await Task.Run(() => new StreamedReader(ogg, loops)).ConfigureAwait(false);

        var samples = decoding ??= Task.Run(Decode);
        return new DecodedReader(await samples.ConfigureAwait(false), header.Channels, loops);
    }

    private short[] Decode()
    {
        using var decoder = new VorbisReader(new MemoryStream(ogg));
        var samples = new float[header.Frames * header.Channels];
        decoder.ReadSamples(samples);
        return Array.ConvertAll(samples, sample => short.CreateSaturating(sample * short.MaxValue));
    }
}

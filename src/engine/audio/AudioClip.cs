using NVorbis;

namespace Tavorin.Engine;

/// <summary>An Ogg Vorbis sound. It is decoded when first needed, and never on the main thread.</summary>
public sealed class AudioClip
{
    private const string Folder = "sounds/";
    private const string Extension = ".ogg";

    /// <summary>Longer clips are decoded as they play instead of being kept as samples.</summary>
    private const float StreamAboveSeconds = 8;

    /// <summary>Samples decoded at a time, over all channels: a multiple of any channel count, and a small buffer.</summary>
    private const int DecodedBlock = 4096 * 3;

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
        // One after another: all at once, their decoders' buffers together set off collections of the whole
        // heap while the title screen opened.
        Task<short[]> previous = Task.FromResult<short[]>([]);
        foreach (var path in Content.List(Folder + folder, Extension))
            if (Load(path[Folder.Length..]) is { Length: <= StreamAboveSeconds, decoding: null } clip)
                clip.decoding = previous = previous.ContinueWith(
                    _ => clip.Decode(),
                    CancellationToken.None,
                    TaskContinuationOptions.None,
                    TaskScheduler.Default
                );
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

    /// <summary>A block at a time, so that only the samples kept are as large as the sound.</summary>
    private short[] Decode()
    {
        using var decoder = new VorbisReader(new MemoryStream(ogg));
        var samples = new short[header.Frames * header.Channels];
        var block = new float[DecodedBlock];
        for (int at = 0, read; at < samples.Length; at += read)
        {
            read = decoder.ReadSamples(block, 0, Math.Min(block.Length, samples.Length - at));
            if (read == 0)
                break;
            for (var i = 0; i < read; i++)
                samples[at + i] = short.CreateSaturating(block[i] * short.MaxValue);
        }
        return samples;
    }
}

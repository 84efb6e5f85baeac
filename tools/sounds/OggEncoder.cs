/*
 * Interleaves a recording's channels into 16-bit samples and pipes them to oggenc, which creates
 * the file itself, so the bytes that come back are ignored.
 */
using System.Runtime.InteropServices;

namespace Tavorin.Sounds;

/// <summary>Saves recordings as Ogg Vorbis files.</summary>
internal static class OggEncoder
{
    public static void Write(string file, Recording recording, int quality)
    {
        var channels = recording.Channels;
        var samples = new short[recording.Frames * channels.Length];
        // With two channels, i = 5 takes frame 2 of channel 1. The cast does not clamp, so samples
        // are expected within -1 to 1.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)
                Math.Round(channels[i % channels.Length][i / channels.Length] * short.MaxValue);

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // Raw samples carry no header, so the channel count and rate go along as arguments.
        ExternalProgram.Run(
            "oggenc",
            MemoryMarshal.AsBytes(samples.AsSpan()).ToArray(),
            "--quiet",
            "--raw",
            $"--raw-chan={channels.Length}",
            $"--raw-rate={recording.SampleRate}",
            $"--quality={quality}",
            // A fixed serial number keeps an unchanged sound's file unchanged.
            "--serial=1",
            $"--output={file}",
            "-"
        );
    }
}

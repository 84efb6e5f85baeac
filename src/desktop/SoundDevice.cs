using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavorin.Desktop;

/// <summary>Feeds the mixer to the default sound output. With no output the game stays silent.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    private const int SamplesPerChunk = 512 * Channels;

    private readonly SDL_AudioStream* stream;

    public SoundDevice()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Channels,
            freq = Mixer.SampleRate,
        };
        // With no sound card ALSA fills the terminal with complaints, and only a sound server can help.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);

        if (stream is null)
            EngineLog.Info($"Playing without sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int chunkBytes = SamplesPerChunk * sizeof(float);
        var chunk = stackalloc float[SamplesPerChunk];
        try
        {
            for (; bytesWanted > 0; bytesWanted -= chunkBytes)
            {
                Mixer.Read(new Span<float>(chunk, SamplesPerChunk));
                SDL_PutAudioStreamData(stream, (nint)chunk, chunkBytes);
            }
        }
        catch (Exception error)
        {
            // An exception that reached the device's native thread would end the process.
            EngineLog.Error($"Mixing failed: {error}");
        }
    }
}

namespace Tavorin.Engine;

/// <summary>Sums the playing voices into the stream that the host's sound device pulls.</summary>
public static class Mixer
{
    public const int SampleRate = 44_100;

    /// <summary>Bounds the work of one read, and the list itself when no device ever reads.</summary>
    private const int MaxPlaybacks = 64;

    private static readonly List<Playback> playbacks = [];
    private static readonly Lock listGate = new();

    // The device thread mixes from a copy, so that starting a sound never waits for decoding.
    private static readonly List<Playback> mixing = [];
    private static readonly Lock mixGate = new();
    private static readonly Limiter limiter = new();

    public static AudioBus Effects { get; } = new();
    public static AudioBus Music { get; } = new();
    public static AudioBus Speech { get; } = new();

    /// <summary>Fills the buffer with the next left and right samples. Safe on any thread.</summary>
    public static void Read(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (mixGate)
        {
            lock (listGate)
            {
                playbacks.RemoveAll(playback => playback.IsOver);
                mixing.AddRange(playbacks);
            }

            foreach (var playback in mixing)
                playback.AddTo(interleavedStereo);
            mixing.Clear();
            limiter.Apply(interleavedStereo);
        }
    }

    internal static void Reset()
    {
        Effects.Volume = Music.Volume = Speech.Volume = 0;
        lock (listGate)
            playbacks.Clear();
    }

    internal static void Add(Playback playback)
    {
        lock (listGate)
        {
            playbacks.RemoveAll(other => other.IsOver);
            if (playbacks.Count >= MaxPlaybacks)
                playbacks.RemoveAt(Math.Max(0, playbacks.FindIndex(other => !other.Loops)));
            playbacks.Add(playback);
        }
    }
}

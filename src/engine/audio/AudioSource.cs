namespace Tavorin.Engine;

/// <summary>
/// A voice that plays one clip at a time; its settings take effect at the next <see cref="Play"/>.
/// Its state follows the host's clock, so the game behaves the same with no sound device.
/// </summary>
public sealed class AudioSource(AudioBus bus)
{
    private const float MinPitch = 0.1f;

    private Playback? playback;
    private long startedAt;
    private float speed;
    private float length;

    public AudioBus Bus => bus;
    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>The speed of playing: 2 sounds an octave higher and lasts half as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>A linear gain, applied on top of the bus's.</summary>
    public float Volume { get; set; } = 1;

    public bool IsPlaying => playback is not null && (playback.Loops || Played < length);

    /// <summary>Seconds into the clip; 0 while not playing.</summary>
    public float Position => IsPlaying ? (float)(Played % length) : 0;

    private double Played => Time.Clock.GetElapsedTime(startedAt).TotalSeconds * speed;

    /// <summary>Starts the clip from its beginning, cutting off what this voice was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;

        startedAt = Time.Clock.GetTimestamp();
        speed = Math.Max(MinPitch, Pitch);
        length = Clip.Length;
        playback = new Playback(Clip, bus, Volume, speed, Loop);
        Mixer.Add(playback);
    }

    public void Stop()
    {
        playback?.Stop();
        playback = null;
    }
}

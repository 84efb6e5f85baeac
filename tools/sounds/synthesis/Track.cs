namespace Tavorin.Sounds;

/// <summary>A single-channel timeline that tones are laid on; it grows as needed.</summary>
internal sealed class Track
{
    private float[] samples = [];

    public float[] Samples => samples;

    public Track Add(Tone tone, double at = 0, double gain = 1) => Add(tone.Samples, at, gain);

    public Track Add(float[] sound, double at = 0, double gain = 1)
    {
        var start = Tone.Frames(at);
        if (samples.Length < start + sound.Length)
            Array.Resize(ref samples, start + sound.Length);
        for (var i = 0; i < sound.Length; i++)
            samples[start + i] += (float)(sound[i] * gain);
        return this;
    }

    /// <summary>Plays the named notes <paramref name="every"/> seconds apart; 0 makes a chord.</summary>
    public Track Run(
        Func<double, Tone> instrument,
        string notes,
        double every,
        double at = 0,
        double gain = 1
    )
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Add(instrument(Pitch(note)), at + index * every, gain);
        return this;
    }
}

namespace Tavorin.Sounds;

/// <summary>Sounds made of moving air.</summary>
internal static class Winds
{
    /// <summary>The reed flute: breathy, sliding up into each note, with a vibrato that arrives late.</summary>
    public static Tone Ney(double pitch, double seconds)
    {
        var tone = new Tone(seconds + 0.08);
        foreach (var (index, gain) in ((double[])[0.4, 0.14, 0.09, 0.03, 0.015]).Index())
            tone.Sine(time => Wavering(time) * (index + 1), time => gain * Breath(time));
        return tone.Noise(time => 2 * Wavering(time), focus: 6, time => 0.12 * Breath(time))
            .Soften(attack: Math.Min(0.09, seconds / 3), release: 0.12);

        double Wavering(double time)
        {
            var vibrato = 0.007 * Math.Min(1, time / 0.6) * Math.Sin(Math.Tau * 5.2 * time);
            return pitch * (1 + vibrato - 0.025 * Tone.Fading(time, 0.25));
        }

        double Breath(double time) => 0.75 + 0.25 * Math.Sin(Math.PI * time / seconds);
    }

    /// <summary>Something passing through the air.</summary>
    public static Tone Whoosh(double from, double to, double seconds) =>
        new Tone(seconds)
            .Noise(time => from * Math.Pow(to / from, time / seconds), focus: 2.5, _ => 1)
            .Soften(attack: seconds * 0.55, release: seconds * 0.45);
}

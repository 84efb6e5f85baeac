namespace Tavorin.Sounds;

/// <summary>Struck and plucked strings.</summary>
internal static class Strings
{
    /// <summary>The hammered dulcimer: a course of strings slightly out of tune with each other shimmers.</summary>
    public static Tone Santur(double pitch)
    {
        const double StrikePoint = 0.13;
        const double Stiffness = 0.00012;
        var decay = 2.6 * Math.Pow(440 / pitch, 0.4);
        var tone = new Tone(decay);
        foreach (var detuning in (double[])[0.9986, 1, 1.0019])
        {
            for (var n = 1; n <= 14; n++)
            {
                var frequency = pitch * detuning * n * Math.Sqrt(1 + Stiffness * n * n);
                var gain =
                    0.4 * Math.Sin(Math.PI * n * StrikePoint) / Math.Pow(n, 1.15) * Felt(frequency, 4200);
                tone.Ring(frequency, gain, decay / (1 + 0.22 * (n - 1)));
            }
        }
        return tone.Noise(_ => 2400, focus: 1.5, time => 0.25 * Tone.Fading(time, 0.02))
            .Soften(attack: 0.003);
    }

    /// <summary>The long-necked lute: a pair of strings over a skin, which gives it a nasal ring.</summary>
    public static Tone Tar(double pitch)
    {
        const double PluckPoint = 0.11;
        const double Decay = 1.4;
        var tone = new Tone(Decay);
        foreach (var detuning in (double[])[0.999, 1.001])
        {
            for (var n = 1; n <= 20; n++)
            {
                var frequency = pitch * detuning * n;
                var skin = 1 + Resonance(frequency, 520) + 1.4 * Resonance(frequency, 1500);
                var gain =
                    0.4
                    * Math.Sin(Math.PI * n * PluckPoint)
                    / Math.Pow(n, 1.3)
                    * skin
                    * Felt(frequency, 3600);
                tone.Ring(frequency, gain, Decay / (1 + 0.3 * (n - 1)));
            }
        }
        return tone.Ring(210, 0.12, 0.06).Soften(attack: 0.003);
    }

    /// <summary>A deep, round pluck, with enough overtones to carry on small speakers.</summary>
    public static Tone Bass(double pitch)
    {
        const double Decay = 2.2;
        var tone = new Tone(Decay);
        for (var n = 1; n <= 7; n++)
            tone.Ring(pitch * n, 0.6 / Math.Pow(n, 1.4), Decay / (1 + 0.45 * (n - 1)));
        return tone.Soften(attack: 0.008);
    }

    private static double Felt(double frequency, double cutoff) => 1 / (1 + Math.Pow(frequency / cutoff, 2));

    private static double Resonance(double frequency, double centre) =>
        1 / (1 + Math.Pow(3 * Math.Log2(frequency / centre), 2));
}

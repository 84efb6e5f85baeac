using System.Numerics;

namespace Tavorin.Sounds;

/// <summary>One note or hit, built from ringing partials and filtered noise.</summary>
internal sealed class Tone(double seconds)
{
    public const int SampleRate = 44_100;

    private const double HighestFrequency = 12_000;

    /// <summary>A decay to a thousandth, in powers of e.</summary>
    private const double FullDecay = 6.9;

    public float[] Samples { get; } = new float[Frames(seconds)];

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>The envelope of something struck, which has died away after <paramref name="decay"/> seconds.</summary>
    public static double Fading(double time, double decay) => Math.Exp(-FullDecay * time / decay);

    /// <summary>Adds a sine that dies away over <paramref name="decay"/> seconds.</summary>
    public Tone Ring(double frequency, double gain, double decay)
    {
        if (frequency > HighestFrequency)
            return this;

        var turn = Complex.FromPolarCoordinates(
            Fading(1.0 / SampleRate, decay),
            Math.Tau * frequency / SampleRate
        );
        var value = new Complex(gain, 0);
        for (var i = 0; i < Math.Min(Samples.Length, Frames(2 * decay)); i++, value *= turn)
            Samples[i] += (float)value.Imaginary;
        return this;
    }

    /// <summary>Adds a sine whose frequency and gain are functions of time.</summary>
    public Tone Sine(Func<double, double> frequency, Func<double, double> gain)
    {
        var phase = 0.0;
        for (var i = 0; i < Samples.Length; i++)
        {
            var time = (double)i / SampleRate;
            phase += Math.Tau * frequency(time) / SampleRate;
            Samples[i] += (float)(Math.Sin(phase) * gain(time));
        }
        return this;
    }

    /// <summary>Adds noise through a band-pass filter; a higher <paramref name="focus"/> narrows the band.</summary>
    public Tone Noise(Func<double, double> centre, double focus, Func<double, double> gain)
    {
        var random = new Random(Samples.Length);
        double band = 0;
        double low = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            var time = (double)i / SampleRate;
            var input = 2 * random.NextDouble() - 1;
            var tuning = Math.Tan(Math.PI * centre(time) / SampleRate);
            var output = (band + tuning * (input - low)) / (1 + tuning * (tuning + 1 / focus));
            low += 2 * tuning * output;
            band = 2 * output - band;
            Samples[i] += (float)(output * gain(time));
        }
        return this;
    }

    /// <summary>Rounds both ends, so that the tone neither starts nor stops with a click.</summary>
    public Tone Soften(double attack, double release = 0.02)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            var edge = Math.Min(i / attack, (Samples.Length - 1 - i) / release) / SampleRate;
            if (edge < 1)
                Samples[i] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * edge));
        }
        return this;
    }
}

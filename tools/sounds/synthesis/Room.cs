namespace Tavorin.Sounds;

/// <summary>Reverberation: damped echoes in parallel, smeared by all-pass filters.</summary>
/// <param name="Seconds">How long the room rings.</param>
/// <param name="Wetness">How much of the room is added to the direct sound.</param>
/// <param name="Size">Stretches the echoes; two sizes, one for each ear, give width.</param>
internal sealed record Room(double Seconds, double Wetness, double Size = 1)
{
    private const double Damping = 0.35;
    private const float Diffusion = 0.6f;

    private static readonly double[] echoDelays = [0.0233, 0.0271, 0.0307, 0.0347, 0.0389, 0.0431, 0.0479];
    private static readonly double[] diffusionDelays = [0.0113, 0.0059, 0.0023];

    /// <summary>The sound with its reverberation, longer by the room's tail.</summary>
    public float[] Apply(float[] dry, int sampleRate = Tone.SampleRate)
    {
        float[] input = [.. dry, .. new float[(int)(Seconds * sampleRate)]];
        var wet = new float[input.Length];
        foreach (var delay in echoDelays)
            AddEchoes(input, wet, (int)(delay * Size * sampleRate), Tone.Fading(delay * Size, Seconds));
        foreach (var delay in diffusionDelays)
            Diffuse(wet, (int)(delay * Size * sampleRate));

        var gain = (float)(Wetness / Math.Sqrt(echoDelays.Length));
        return [.. input.Zip(wet, (direct, reflected) => direct + reflected * gain)];
    }

    private static void AddEchoes(float[] input, float[] output, int delay, double feedback)
    {
        var line = new float[delay];
        var dulled = 0.0;
        for (var i = 0; i < input.Length; i++)
        {
            var echo = line[i % delay];
            dulled = echo + (dulled - echo) * Damping;
            line[i % delay] = (float)(input[i] + dulled * feedback);
            output[i] += echo;
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + delayed * Diffusion;
            samples[i] = delayed - line[i % delay] * Diffusion;
        }
    }
}

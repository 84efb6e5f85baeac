namespace Tavorin.Engine;

/// <summary>Turns the mix down while many sounds pile up, so that it never clips.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.97f;
    private const float RecoverySeconds = 0.4f;
    private const float RecoveryPerFrame = 1 / (RecoverySeconds * Mixer.SampleRate);

    private float gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            gain = Math.Min(1, gain + RecoveryPerFrame);
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;

            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}

/*
 * Steps through a sample array shared between playbacks, keeping only its own position.
 */
namespace Tavorin.Engine;

/// <summary>Reads a short sound from samples that all its playbacks share.</summary>
internal sealed class DecodedReader(short[] samples, int channels, bool loops) : IFrameReader
{
    private int position;

    public bool TryRead(out Vector2 frame)
    {
        if (loops && position == samples.Length)
            position = 0;
        if (position == samples.Length)
        {
            frame = default;
            return false;
        }

        // Mono reads the same sample for both sides; six channels give the first and the sixth.
        frame = new Vector2(samples[position], samples[position + channels - 1]) / short.MaxValue;
        position += channels;
        return true;
    }
}

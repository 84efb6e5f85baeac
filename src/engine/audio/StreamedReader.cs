/*
 * Holds one block of decoded samples and refills it once position catches up with count; when
 * DecodeBlock returns false, the sound has ended.
 */
using NVorbis;

namespace Tavorin.Engine;

/// <summary>Decodes a long sound a block at a time while it plays.</summary>
internal sealed class StreamedReader(byte[] ogg, bool loops) : IFrameReader
{
    private const int BlockSamples = 2048;

    private readonly float[] block = new float[BlockSamples];
    private readonly VorbisReader decoder = new(new MemoryStream(ogg));
    private int count;
    private int position;

    public bool TryRead(out Vector2 frame)
    {
        if (position == count && !DecodeBlock())
        {
            frame = default;
            return false;
        }

        frame = new Vector2(block[position], block[position + decoder.Channels - 1]);
        position += decoder.Channels;
        return true;
    }

    private bool DecodeBlock()
    {
        position = 0;
        count = decoder.ReadSamples(block);
        // At the end a loop seeks back and reads once more; if that yields nothing either, the
        // sound ends instead of retrying forever.
        if (count == 0 && loops)
        {
            decoder.SeekTo(0);
            count = decoder.ReadSamples(block);
        }
        return count > 0;
    }
}

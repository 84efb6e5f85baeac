using System.Buffers.Binary;

namespace Tavorin.Engine;

/// <summary>The format and length of an Ogg Vorbis file, read without setting up a decoder.</summary>
internal readonly record struct OggHeader(int Channels, int SampleRate, long Frames)
{
    // Offsets from the start of the identification packet.
    private const int ChannelsOffset = 11;
    private const int SampleRateOffset = 12;

    /// <summary>Where a page says how many frames are complete once it is decoded.</summary>
    private const int GranuleOffset = 6;

    public static OggHeader? Parse(ReadOnlySpan<byte> ogg)
    {
        var identification = ogg.IndexOf("\u0001vorbis"u8);
        var lastPage = ogg.LastIndexOf("OggS\0"u8);
        if (identification < 0 || lastPage < identification + SampleRateOffset + sizeof(int))
            return null;
        if (lastPage + GranuleOffset + sizeof(long) > ogg.Length)
            return null;

        var header = new OggHeader(
            ogg[identification + ChannelsOffset],
            BinaryPrimitives.ReadInt32LittleEndian(ogg[(identification + SampleRateOffset)..]),
            BinaryPrimitives.ReadInt64LittleEndian(ogg[(lastPage + GranuleOffset)..])
        );
        return header is { Channels: > 0, SampleRate: > 0, Frames: >= 0 } ? header : null;
    }
}

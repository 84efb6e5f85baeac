using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Bingo.Core;

// The compressed form is a big-endian 32-bit length followed by one raw DEFLATE stream.
public static partial class Utils
{
    /// <summary>
    /// The most that a frame may inflate to: many times the state of a full table, and little enough that a
    /// peer cannot make us hold much.
    /// </summary>
    public const int MaxDecompressedBytes = 1024 * 1024;

    // The buffer grows with what actually inflates, never with what the peer announces.
    private const int InflateChunkBytes = 16 * 1024;

    private const int LengthPrefixBytes = sizeof(int);

    private static ReadOnlySpan<byte> EmptyFinalBlock => [0x03, 0x00];

    public static string Compress(string input) =>
        Convert.ToBase64String(Compress(Encoding.UTF8.GetBytes(input)));

    public static string Decompress(string input) =>
        Encoding.UTF8.GetString(Decompress(Convert.FromBase64String(input)));

    public static byte[] Compress(byte[] input)
    {
        using var output = new MemoryStream();
        Span<byte> prefix = stackalloc byte[LengthPrefixBytes];
        BinaryPrimitives.WriteInt32BigEndian(prefix, input.Length);
        output.Write(prefix);

        if (input.Length == 0)
        {
            // DeflateStream writes nothing at all for empty input, which is not a valid stream.
            output.Write(EmptyFinalBlock);
        }
        else
        {
            using var deflater = new DeflateStream(output, CompressionMode.Compress, leaveOpen: true);
            deflater.Write(input);
        }
        return output.ToArray();
    }

    /// <summary>Returns the announced number of bytes; a stream that holds fewer is refused.</summary>
    public static byte[] Decompress(byte[] input)
    {
        using var source = new MemoryStream(input);
        Span<byte> prefix = stackalloc byte[LengthPrefixBytes];
        source.ReadAtLeast(prefix, prefix.Length, throwOnEndOfStream: false);

        var length = BinaryPrimitives.ReadInt32BigEndian(prefix);
        if (length is < 0 or > MaxDecompressedBytes)
            throw new InvalidDataException($"The announced length of {length} bytes is out of range.");

        using var output = new MemoryStream(Math.Min(length, InflateChunkBytes));
        using var inflater = new DeflateStream(source, CompressionMode.Decompress);
        var chunk = new byte[Math.Min(length, InflateChunkBytes)];
        while (output.Length < length)
        {
            var read = inflater.Read(chunk, 0, (int)Math.Min(chunk.Length, length - output.Length));
            if (read == 0)
                throw new InvalidDataException(
                    $"The stream holds {output.Length} of the {length} bytes it announces."
                );
            output.Write(chunk, 0, read);
        }
        return output.ToArray();
    }
}

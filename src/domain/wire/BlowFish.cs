using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Parameters;

namespace Bingo.Core;

/// <summary>
/// The cipher of the saved files: Blowfish in ECB mode over the zero-padded data, followed by one byte
/// that counts the padding.
/// </summary>
public sealed class BlowFish
{
    private const int BlockSize = 8;
    private const int HalfBlock = BlockSize / 2;
    private const int MaxKeyLength = 56;
    private const int MinEngineKeyLength = 4;

    private readonly BlowfishEngine encryptor = new();
    private readonly BlowfishEngine decryptor = new();

    public BlowFish(byte[] cipherKey)
    {
        if (cipherKey.Length > MaxKeyLength)
            throw new ArgumentException("Key too long. 56 bytes required.");

        // The key schedule cycles through the key, so repeating a short one changes nothing.
        var key = new KeyParameter(
            cipherKey.Length < MinEngineKeyLength
                ? [.. Enumerable.Repeat(cipherKey, MinEngineKeyLength).SelectMany(bytes => bytes)]
                : cipherKey
        );
        encryptor.Init(true, key);
        decryptor.Init(false, key);
    }

    public byte[] Encrypt_ECB(byte[] pt)
    {
        var length = WholeBlocks(pt.Length);
        var framed = new byte[length + 1];
        pt.CopyTo(framed, 0);
        Transform(encryptor, framed.AsSpan(0, length));
        framed[length] = (byte)(length - pt.Length);
        return framed;
    }

    public byte[] Decrypt_ECB(byte[] ct)
    {
        var padding = ct[^1];
        var plain = new byte[WholeBlocks(ct.Length - 1)];
        ct.AsSpan(..^1).CopyTo(plain);
        Transform(decryptor, plain);
        return plain[..^padding];
    }

    public byte[] Crypt_ECB(byte[] text, bool decrypt) => decrypt ? Decrypt_ECB(text) : Encrypt_ECB(text);

    private static int WholeBlocks(int length) => (length + BlockSize - 1) / BlockSize * BlockSize;

    private static void Transform(BlowfishEngine engine, Span<byte> data)
    {
        for (var start = 0; start < data.Length; start += BlockSize)
        {
            // Our files have the halves of each block the other way round than textbook Blowfish.
            var block = data.Slice(start, BlockSize);
            SwapHalves(block);
            engine.ProcessBlock(block, block);
            SwapHalves(block);
        }
    }

    private static void SwapHalves(Span<byte> block)
    {
        for (var i = 0; i < HalfBlock; i++)
            (block[i], block[i + HalfBlock]) = (block[i + HalfBlock], block[i]);
    }
}

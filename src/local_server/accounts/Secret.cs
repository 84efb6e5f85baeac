using System.Security.Cryptography;
using System.Text;

namespace Tavorin.LocalServer;

/// <summary>Passwords and tokens. The server picks them all, too long to guess, so a fast hash is enough.</summary>
public static class Secret
{
    private const int HexDigits = 48;

    public static string New() => RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);

    /// <summary>A secret that only the holder of <paramref name="key"/> can make again.</summary>
    public static string Derive(string key, string label) =>
        Convert.ToHexStringLower(
            HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(label))
        )[..HexDigits];

    public static string Hash(string secret) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}

using System.Security.Cryptography;
using System.Text;

namespace Api;

/// <summary>The ids that the local services give out.</summary>
internal static class LocalIds
{
    /// <summary>A hash of the device id: that id logs the player in, and this one ends up in logs.</summary>
    public static string Installation =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(App.DeviceId)));

    public static string Session { get; } = Guid.NewGuid().ToString("N");
}

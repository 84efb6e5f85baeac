namespace QuorvelSdk.Internal;

/// <summary>Where the library's connections come from.</summary>
public static class Network
{
    /// <summary>Set by a host that stands between the game and the network, before the client is made.</summary>
    public static INetworkLink? Link { get; set; }

    internal static HttpMessageHandler CreateHandler() =>
        Link?.CreateHandler()
        ?? new SocketsHttpHandler
        {
            UseCookies = false,
            // A system proxy cannot reach this machine's loopback address.
            UseProxy = Config.Instance.connectionMode != Config.ConnectionMode.Local,
        };
}

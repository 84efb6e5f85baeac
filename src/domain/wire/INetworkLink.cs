namespace QuorvelSdk.Utils;

/// <summary>A client's way to the network, for hosts that want to watch or interrupt its traffic.</summary>
public interface INetworkLink
{
    /// <summary>The handler that carries requests and socket handshakes.</summary>
    HttpMessageHandler CreateHandler();

    /// <inheritdoc cref="TrafficMeter.Open"/>
    Exchange Open(string address);
}

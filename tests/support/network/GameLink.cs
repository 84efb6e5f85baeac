using System.Net.Sockets;
using QuorvelSdk.Utils;

namespace Tavorin.Testing;

/// <summary>One game's network cable: its traffic is metered, and a test can pull the plug.</summary>
public sealed class GameLink(TrafficMeter traffic) : INetworkLink, IDisposable
{
    private readonly Lock gate = new();
    private readonly List<Socket> sockets = [];
    private readonly List<Exchange> exchanges = [];
    private bool isDown;

    /// <summary>Breaks every open connection; new ones succeed.</summary>
    public void Interrupt()
    {
        lock (gate)
        {
            // The clock waits until both ends have noticed.
            exchanges.ForEach(exchange => exchange.Begin());
            sockets.ForEach(Break);
            sockets.Clear();
        }
    }

    /// <summary>Breaks every open connection and refuses new ones until <see cref="Restore"/>.</summary>
    public void Cut()
    {
        lock (gate)
        {
            isDown = true;
            Interrupt();
        }
    }

    public void Restore()
    {
        lock (gate)
            isDown = false;
    }

    /// <summary>The game has quit, and will never finish what it had under way.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            Cut();
            exchanges.ForEach(exchange => exchange.Dispose());
            exchanges.Clear();
        }
    }

    HttpMessageHandler INetworkLink.CreateHandler() =>
        new SocketsHttpHandler
        {
            UseProxy = false,
            UseCookies = false,
            ConnectCallback = ConnectAsync,
        };

    Exchange INetworkLink.Open(string address)
    {
        var exchange = traffic.Open(address);
        lock (gate)
        {
            exchanges.RemoveAll(earlier => earlier.IsOver);
            exchanges.Add(exchange);
        }
        return exchange;
    }

    private static void Break(Socket socket)
    {
        try
        {
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // It had already ended.
        }
    }

    private async ValueTask<Stream> ConnectAsync(
        SocketsHttpConnectionContext context,
        CancellationToken cancel
    )
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
        {
            NoDelay = true,
        };
        try
        {
            await socket.ConnectAsync(context.DnsEndPoint, cancel).ConfigureAwait(false);
            lock (gate)
            {
                if (isDown)
                    throw new SocketException((int)SocketError.NetworkUnreachable);
                sockets.Add(socket);
            }
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}

using System.Net;
using System.Net.Sockets;

namespace Tavorin.Testing;

/// <summary>
/// A loopback port kept for a server that stops and starts again on it. Given back to the system between two
/// runs, the port may go to a server that asks for any free one, or to an outgoing connection, and the run
/// after finds it taken. The hold binds the port but never listens, so a call meanwhile is refused.
/// </summary>
public sealed class ReservedPort : IDisposable
{
    private readonly Socket hold = Shareable();

    /// <param name="number">0 takes a free port.</param>
    public ReservedPort(int number = 0)
    {
        try
        {
            hold.Bind(new IPEndPoint(IPAddress.Loopback, number));
        }
        catch
        {
            hold.Dispose();
            throw;
        }
        Number = ((IPEndPoint)hold.LocalEndPoint!).Port;
    }

    public int Number { get; }

    /// <summary>A socket that listens on the port beside the hold, for a server to serve and close.</summary>
    public Socket Listen()
    {
        var listener = Shareable();
        try
        {
            listener.Bind(new IPEndPoint(IPAddress.Loopback, Number));
            listener.Listen();
            return listener;
        }
        catch
        {
            listener.Dispose();
            throw;
        }
    }

    public void Dispose() => hold.Dispose();

    // Lets a listener bind beside the hold. On Linux .NET marks every socket that it binds so, which is how a
    // game started in another process can host its server on a port that its test holds.
    private static Socket Shareable()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
        return socket;
    }
}

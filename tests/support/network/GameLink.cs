using System.Net;
using System.Net.Sockets;
using QuorvelSdk.Utils;

namespace Tavorin.Testing;

/// <summary>
/// One device's network cable. Every address leads to the test's own server, the traffic is metered, and
/// the test can pull the plug.
/// </summary>
/// <param name="serverPort">Where the server listens now; null while it is stopped.</param>
public sealed class GameLink(TrafficMeter traffic, Func<int?> serverPort) : INetworkLink
{
    private readonly Lock gate = new();
    private readonly List<Socket> sockets = [];
    private readonly List<Exchange> exchanges = [];
    private readonly List<string> opened = [];
    private bool isDown;
    private string? cutAt;
    private string? replyToLose;
    private (string Address, string Body, int Status)? replyToForge;
    private (string Address, Task Release)? replyToHold;
    private Func<Task>? stall;
    private TaskCompletionSource silence = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Dictionary<string, (Func<Task> Stall, Exchange Exchange)> stalled = [];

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

    /// <summary>Cuts the link when the game next opens a request whose address holds this, before it is sent.</summary>
    public void CutAt(string address)
    {
        lock (gate)
            cutAt = address;
    }

    /// <summary>Lets the next request whose address holds this reach the server, and breaks off before its reply.</summary>
    public void LoseReplyTo(string address)
    {
        lock (gate)
            replyToLose = address;
    }

    /// <summary>
    /// Lets the next request whose address holds this reach the server, and hands the game a reply of this
    /// body in place of the server's: a successful one, unless another status is given.
    /// </summary>
    public void ForgeReplyTo(string address, string body, int status = 200)
    {
        lock (gate)
            replyToForge = (address, body, status);
    }

    /// <summary>
    /// Lets the next request whose address holds this reach the server, and keeps its reply from the game until
    /// the returned action is called. The game's clock runs on meanwhile, as for a reply the server withholds.
    /// </summary>
    public Action HoldReplyTo(string address)
    {
        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (gate)
            replyToHold = (address, release.Task);
        return () => release.TrySetResult();
    }

    /// <summary>
    /// Until <see cref="Restore"/>, the server answers every new request and socket this much game time late,
    /// as a server under load does.
    /// </summary>
    public void Slow(TimeSpan delay, TimeProvider clock)
    {
        lock (gate)
            stall = () => Task.Delay(delay, clock);
    }

    /// <summary>Until <see cref="Restore"/>, the server does the work of every new request and never answers it.</summary>
    public void Silence()
    {
        lock (gate)
        {
            var quiet = silence.Task;
            stall = () => quiet;
        }
    }

    /// <summary>How many requests and sockets the game has opened to an address that holds this.</summary>
    public int Opened(string address)
    {
        lock (gate)
            return opened.Count(each => each.Contains(address, StringComparison.Ordinal));
    }

    /// <summary>Takes the connection back up and the server back to answering at once; replies held silent arrive.</summary>
    public void Restore()
    {
        lock (gate)
        {
            isDown = false;
            stall = null;
            silence.TrySetResult();
            silence = new(TaskCreationOptions.RunContinuationsAsynchronously);
        }
    }

    /// <summary>The game has quit, and will never finish what it had under way.</summary>
    public void ForgetGame()
    {
        lock (gate)
        {
            Interrupt();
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
            opened.Add(address);
            if (cutAt is { } part && address.Contains(part, StringComparison.Ordinal))
            {
                cutAt = null;
                Cut();
            }
            exchanges.RemoveAll(earlier => earlier.IsOver);
            exchanges.Add(exchange);
            if (replyToHold is var (held, release) && address.Contains(held, StringComparison.Ordinal))
                exchange.ParkUntil(release);
            else if (stall is { } late)
            {
                foreach (var over in stalled.Where(each => each.Value.Exchange.IsOver).ToList())
                    stalled.Remove(over.Key);
                stalled[exchange.Id] = (late, exchange);
            }
        }
        return exchange;
    }

    private bool IsToLose(string requestLine)
    {
        lock (gate)
        {
            if (replyToLose is not { } part || !requestLine.Contains(part, StringComparison.Ordinal))
                return false;
            replyToLose = null;
            return true;
        }
    }

    private (string Body, int Status)? ForgedReplyTo(string requestLine)
    {
        lock (gate)
        {
            if (
                replyToForge is not var (part, body, status)
                || !requestLine.Contains(part, StringComparison.Ordinal)
            )
                return null;
            replyToForge = null;
            return (body, status);
        }
    }

    /// <summary>What the reply to a request waits for once it arrives, if it is held.</summary>
    /// <param name="exchange">The id of the request's exchange, if it names one.</param>
    private Func<Task>? HeldReplyTo(string requestLine, string? exchange)
    {
        lock (gate)
        {
            if (replyToHold is var (part, release) && requestLine.Contains(part, StringComparison.Ordinal))
            {
                replyToHold = null;
                return () => release;
            }
            if (exchange is null || !stalled.Remove(exchange, out var late))
                return null;
            // Time runs on only from when the server has answered, as it does for a server that is slow.
            return () =>
            {
                var answer = late.Stall();
                late.Exchange.ParkUntil(answer);
                return answer;
            };
        }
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
            var port = serverPort() ?? throw new SocketException((int)SocketError.ConnectionRefused);
            await socket.ConnectAsync(IPAddress.Loopback, port, cancel).ConfigureAwait(false);
            lock (gate)
            {
                if (isDown)
                    throw new SocketException((int)SocketError.NetworkUnreachable);
                sockets.Add(socket);
            }
            return new ReplyLoss(
                new NetworkStream(socket, ownsSocket: true),
                IsToLose,
                ForgedReplyTo,
                HeldReplyTo
            );
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}

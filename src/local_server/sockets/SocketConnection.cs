using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Tavorin.LocalServer;

/// <summary>One accepted websocket. Sending only queues, so it is safe from any thread and under any lock.</summary>
public sealed class SocketConnection : IDisposable
{
    /// <summary>How long either end puts up with silence.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    private const int MaxMessageBytes = 64 * 1024;

    // Far above what a room replays on a resume, and what a reading peer ever lets pile up.
    private const int MaxQueuedChars = 1 << 20;
    private const int ReadBytes = 4096;

    private static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(5);

    private readonly Channel<string> outbox = Channel.CreateUnbounded<string>();
    private readonly WebSocket socket;
    private readonly Exchange? exchange;
    private readonly Action<Exception> onFault;
    private readonly CancellationToken stopping;
    private string? closeReason;
    private int unansweredPings;
    private int queuedChars;

    private SocketConnection(WebSocket socket, Exchange? exchange, IServiceProvider services)
    {
        this.socket = socket;
        this.exchange = exchange;
        onFault = services.GetRequiredService<ServerOptions>().OnError;
        stopping = services.GetRequiredService<IHostApplicationLifetime>().ApplicationStopping;
    }

    /// <summary>Upgrades the request, or refuses it as malformed and gives null when it is a plain one.</summary>
    public static async Task<SocketConnection?> AcceptAsync(HttpContext context)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            await Routes.Refuse(context, Refusals.Malformed);
            return null;
        }

        var exchange = context.Features.Get<Exchange>();
        exchange?.Begin();
        return new SocketConnection(
            await context.WebSockets.AcceptWebSocketAsync(),
            exchange,
            context.RequestServices
        );
    }

    /// <summary>Queues the text, or cuts the line when the peer has left too much unread.</summary>
    public void Send(string text)
    {
        exchange?.Begin();
        if (Interlocked.Add(ref queuedChars, text.Length) > MaxQueuedChars)
        {
            // A peer that does not read would not read a close either.
            Interlocked.Add(ref queuedChars, -text.Length);
            exchange?.End();
            Abort();
        }
        else if (!outbox.Writer.TryWrite(text))
            exchange?.End();
    }

    /// <summary>Closes once everything queued has gone out.</summary>
    public void Close(string? reason = null)
    {
        closeReason ??= reason;
        exchange?.Begin();
        if (!outbox.Writer.TryComplete())
            exchange?.End();
    }

    /// <summary>Cuts the line without a word, as a failing network does.</summary>
    public void Abort()
    {
        exchange?.Begin();
        socket.Abort();
    }

    /// <summary>Closes with a reason, which a client only sees after a successful upgrade.</summary>
    public Task RefuseAsync(string reason, TimeProvider clock)
    {
        Close(reason);
        return RunAsync(clock, ping: () => { }, onMessage: _ => { });
    }

    /// <summary>Pumps both directions and asks for pings until the connection ends, however it does.</summary>
    public async Task RunAsync(TimeProvider clock, Action ping, Action<string> onMessage)
    {
        using var onStop = stopping.Register(Abort);
        using var heartbeat = clock.CreateTimer(_ => Beat(ping), null, PingInterval, PingInterval);
        var writing = UntilDropped(WriteAsync());
        exchange?.End();

        await UntilDropped(ReadAsync(onMessage));
        outbox.Writer.TryComplete();
        await writing;
    }

    public void Dispose() => socket.Dispose();

    private static async Task UntilDropped(Task pump)
    {
        try
        {
            await pump;
        }
        catch (Exception error)
            when (error
                    is WebSocketException
                        or OperationCanceledException
                        or IOException
                        or ObjectDisposedException
            )
        {
            // Losing the peer is an ordinary way for a socket to end.
        }
    }

    private static bool IsMalformedInput(Exception error) =>
        error
            is FormatException
                or JsonException
                or ArgumentException
                or OverflowException
                or InvalidCastException
                or InvalidDataException
                or Refusal;

    private void Beat(Action ping)
    {
        if (Interlocked.Increment(ref unansweredPings) * PingInterval > Timeout)
            Abort();
        else
            ping();
    }

    private async Task WriteAsync()
    {
        await foreach (var text in outbox.Reader.ReadAllAsync())
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, stopping);
            Interlocked.Add(ref queuedChars, -text.Length);
        }
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, closeReason, stopping);
    }

    private async Task ReadAsync(Action<string> onMessage)
    {
        var message = new ArrayBufferWriter<byte>();
        while (true)
        {
            // The writer may offer more room than asked for, and a message must not slip past the bound in it.
            var part = await socket.ReceiveAsync(message.GetMemory(ReadBytes)[..ReadBytes], stopping);
            if (part.MessageType == WebSocketMessageType.Close)
                return;

            message.Advance(part.Count);
            if (message.WrittenCount > MaxMessageBytes)
                return;
            if (!part.EndOfMessage)
                continue;

            Handle(Encoding.UTF8.GetString(message.WrittenSpan), onMessage);
            message.ResetWrittenCount();
        }
    }

    private void Handle(string text, Action<string> onMessage)
    {
        Volatile.Write(ref unansweredPings, 0);
        try
        {
            onMessage(text);
        }
        catch (Exception error) when (IsMalformedInput(error))
        {
            // The peer's mistake: its message is dropped and its connection lives.
        }
        catch (Exception error)
        {
            onFault(error);
        }
        exchange?.End();
    }
}

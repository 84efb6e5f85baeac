using System.Net.WebSockets;

namespace QuorvelSdk.Internal;

/// <summary>A websocket that is kept open: it reconnects without end, pausing longer after each failure.</summary>
public abstract class SocketChannel
{
    private const int PauseStepMs = 500;
    private const int LongestPauseMs = 5000;

    private readonly ULogger logger;
    private CancellationTokenSource? cancelSource;

    private protected SocketChannel(QuorvelClient client, ULogger logger) =>
        (Client, this.logger) = (client, logger);

    public bool IsConnected { get; private protected set; }
    public Action? OnConnect { get; set; }
    public Action? OnDisconnect { get; set; }

    private protected QuorvelClient Client { get; }
    private protected bool IsRunning => cancelSource is not null;

    /// <summary>The latest connection that was opened.</summary>
    private protected WebSocketAdapter? Adapter { get; private set; }
    private protected abstract string Address { get; }

    private string Label => GetType().Name;

    private protected static string ToSocketAddress(string url) =>
        url.Length > "http".Length && url.StartsWith("http", StringComparison.Ordinal)
            ? "ws" + url["http".Length..]
            : url;

    /// <summary>Adds the channel's own headers and read time-out to a connection about to be made.</summary>
    private protected abstract void Prepare(WebSocketAdapter adapter);

    /// <summary>The chance to send first on a new connection, before the owner hears of it.</summary>
    private protected virtual void OnOpened(WebSocketAdapter adapter) { }

    private protected abstract void OnReceived(WebSocketAdapter adapter, string text);

    private protected virtual bool ShouldReconnect(string? closeReason) => true;

    private protected void StartLoop()
    {
        cancelSource = new CancellationTokenSource();
        logger.Swallow(RunAsync(cancelSource.Token));
    }

    private protected void StopLoop() => Interlocked.Exchange(ref cancelSource, null)?.Cancel();

    private async Task RunAsync(CancellationToken stop)
    {
        var failures = 0;
        var reconnect = true;
        while (reconnect && !stop.IsCancellationRequested)
        {
            using (var adapter = new WebSocketAdapter())
            {
                try
                {
                    await ConnectAsync(adapter, stop);
                    using var closeOnStop = stop.Register(adapter.Dispose);
                    failures = 0;
                    Open(adapter);
                    reconnect = !stop.IsCancellationRequested && ShouldReconnect(await adapter.Process());
                }
                catch (Exception error)
                {
                    var isOrdinary =
                        error is TimeoutException or WebSocketException or OperationCanceledException;
                    logger.Log(isOrdinary ? LogLevel.Trace : LogLevel.Warning, error);
                }

                // After a quick stop and start, a newer loop may already own the connection.
                if (adapter == Adapter)
                    NotifyDisconnected();
            }

            if (reconnect)
                await Time.Delay(
                    TimeSpan.FromMilliseconds(Math.Min(PauseStepMs * ++failures, LongestPauseMs))
                );
        }
    }

    private async Task ConnectAsync(WebSocketAdapter adapter, CancellationToken stop)
    {
        var address = Address;
        logger.Debug("{0}: Connecting to {1}", Label, address);
        adapter.headers[ApiHeaders.Authorization] = $"Bearer {await Client.Authentication.GetTokenAsync()}";
        adapter.headers[ApiHeaders.Language] = "English";
        Prepare(adapter);
        stop.ThrowIfCancellationRequested();
        var connecting = adapter.ConnectAsync(new Uri(address));

        // A loopback handshake can finish at once, and owners set their callbacks after starting us.
        await Task.Yield();
        await connecting;
        stop.ThrowIfCancellationRequested();
    }

    private void Open(WebSocketAdapter adapter)
    {
        Adapter = adapter;
        adapter.OnMessage = text => OnReceived(adapter, text);
        OnOpened(adapter);
        if (IsConnected)
            return;

        logger.Debug("{0}: Connected", Label);
        IsConnected = true;
        logger.Swallow(OnConnect);
    }

    private void NotifyDisconnected()
    {
        if (!IsConnected)
            return;

        logger.Debug("{0}: Disconnected", Label);
        IsConnected = false;
        logger.Swallow(OnDisconnect);
    }
}

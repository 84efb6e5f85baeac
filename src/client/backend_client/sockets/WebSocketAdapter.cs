using System.Net.WebSockets;

namespace QuorvelSdk.Utils;

/// <summary>One websocket connection with time-outs, a send queue and one callback per whole message.</summary>
public sealed partial class WebSocketAdapter : IDisposable
{
    private static readonly ULogger logger = LogManager.GetLogger<WebSocketAdapter>();

    public readonly Dictionary<string, string> headers = [];
    public TimeSpan connectTimeout = TimeSpan.FromSeconds(10);

    /// <summary>The longest silence before the connection is given up.</summary>
    public TimeSpan readTimeout = TimeSpan.FromSeconds(10);
    public TimeSpan sendTimeout = TimeSpan.FromSeconds(5);

    private readonly ClientWebSocket socket = new();
    private readonly TaskCompletionSource disposed = new(TaskCreationOptions.RunContinuationsAsynchronously);

    // A null entry tells the writer to close the connection, after all that was queued before it.
    private readonly AsyncBuffer<string?> writeBuffer = new();
    private HttpMessageInvoker? invoker;
    private Exchange? exchange;
    private bool isProcessing;

    public Action<string>? OnMessage { get; set; }

    public async Task ConnectAsync(Uri uri)
    {
        ThrowIfDisposed();
        exchange = Network.Link?.Open(uri.ToString());
        if (exchange is not null)
            headers[TrafficMeter.Header] = exchange.Id;
        foreach (var (name, value) in headers)
            socket.Options.SetRequestHeader(name, value);

        invoker = new HttpMessageInvoker(Network.CreateHandler());
        // Disposing the socket does not end a handshake under way: only cancelling does, and closes its connection.
        using var abandon = new CancellationTokenSource();
        try
        {
            await socket.ConnectAsync(uri, invoker, abandon.Token).WithTimeout(connectTimeout);
        }
        catch (TimeoutException)
        {
            abandon.Cancel();
            throw;
        }
    }

    /// <summary>Reads and writes until the connection ends, and returns the peer's close reason if it gave one.</summary>
    public async Task<string?> Process()
    {
        ThrowIfDisposed();
        isProcessing = true;
        exchange?.End();
        await Task.WhenAny(disposed.Task, RunLoopsAsync());
        return socket.CloseStatusDescription;
    }

    /// <summary>Queues a message and returns at once. An empty one is not sent.</summary>
    public void Send(string data)
    {
        if (data.Length > 0)
            Enqueue(data);
    }

    /// <summary>
    /// Keeps the connection's traffic under way for work that a message has left for later, such as reading it on
    /// another thread, until the returned action says it is done.
    /// </summary>
    public Action Defer() => exchange?.Defer() ?? (static () => { });

    public void Dispose()
    {
        disposed.TrySetResult();
        if (isProcessing)
            Enqueue(null);
        else
            Release();
    }

    private async Task RunLoopsAsync()
    {
        var reading = ReadLoopAsync();
        await Task.WhenAll(WriteLoopAsync(reading), reading);
        Release();
    }

    private void Enqueue(string? item)
    {
        exchange?.Begin();
        writeBuffer.Enqueue(item);
    }

    private void Release()
    {
        socket.Dispose();
        invoker?.Dispose();
        exchange?.Dispose();
        exchange = null;
    }

    private void ThrowIfDisposed()
    {
        if (disposed.Task.IsCompleted)
            throw new ObjectDisposedException(nameof(WebSocketAdapter));
    }
}

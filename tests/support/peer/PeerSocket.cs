/*
 * Runs a websocket connection as two loops under RunAsync: a reader that gathers whole messages,
 * and a writer that performs queued sends and closes one at a time. Send and Close only queue
 * work, so they return before anything reaches the wire. When the client closes, the reader queues
 * a closing reply and completes the queue, which lets the writer finish. The exchange, if given,
 * gets a Begin for each queued write and an End for each handled message.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using QuorvelSdk.Utils;

namespace Tavorin.Testing;

/// <summary>The scripted end of one websocket connection.</summary>
public sealed class PeerSocket(PeerRequest handshake, WebSocket socket, Exchange? exchange)
{
    private readonly Channel<Func<Task>> outbox = Channel.CreateUnbounded<Func<Task>>();
    private readonly ConcurrentQueue<string> received = new();

    public PeerRequest Handshake => handshake;
    public IReadOnlyList<string> Received => [.. received];
    public bool IsOpen => socket.State == WebSocketState.Open;

    /// <summary>Called for each message from the client, on a thread of the peer's.</summary>
    public Action<string>? OnMessage { get; set; }

    /// <summary>Sends one message, in fragments of the given number of bytes.</summary>
    public void Send(string text, int fragmentSize = int.MaxValue) =>
        Enqueue(async () =>
        {
            // The split is by bytes, so a character may straddle fragments: "héllo" is six bytes,
            // and size 2 cuts the é in half.
            var fragments = Encoding.UTF8.GetBytes(text).Chunk(fragmentSize).ToList();
            // Arrays compare by reference, so just the last chunk ends the message, even when an
            // earlier one holds equal bytes.
            foreach (var fragment in fragments)
                await socket.SendAsync(
                    fragment,
                    WebSocketMessageType.Text,
                    fragment == fragments[^1],
                    default
                );
        });

    public void Close(string? reason = null) =>
        Enqueue(() => socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, reason, default));

    internal async Task RunAsync()
    {
        try
        {
            await Task.WhenAll(WriteAsync(), ReadAsync());
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException)
        {
            // The client went away without a goodbye, which it may.
        }
    }

    private void Enqueue(Func<Task> write)
    {
        // Begin comes before the write is queued, since the writer may run it at once on another
        // thread.
        exchange?.Begin();
        outbox.Writer.TryWrite(write);
    }

    private async Task WriteAsync()
    {
        await foreach (var write in outbox.Reader.ReadAllAsync())
            await write();
    }

    private async Task ReadAsync()
    {
        try
        {
            while (await ReadMessageAsync() is { } message)
            {
                received.Enqueue(message);
                OnMessage?.Invoke(message);
                // End follows the handler, so replies queued there have already called Begin.
                exchange?.End();
            }
            Close();
        }
        finally
        {
            // Without this, a failed read would leave the writer waiting forever and RunAsync
            // would never return. Writes already queued are still read.
            outbox.Writer.Complete();
        }
    }

    private async Task<string?> ReadMessageAsync()
    {
        var buffer = new byte[4096];
        using var message = new MemoryStream();
        while (true)
        {
            var frame = await socket.ReceiveAsync(buffer, default);
            if (frame.MessageType == WebSocketMessageType.Close)
                return null;

            // Bytes are decoded only once the message is whole, as a character may span two reads.
            message.Write(buffer, 0, frame.Count);
            if (frame.EndOfMessage)
                return Encoding.UTF8.GetString(message.ToArray());
        }
    }
}

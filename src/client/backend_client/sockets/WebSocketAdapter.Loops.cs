using System.Net.WebSockets;
using System.Text;

namespace QuorvelSdk.Utils;

// The reader and the writer. Whichever ends first brings the other down, and neither lets an error out.
public sealed partial class WebSocketAdapter
{
    private const int BufferSize = 4096;

    private readonly byte[] readBuffer = new byte[BufferSize];
    private readonly byte[] sendBuffer = new byte[BufferSize];

    private async Task ReadLoopAsync()
    {
        try
        {
            while (await ReadMessageAsync() is { } message)
            {
                logger.Swallow(() => OnMessage?.Invoke(message));
                exchange?.End();
            }
        }
        catch (TimeoutException)
        {
            logger.Trace("Read time-out");
        }
        catch (WebSocketException error)
        {
            logger.Trace("WebSocketException: Code {0} - {1}", error.WebSocketErrorCode, error);
        }
        catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException)
        {
            // The writer has let go of the socket, and has logged why.
        }
        catch (Exception error)
        {
            logger.Warning(error);
        }
        Enqueue(null);
    }

    /// <summary>The next whole message, or null when the peer closes.</summary>
    private async Task<string?> ReadMessageAsync()
    {
        // Fragments are joined before decoding, since one may end in the middle of a letter.
        MemoryStream? fragments = null;
        while (true)
        {
            var frame = await socket
                .ReceiveAsync(new ArraySegment<byte>(readBuffer), CancellationToken.None)
                .WithTimeout(readTimeout);
            if (frame.MessageType == WebSocketMessageType.Close)
                return null;
            if (frame.EndOfMessage && fragments is null)
                return Encoding.UTF8.GetString(readBuffer, 0, frame.Count);

            fragments ??= new MemoryStream();
            fragments.Write(readBuffer, 0, frame.Count);
            if (frame.EndOfMessage)
                return Encoding.UTF8.GetString(fragments.GetBuffer(), 0, (int)fragments.Length);
        }
    }

    private async Task WriteLoopAsync(Task reading)
    {
        try
        {
            while (await writeBuffer.DequeueAsync() is { } message && socket.State == WebSocketState.Open)
                await WriteMessageAsync(message);

            if (socket.State == WebSocketState.Open)
            {
                // CloseAsync would read too, and take fragments out of the middle of the reader's message.
                await socket
                    .CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "normal", CancellationToken.None)
                    .WithTimeout(sendTimeout);
                await reading.WithTimeout(sendTimeout);
            }
        }
        catch (Exception error)
        {
            logger.Trace(error);
        }
        socket.Dispose();
    }

    private async Task WriteMessageAsync(string message)
    {
        var bytes = Encoding.UTF8.TryGetBytes(message, sendBuffer, out var length)
            ? new ArraySegment<byte>(sendBuffer, 0, length)
            : Encoding.UTF8.GetBytes(message);

        for (var start = 0; start < bytes.Count; start += BufferSize)
        {
            var frame = bytes.Slice(start, Math.Min(BufferSize, bytes.Count - start));
            var isLast = start + frame.Count == bytes.Count;
            await socket
                .SendAsync(frame, WebSocketMessageType.Text, isLast, CancellationToken.None)
                .WithTimeout(sendTimeout);
        }
    }
}

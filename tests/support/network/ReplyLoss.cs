using System.Text;
using QuorvelSdk.Utils;

namespace Tavorin.Testing;

/// <summary>
/// One connection of a <see cref="GameLink"/>. It breaks after the server has answered a request that it was told to
/// lose, before the game reads the answer: the server has done the work, and the game never hears of it. Or it
/// hands the game a reply of another body in place of the server's, which the server still sends. Or it keeps
/// the server's reply from the game until it is let go.
/// </summary>
internal sealed class ReplyLoss(
    Stream inner,
    Func<string, bool> isToLose,
    Func<string, (string Body, int Status)?> forgedReplyTo,
    Func<string, string?, Func<Task>?> heldReplyTo
) : Stream
{
    private bool losing;
    private Func<Task>? holding;
    private ReadOnlyMemory<byte>? forged;

    public override bool CanRead => inner.CanRead;
    public override bool CanSeek => false;
    public override bool CanWrite => inner.CanWrite;
    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default)
    {
        // The server's reply may already be awaited before the request goes out, so the choice comes after it.
        if (forged is not { } reply)
        {
            var read = await inner.ReadAsync(buffer, cancel).ConfigureAwait(false);
            if (holding is { } hold)
            {
                holding = null;
                // As a socket's read does, the wait ends when the reader gives up.
                await hold().WaitAsync(cancel).ConfigureAwait(false);
            }
            if (losing)
            {
                inner.Dispose();
                throw new IOException("The connection broke before the reply arrived.");
            }
            if (forged is not { } swapped)
                return read;
            reply = swapped;
        }
        if (buffer.Length == 0)
            return 0;
        var count = Math.Min(reply.Length, buffer.Length);
        reply[..count].CopyTo(buffer);
        forged = reply[count..];
        return count;
    }

    public override int Read(byte[] buffer, int offset, int count) =>
        ReadAsync(buffer.AsMemory(offset, count)).AsTask().GetAwaiter().GetResult();

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancel = default)
    {
        Notice(buffer.Span);
        return inner.WriteAsync(buffer, cancel);
    }

    public override void Write(byte[] buffer, int offset, int count)
    {
        Notice(buffer.AsSpan(offset, count));
        inner.Write(buffer, offset, count);
    }

    public override Task FlushAsync(CancellationToken cancel) => inner.FlushAsync(cancel);

    public override void Flush() => inner.Flush();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            inner.Dispose();
        base.Dispose(disposing);
    }

    /// <summary>A request begins with its line, "POST /path HTTP/1.1"; the rest of it and its body are left alone.</summary>
    private void Notice(ReadOnlySpan<byte> bytes)
    {
        var firstLine = bytes[..Math.Max(0, bytes.IndexOf((byte)'\n'))];
        if (!firstLine.EndsWith(" HTTP/1.1\r"u8))
            return;
        var line = Encoding.ASCII.GetString(firstLine);
        if (isToLose(line))
            losing = true;
        else if (forgedReplyTo(line) is var (body, status))
            forged = Encoding.UTF8.GetBytes(
                $"HTTP/1.1 {status} {(status < 400 ? "OK" : "Refused")}\r\n"
                    + "Content-Type: application/json\r\nConnection: close\r\n"
                    + $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"
            );
        else if (heldReplyTo(line, ExchangeOf(bytes)) is { } hold)
            holding = hold;
    }

    /// <summary>The exchange that a request names in its headers, which come in the same write as its line.</summary>
    private static string? ExchangeOf(ReadOnlySpan<byte> bytes)
    {
        var head = Encoding.ASCII.GetString(bytes[..Math.Max(0, bytes.IndexOf("\r\n\r\n"u8))]);
        var name = $"\r\n{TrafficMeter.Header}: ";
        var start = head.IndexOf(name, StringComparison.OrdinalIgnoreCase);
        if (start < 0)
            return null;
        start += name.Length;
        var end = head.IndexOf('\r', start);
        return head[start..(end < 0 ? head.Length : end)].Trim();
    }
}

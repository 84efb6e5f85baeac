using System.Net.WebSockets;
using System.Text;

namespace Tavorin.LocalServer.Tests;

/// <summary>A websocket that shows the server's messages exactly as they were written.</summary>
internal sealed class BareSocket : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly ClientWebSocket socket = new();

    public static async Task<BareSocket> Open(ApiCaller player, string path, string sessionId = "s1")
    {
        var opened = new BareSocket();
        opened.socket.Options.Proxy = null;
        opened.socket.Options.SetRequestHeader("Authorization", $"Bearer {player.Token}");
        opened.socket.Options.SetRequestHeader("X-Session-Id", sessionId);
        await opened.socket.ConnectAsync(new Uri(player.Url.Replace("http", "ws") + path), default);
        return opened;
    }

    public async Task Send(params string[] texts)
    {
        foreach (var text in texts)
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default);
    }

    /// <summary>Sends bytes as they are, in one message of the given kind.</summary>
    public Task SendBytes(byte[] bytes, WebSocketMessageType type) =>
        socket.SendAsync(bytes, type, true, default);

    /// <summary>The next message, or "closed REASON".</summary>
    public async Task<string> Read()
    {
        using var patience = new CancellationTokenSource(Patience);
        using var message = new MemoryStream();
        var buffer = new byte[4096];
        while (true)
        {
            var part = await socket.ReceiveAsync(buffer, patience.Token);
            if (part.MessageType == WebSocketMessageType.Close)
                return $"closed {part.CloseStatusDescription}";

            message.Write(buffer, 0, part.Count);
            if (part.EndOfMessage)
                return Encoding.UTF8.GetString(message.ToArray());
        }
    }

    /// <summary>The close that ends what the socket is still being sent.</summary>
    public async Task<string> Closing()
    {
        while (true)
        {
            if (await Read() is var text && text.StartsWith("closed"))
                return text;
        }
    }

    /// <summary>Completes once the server has handled everything sent before.</summary>
    public Task Close() => socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, default);

    public void Dispose() => socket.Dispose();
}

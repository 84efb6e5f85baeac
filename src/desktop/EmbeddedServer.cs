using System.Net;
using System.Net.Sockets;
using QuorvelSdk.Internal;
using Tavorin.LocalServer;

namespace Tavorin.Desktop;

/// <summary>The local server inside the game's own process, for when no other one is running.</summary>
internal sealed class EmbeddedServer(Socket listener, string apiKey) : IDisposable
{
    private Task<GameServer?>? running;

    /// <summary>Why the server did not start. The game quits then, rather than wait for it for ever.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>
    /// Takes the local server's port; null when the game talks to another server or the port is in use.
    /// Requests made while the server is still starting wait on the port instead of being refused.
    /// </summary>
    public static EmbeddedServer? ClaimPort(int? port)
    {
        var config = Config.Instance;
        if (port is not null)
            config.localUrl = $"http://{IPAddress.Loopback}:{port}";
        if (
            config.connectionMode != Config.ConnectionMode.Local
            || new Uri(config.localUrl) is not { IsLoopback: true } address
        )
            return null;

        var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            listener.Bind(new IPEndPoint(IPAddress.Loopback, address.Port));
            listener.Listen();
            return new EmbeddedServer(listener, config.localApiKey);
        }
        catch (SocketException)
        {
            listener.Dispose();
            return null;
        }
    }

    public void Start(string dataFolder) =>
        running = Task.Run(() => StartAsync(Path.Combine(dataFolder, "server")));

    public void Dispose()
    {
        // On another thread, because the main thread's awaits no longer resume.
        if (running?.Result is { } server)
            Task.Run(() => server.DisposeAsync().AsTask()).Wait();
        listener.Dispose();
    }

    private async Task<GameServer?> StartAsync(string folder)
    {
        try
        {
            return await GameServer.StartAsync(
                new ServerOptions
                {
                    DataFolder = folder,
                    Listener = listener,
                    ApiKey = apiKey,
                    OnError = EngineLog.Exception,
                }
            );
        }
        catch (Exception error)
        {
            Failure = error;
            Stage.Post(Stage.Quit);
            return null;
        }
    }
}

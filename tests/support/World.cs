using System.Collections.Concurrent;
using Tavorin.LocalServer;

namespace Tavorin.Testing;

/// <summary>A testbed with the real local server, on the rig's clock. A fault of the server's fails the test.</summary>
public sealed class World : Testbed
{
    private const int Seed = 1;

    private readonly ConcurrentQueue<Exception> faults = new();
    private readonly ServerOptions options;
    private volatile GameServer? server;

    private World(Func<ServerOptions, ServerOptions>? configure)
    {
        options = new ServerOptions
        {
            DataFolder = Path.Combine(Rig.Folder, "server"),
            Port = 0,
            Clock = Clock,
            Seed = Seed,
            Traffic = Traffic,
            OnError = faults.Enqueue,
        };
        options = configure?.Invoke(options) ?? options;
    }

    /// <summary>The running server, for arranging and reading its state in-process.</summary>
    public GameServer Server => server ?? throw new InvalidOperationException("The server is stopped.");

    protected override int? Port => server is { } running ? new Uri(running.Url).Port : null;

    /// <param name="configure">Changes the server's options, for instance its seed or content.</param>
    public static async Task<World> Start(Func<ServerOptions, ServerOptions>? configure = null)
    {
        var world = new World(configure);
        await world.StartServer();
        return world;
    }

    /// <summary>Starts the server again, on the data it had.</summary>
    public Task StartServer() => WithClockHeld(async () => server ??= await GameServer.StartAsync(options));

    public Task StopServer() =>
        WithClockHeld(async () =>
        {
            var running = Interlocked.Exchange(ref server, null);
            if (running is not null)
                await running.DisposeAsync();
            return running;
        });

    public override async ValueTask DisposeAsync()
    {
        await StopServer();
        Rig.Dispose();
        if (!faults.IsEmpty)
            throw new AggregateException("The server failed.", faults);
    }
}

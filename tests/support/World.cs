using Tavorin.LocalServer;

namespace Tavorin.Testing;

/// <summary>A testbed with the real local server, on the rig's clock. A fault of the server's fails the test.</summary>
public sealed class World : Testbed
{
    private World() { }

    /// <summary>For arranging and reading the server's state in-process.</summary>
    public TestServer Server { get; private set; } = null!;

    protected override int? Port => Server.Port;

    /// <param name="configure">Changes the server's options, for instance its seed or content.</param>
    public static async Task<World> Start(Func<ServerOptions, ServerOptions>? configure = null)
    {
        var world = new World();
        world.Server = await TestServer.StartAsync(options =>
        {
            options = options with { Clock = world.Clock, Traffic = world.Traffic };
            return configure?.Invoke(options) ?? options;
        });
        return world;
    }

    /// <summary>Starts the server again, on the data it had.</summary>
    public Task StartServer() => WithClockHeld(Server.ResumeAsync);

    public Task StopServer() => WithClockHeld(Server.StopAsync);

    public override async ValueTask DisposeAsync()
    {
        await StopServer();
        Rig.Dispose();
        await Server.DisposeAsync();
    }
}

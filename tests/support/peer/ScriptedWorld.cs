namespace Tavorin.Testing;

/// <summary>A testbed whose server is a <see cref="ScriptedPeer"/>, for what the real one would never say.</summary>
public sealed class ScriptedWorld : Testbed
{
    private ScriptedWorld() { }

    public ScriptedPeer Peer { get; private set; } = null!;

    protected override int? Port => new Uri(Peer.Url).Port;

    public static async Task<ScriptedWorld> Start()
    {
        var world = new ScriptedWorld();
        world.Peer = await ScriptedPeer.StartAsync(world.Traffic, world.Clock);
        return world;
    }

    public override async ValueTask DisposeAsync()
    {
        await Peer.DisposeAsync();
        Rig.Dispose();
    }
}

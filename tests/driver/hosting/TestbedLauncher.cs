using QuorvelSdk.Internal;

namespace Tavorin.Driver;

/// <summary>Starts windowless games that are connected to a testbed's server.</summary>
public static class TestbedLauncher
{
    /// <inheritdoc cref="Launcher.Launch(Rig, Func{Player, Task}, string)"/>
    public static async Task Launch(
        this Testbed testbed,
        Func<Player, Task> script,
        string device = Testbed.DefaultDevice
    )
    {
        var link = testbed.Link(device);
        try
        {
            // Handed on as it is: a script wrapped in an await would end late, in the thread pool.
            await testbed.Rig.Launch(
                player =>
                {
                    Network.Link = link;
                    return script(player);
                },
                device
            );
        }
        finally
        {
            link.ForgetGame();
        }
    }

    /// <inheritdoc cref="Launcher.Launch(Rig, Func{Player, Task}, string)"/>
    public static async Task<T> Launch<T>(
        this Testbed testbed,
        Func<Player, Task<T>> script,
        string device = Testbed.DefaultDevice
    )
    {
        // The script's task itself, so that the game ends as soon as it does.
        var run = new Task<T>?[1];
        Func<Player, Task> keepRun = player => run[0] = script(player);
        await testbed.Launch(keepRun, device);
        return await run[0]!;
    }

    /// <summary>Runs a script against a scripted peer of its own.</summary>
    public static async Task WithPeer(Func<Player, ScriptedPeer, Task> script)
    {
        await using var world = await ScriptedWorld.Start();
        var peer = world.Peer;
        await world.Launch(player => script(player, peer));
    }
}

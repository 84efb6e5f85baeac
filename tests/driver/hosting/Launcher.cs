namespace Tavorin.Driver;

/// <summary>Starts windowless games on a rig.</summary>
public static class Launcher
{
    /// <summary>
    /// Runs a script on an empty stage with fresh statics, then closes the game. The script gets copies of the
    /// variables it captures: hand results back by returning them. Launching again on the same device is a
    /// restart; two launches at once on two devices are two players.
    /// </summary>
    public static Task Launch(this Rig rig, Func<Player, Task> script, string device = "device")
    {
        var context = new GameContext();
        var game = (IRunningGame)
            Activator.CreateInstance(
                context.Twin(typeof(HeadlessGame)),
                rig,
                Path.Combine(rig.Folder, device),
                context.Carry(script)
            )!;
        rig.Attach(game);
        return game.Ended;
    }

    /// <inheritdoc cref="Launch(Rig, Func{Player, Task}, string)"/>
    public static async Task<T> Launch<T>(
        this Rig rig,
        Func<Player, Task<T>> script,
        string device = "device"
    )
    {
        // The script's task itself, so that the game ends as soon as it does.
        var run = new Task<T>?[1];
        Func<Player, Task> keepRun = player => run[0] = script(player);
        await rig.Launch(keepRun, device);
        return await run[0]!;
    }

    /// <summary>Runs a script that needs no server and no second launch.</summary>
    public static async Task Alone(Func<Player, Task> script)
    {
        using var rig = new Rig();
        await rig.Launch(script);
    }
}

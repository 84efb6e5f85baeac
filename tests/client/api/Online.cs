namespace Tavorin.Client.Tests;

/// <summary>Starts game sessions against the real local server, and arranges its state.</summary>
internal static class Online
{
    /// <summary>Runs a script as a newly signed-up player in a world of its own.</summary>
    public static async Task Play(Func<Player, ZuvuvEzu, World, Task> script)
    {
        await using var world = await World.Start();
        await world.Launch(async player => await script(player, await player.StartSession(), world));
    }

    public static async Task<ZuvuvEzu> StartSession(this Player player)
    {
        DataManager.Init();
        await ZuvuvEzu.Instance.Initialize(() => Task.FromResult(true), "default", null);
        await player.Frames();
        return ZuvuvEzu.Instance;
    }

    /// <summary>Changes the player's profile on the server, and lets the game see it.</summary>
    public static Task Arrange(this World world, Action<BingoUserProfile> change)
    {
        world.Server.Change(ZuvuvEzu.Instance.BingoProfile.UserId, change);
        return ZuvuvEzu.Instance.ReloadUserProfile();
    }

    /// <summary>Enough level and coins for everything that is gated.</summary>
    public static void Veteran(BingoUserProfile profile) => (profile.Level, profile.Coins) = (10, 5000);

    public static async Task Refused(string name, Func<Task> operation) =>
        Assert.Equal(name, (await Assert.ThrowsAsync<ApiException>(operation)).Name);
}

using Bingo;
using Bingo.Menu;
using QuorvelSdk.Internal;

namespace Tavorin.Screens.Tests;

public static class SignedInMenu
{
    /// <summary>
    /// Starts the game on a device whose account is past the tutorial and its first days, and waits for the
    /// menu, which the test may make itself.
    /// </summary>
    public static async Task<MenuManager> StartInMenu(
        this Player player,
        World world,
        Action<BingoUserProfile>? arrange = null,
        Func<MenuManager>? menu = null
    )
    {
        world.Server.AddAccount(
            Config.Instance.uuidPrefix + App.DeviceId,
            profile =>
            {
                (profile.TutorialStep, profile.CreatedAt) = (1, profile.CreatedAt.AddDays(-30));
                arrange?.Invoke(profile);
            }
        );
        Game.Start();
        if (menu is not null)
            Stage.Register(MenuManager.SceneName, menu);
        var shown = await player.UntilSees<MenuManager>();
        await player.Until(() => !OverlayCanvas.IsLoading);
        return shown;
    }
}

using Bingo;
using Bingo.Menu;
using QuorvelSdk.Internal;

namespace Tavorin.Screens.Tests;

/// <summary>Starts the real game into the menu, for the screens and hooks that no click of a player's reaches.</summary>
public static class MenuStart
{
    extension(Player player)
    {
        /// <summary>Starts as a player of this device who is past the tutorial and the welcome offer.</summary>
        public async Task<MenuManager> StartInMenu(World world, Action<BingoUserProfile>? arrange = null)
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
            var menu = await player.UntilSees<MenuManager>();
            await player.Frames(2);
            await player.Until(() => !OverlayCanvas.IsLoading);
            return menu;
        }
    }
}

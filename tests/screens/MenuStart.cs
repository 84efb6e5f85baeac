using Bingo;
using Bingo.Menu;
using QuorvelSdk.Internal;

namespace Tavorin.Screens.Tests;

/// <summary>Starts the real game, for the screens and hooks that no click of a player's reaches.</summary>
public static class MenuStart
{
    extension(Player player)
    {
        /// <summary>Starts as a player of this device who is past the tutorial, and waits for the menu.</summary>
        public async Task<MenuManager> StartInMenu(World world, Action<BingoUserProfile>? arrange = null)
        {
            player.HasAccount(world, arrange);
            Game.Start();
            var menu = await player.UntilSees<MenuManager>();
            await player.Frames(2);
            await player.Until(() => !OverlayCanvas.IsLoading);
            return menu;
        }
    }
}

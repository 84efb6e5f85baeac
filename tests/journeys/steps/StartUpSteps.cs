using Api;
using Api.Models;
using Bingo;
using Bingo.Menu;
using QuorvelSdk.Internal;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

/// <summary>The real road from launch to the menu.</summary>
public static class StartUpSteps
{
    extension(Player player)
    {
        /// <summary>The signed-in player, as the game knows them.</summary>
        public BingoUserProfile Profile => ZuvuvEzu.Instance.BingoProfile;

        /// <summary>Starts the game as a player who is past the tutorial.</summary>
        public Task<MenuManager> StartAsRegular(World world, Action<BingoUserProfile>? arrange = null)
        {
            player.HasAccount(world, arrange);
            return player.StartAgain();
        }

        /// <summary>Starts the game on an unknown device and signs up.</summary>
        public async Task<MenuManager> StartAsNewPlayer()
        {
            Game.Start();
            await player.Click("I'm new here");
            return await player.UntilInMenu();
        }

        /// <summary>Starts the game on a device that has an account.</summary>
        public Task<MenuManager> StartAgain()
        {
            Game.Start();
            return player.UntilInMenu();
        }

        /// <summary>Starts the game with the quick-play menu, as a player who is past the tutorial.</summary>
        public Task StartQuickPlay(World world, Action<BingoUserProfile>? arrange = null)
        {
            player.HasAccount(world, arrange);
            Game.Start(quickPlay: true);
            return player.UntilSees("Quick play");
        }

        /// <summary>Starts the game for a developer, as a player who is past the tutorial.</summary>
        public Task<MenuManager> StartAsDeveloper(World world, Action<BingoUserProfile>? arrange = null)
        {
            player.HasAccount(world, arrange);
            Game.Start(developer: true);
            return player.UntilInMenu();
        }

        /// <summary>
        /// Leaves the menu and comes back to it as from a match, by the lesson that "How to play" replays, which
        /// changes nothing on the server. Waits for the new menu's queue to start.
        /// </summary>
        public async Task<MenuManager> ReopenMenu()
        {
            var former = MenuManager.Current;
            await player.Click("menu");
            await player.Click("How to play");
            await player.Click("Yes");
            await player.Click("Skip lesson");
            await player.Click("Yes");
            await player.Until(() => MenuManager.Current is { } menu && menu != former);
            return await player.UntilInMenu();
        }

        /// <summary>Waits for the menu to be on screen and done loading.</summary>
        public async Task<MenuManager> UntilInMenu()
        {
            var menu = await player.UntilSees<MenuManager>();
            await player.Frames(2);
            await player.Until(() => !OverlayCanvas.IsLoading);
            return menu;
        }
    }
}

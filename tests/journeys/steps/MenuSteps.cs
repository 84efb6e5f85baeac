using Api;
using Api.Models;
using Bingo.Menu;

namespace Tavorin.Journeys.Tests;

public static class MenuSteps
{
    extension(Player player)
    {
        /// <summary>Signs in as someone past the tutorial and opens the menu, without the start-up scenes.</summary>
        public async Task<MenuManager> OpenMenu(World world, Action<BingoUserProfile>? arrange = null)
        {
            player.HasAccount(world, arrange);
            await player.SetUpUi();
            var api = ZuvuvEzu.Instance;
            await api.Initialize(() => Task.FromResult(true), "default", null);
            await Task.WhenAll(api.ReloadCatalog(), api.ReloadRemoteSettings());
            Stage.Register(MenuManager.SceneName, () => new MenuManager());
            return await player.ReopenMenu();
        }

        /// <summary>Loads the menu anew, as the end of a match does, and waits for its queue to start.</summary>
        public async Task<MenuManager> ReopenMenu()
        {
            var former = MenuManager.Current;
            Stage.Load(MenuManager.SceneName);
            await player.Until(() => MenuManager.Current is { } menu && menu != former);
            await player.Frames(2);
            await player.Until(() => !OverlayCanvas.IsLoading);
            return MenuManager.Instance;
        }
    }
}

/*
 * Extends the test player with a step into the settings panel and one for signing in through a
 * browser page, which the test itself fills in.
 */
using Bingo.Menu;

namespace Tavorin.Journeys.Tests;

public static class SettingsSteps
{
    extension(Player player)
    {
        public async Task OpenSettings()
        {
            await player.Click("settings");
            await player.UntilSees<MenuSettingManager>();
            await player.Wait(1);
        }

        /// <summary>Clicks something that opens the browser, signs in there, and comes back to the game.</summary>
        public async Task SignInWithGoogle(World world, string control, string identity)
        {
            var pages = player.Platform.OpenedAddresses;
            // Counted before the click, since earlier pages may be listed; the wait ends on a new
            // one.
            var before = pages.Count;
            await player.Click(control);
            await player.Until(() => pages.Count > before);
            await world.Browse(pages[^1], new() { ["identity"] = identity });
            await player.LookAway();
        }
    }
}

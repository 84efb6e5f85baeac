/*
 * Runs the developer commands one after another in a single launched game backed by a started
 * World. The order matters: the prize and toast need the menu on screen, and the reset needs the
 * tutorial step stored just before it.
 */
using Bingo;
using Bingo.Menu;
using QuorvelSdk.Internal;

namespace Tavorin.Screens.Tests;

/// <summary>The overlay's developer commands, which a developer runs by hand and no player can reach.</summary>
public class OverlayCommandsTests
{
    [Fact]
    public async Task The_developer_commands_work_in_the_running_game_and_a_reset_forgets_the_player()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var menu = await player.StartInMenu(world);

            var overlay = OverlayCanvas.Instance;
            overlay.GeneratePrize();
            overlay.TestToast();
            await player.Wait(2.5);
            Assert.Contains(player.Texts, text => text.Contains($"10 {Localize.Get("PowerUps")}"));
            Assert.Contains(player.Texts, text => text.StartsWith("Guest11 "));
            await player.Click("OK");

            overlay.OpenMenuScene();
            // The command loads the menu afresh, so the old menu object has to go.
            await player.Until(() => menu.IsDestroyed);
            overlay.SetTutSteps();
            Assert.Equal(5, Prefs.GetInt("TutorialStep"));

            overlay.ResetConfig();
            Assert.Equal((0, false), (Prefs.GetInt("TutorialStep"), MenuManager.menuOpenedBefore));
            overlay.OpenLoadingScene();
            await player.Until(() => Stage.SceneName == "InitScene");
            // The overlay outlives the scene changes, and a newly loaded scene must not add a
            // second one.
            Assert.Same(overlay, Assert.Single(Stage.Root.Descendants<OverlayCanvas>()));
        });
    }
}

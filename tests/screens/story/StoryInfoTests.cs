/*
 * Opens the album's explanation popup twice on one instance, closing it first by its button and
 * then by the back key, and waits each time for its view to turn inactive.
 */
using Bingo.View;

namespace Tavorin.Screens.Tests;

public class StoryInfoTests
{
    /// <summary>The album makes the popup beside itself by the hook and opens it from its information button.</summary>
    [Fact]
    public async Task The_albums_explanation_closes_by_its_button_and_by_the_back_key()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var menu = await player.StartInMenu(world);
            var info = StoryHooks.NewInfo();
            menu.GetPanelsContainer().Add(info.View);

            info.Open();
            await player.UntilSees("StoryInfo.Stars");
            await player.Wait(1);
            await player.Shot("story-info");
            await player.Click("close");
            await player.Until(() => !info.View.Active);

            // Opening it again shows that closing by the button leaves the popup usable.
            info.Open();
            await player.UntilSees("StoryInfo.Stars");
            await player.Press(Key.Escape);
            await player.Until(() => !info.View.Active);
            // A popup left registered here would go on receiving the back key.
            Assert.Null(PopupManager.Instance.getLastItem());
        });
    }
}

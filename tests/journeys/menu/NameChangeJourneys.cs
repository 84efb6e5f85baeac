/*
 * Drives the name-change panel of a running client against a local server, then compares what the
 * labels, the server's profile and the device's preferences hold. Every test starts its own World
 * and launches a player in it, so no state passes between tests. One changes the name, one is
 * refused at the limit, and one loses the server before confirming. The last two reach the panel
 * through OpenNamePanel, while the first walks there itself to look at the profile page on the
 * way.
 */
using Api;
using Bingo.Menu;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

public class NameChangeJourneys
{
    [Fact]
    public async Task A_new_name_shows_everywhere_and_an_empty_or_unchanged_one_sends_nothing()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var userId = player.HasAccount(world);
            var menu = await player.StartAgain();
            await player.Click("Profile header");
            await player.Wait(1);
            await player.Shot("profile-page");
            await player.Click("ChangeName");
            var panel = await player.UntilSees<ChangeNameManager>();
            await player.Wait(0.6);
            // Read before any typing, because it serves three times: as the unchanged input, as
            // the number of Backspaces, and as the text that must be gone from the page
            // afterwards.
            var before = player.Profile.InternalProfile!.Name!;
            Assert.Contains(
                player.All<Label>(),
                label => label.IsWithin(menu.profileManager) && label.Reading == before
            );
            Assert.Equal(ChangeNameManager.ChangeNameDescript(3), panel.changeNameDescription.Reading);
            await player.Shot("name-panel");

            // Two attempts that must stay on the device: confirming an untouched field, then
            // entering the current name. The second's wait gives a request time to open before the
            // count of "change-name" calls is checked to be zero.
            await player.Click("ConfirmName");
            await player.Click(panel.inputField);
            await player.Type(before);
            await player.Press(Key.Enter);
            await player.Wait(1);
            Assert.Equal(0, world.Link().Opened("change-name"));
            Assert.False(player.Sees<Dialog>());

            await player.Click(panel.inputField);
            // The rejected attempt leaves the old name in the field, so one Backspace per
            // character empties it. Otherwise "Shirin" would be added to the old name.
            foreach (var _ in before)
                await player.Press(Key.Backspace);
            await player.Type("Shirin");
            await player.Press(Key.Enter);
            await player.Answer(
                Localize.Get("Your name change to # successfully").Replace("#", "Shirin"),
                "OK"
            );
            await player.Until(() => !panel.Active);

            // The profile page under the panel shows the new name in place of the old.
            bool PageShows(string name) =>
                player
                    .All<Label>()
                    .Any(label => label.IsWithin(menu.profileManager) && label.Reading == name);
            Assert.True(PageShows("Shirin"));
            Assert.False(PageShows(before));
            // The profile page has to be gone before the next check, so that the new name is then
            // looked for on the menu behind it.
            await player.Press(Key.Escape);
            await player.Until(() => !menu.profileManager.Active);
            Assert.True(player.Sees("Shirin"));
            Assert.Equal("Shirin", world.Server.Get<Players>().FindPublic(userId, "English")!.Name);
            Assert.Equal("Shirin", Prefs.GetString(SavedPrefKeys.DisplayName));
            // The panel opened with 3 changes left, and one success leaves 3 - 1 = 2 stored on the
            // device.
            Assert.Equal(2, Prefs.GetInt(SavedPrefKeys.ChangeNameCounts));
        });
    }

    [Fact]
    public async Task At_the_limit_the_refusal_shows_and_nothing_changes()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // Three changes already made is the limit, so the panel opens with the "anymore" text,
            // where the account in the first test still had 3 left.
            var userId = player.HasAccount(world, profile => profile.InternalProfile!.NameChanges = 3);
            var menu = await player.StartAgain();
            var name = player.Profile.InternalProfile!.Name;
            var panel = await OpenNamePanel(player);
            Assert.Equal(
                Localize.Get("You can't change your name anymore"),
                panel.changeNameDescription.Reading
            );
            await player.Shot("name-panel-none-left");

            await player.Click(panel.inputField);
            await player.Type("Parisa");
            await player.Click("ConfirmName");
            await player.Answer(Refusals.NoNameChangesLeft.Wording.In(Player.Language), "OK");

            Assert.True(panel.Active);
            Assert.Equal("Parisa", panel.inputField.Value);
            Assert.Equal(name, world.Server.Profile(userId).InternalProfile!.Name);
            Assert.DoesNotContain(
                menu.profileMainMenu.Descendants<Label>(),
                label => label.Value == "Parisa"
            );
            // A successful change writes this preference, as the first test shows, so an empty
            // value means the refused name was not stored.
            Assert.Equal("", Prefs.GetString(SavedPrefKeys.DisplayName));
        });
    }

    [Fact]
    public async Task A_failing_server_keeps_the_typed_name_and_stores_nothing()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            var panel = await OpenNamePanel(player);
            // Stopped only once the panel is open: starting the game and reaching the panel run
            // with a server, and the name change alone meets the failure.
            await world.StopServer();
            await player.Click(panel.inputField);
            await player.Type("Dariush");
            await player.Press(Key.Enter);
            await player.UntilSees<Dialog>();
            // One Escape may close the dialog only. The panel under it must stay open with the
            // typed name, so the player can try again without retyping.
            await player.Press(Key.Escape);

            Assert.True(panel.Active);
            Assert.Equal("Dariush", panel.inputField.Value);
            Assert.NotEqual("Dariush", player.Profile.InternalProfile!.Name);
            Assert.Equal("", Prefs.GetString(SavedPrefKeys.DisplayName));
        });
    }

    /// <summary>
    /// Expects the menu to be showing, since it begins at the profile header. It returns 0.6
    /// seconds after the panel is first seen, so callers don't click it the moment it appears.
    /// </summary>
    private static async Task<ChangeNameManager> OpenNamePanel(Player player)
    {
        await player.Click("Profile header");
        await player.Click("ChangeName");
        var panel = await player.UntilSees<ChangeNameManager>();
        await player.Wait(0.6);
        return panel;
    }
}

/*
 * Follows start-up from launch to the menu, or to a tutorial match, under different conditions: an
 * unknown device, a server that is down, a session refused later on and a tutorial left halfway.
 * Accounts and saved values are arranged before the game starts, since start-up acts on them. Two
 * journeys launch twice in one world to see that the account or the language persists.
 */
using Api;
using Bingo;
using Bingo.Menu;
using Bingo.View;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

public class StartUpJourneys
{
    [Fact]
    public async Task An_unknown_device_signs_up_once()
    {
        await using var world = await World.Start();
        var userId = await world.Launch(async player =>
        {
            // Planted so that the wipe can be seen: by the time the sign-up page shows, the key
            // must be gone.
            player.SwitchOnWith(device => device.Remembers("Leftover", 1));
            Game.Start();
            await player.UntilSees<NewUserHandler>();
            Assert.False(Prefs.HasKey("Leftover"));
            Assert.True(((MusicItem)AudioManager.Instance!.Find("Main")!).IsPlaying);
            await player.Wait(1.2);
            await player.Shot("sign-up");

            await player.Click("I'm new here");
            await player.UntilSees("Ready!");
            await player.Click("Save log");
            Assert.Single(player.Platform.RevealedFiles);
            await player.UntilInMenu();
            return player.Profile.UserId;
        });

        await world.Launch(async player =>
        {
            Game.Start();
            await player.UntilSees("Ready!");
            await player.Wait(1.6);
            await player.Shot("title");
            await player.UntilInMenu();
            Assert.Equal(userId, player.Profile.UserId);
        });
    }

    [Fact]
    public async Task The_language_of_the_device_outlives_the_wipe_at_sign_up()
    {
        const string persian = Localize.Language.Persian;
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // Both values are on the device before sign-up, but only the language may survive it.
            player.SwitchOnWith(device =>
                device.Remembers(SavedPrefKeys.DefaultLanguage, persian).Remembers("Leftover", 1)
            );
            await player.StartAsNewPlayer();
            Assert.Equal((persian, false), (Localize.CurrentLanguage, Prefs.HasKey("Leftover")));
        });

        await world.Launch(async player =>
        {
            await player.StartAgain();
            Assert.Equal(persian, Localize.CurrentLanguage);
        });
    }

    [Fact]
    public async Task With_the_server_down_start_up_retries_every_two_seconds_and_goes_on_once_it_is_up()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.HasAccount(world);
            await world.StopServer();
            Game.Start();
            await player.UntilSees("Connection failed, please check your Internet connection");
            var firstFailure = Time.Elapsed;
            await player.Wait(1);
            await player.Shot("title-offline");
            Assert.False(player.Sees<Logo>());

            // Retries fall 2, 4 and so on up to 20 and 22 seconds after the first failure. The
            // server returns at about 20.5, between two of them, so Ready! has to wait for the one
            // at 22. The range of 21.9 to 22.9 would catch a delay that grows or drifts.
            await player.Until(() => Time.Elapsed >= firstFailure + 20.5);
            await world.StartServer();
            await player.UntilSees("Ready!");
            Assert.InRange(Time.Elapsed - firstFailure, 21.9, 22.9);
            await player.UntilInMenu();
        });
    }

    [Fact]
    public async Task A_refused_session_in_the_menu_leads_back_through_start_up_each_time()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            var userId = player.Profile.UserId;
            // The second round shows that the way back still works after one recovery.
            for (var round = 0; round < 2; round++)
            {
                await player.OpenSettings();
                // With the session row gone, the player's next request is refused, here the one
                // made by linking to Google.
                world.Server.Get<Database>().Execute($"DELETE FROM sessions");
                await player.SignInWithGoogle(world, "Link to Google", "shirin");
                await player.UntilSees<Initializer>();
                await player.UntilInMenu();

                Assert.Equal(userId, player.Profile.UserId);
                Assert.False(player.Sees<Dialog>());
            }
        });
    }

    [Theory]
    [InlineData(2, MenuManager.SceneName)]
    [InlineData(3, GameController.SceneName)]
    [InlineData(4, GameController.SceneName)]
    [InlineData(5, MenuManager.SceneName)]
    public async Task An_unfinished_tutorial_goes_on_where_it_stopped(int step, string scene)
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.HasAccount(world, profile => profile.TutorialStep = 0);
            // The server's profile says step 0, so a scene that varies with the step must come
            // from the one kept on the device.
            player.SwitchOnWith(device => device.Remembers(SavedPrefKeys.TutorialStep, step));
            Game.Start();
            var title = await player.UntilSees<Initializer>();
            // The title's own scene could still be the current one until it is destroyed, so the
            // name is read only after that.
            await player.Until(() => title.IsDestroyed);
            Assert.Equal(scene, Stage.SceneName);
        });
    }
}

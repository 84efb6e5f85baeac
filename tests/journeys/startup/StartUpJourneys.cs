using Bingo;
using Bingo.Menu;

namespace Tavorin.Journeys.Tests;

public class StartUpJourneys
{
    [Fact]
    public async Task An_unknown_device_signs_up_once()
    {
        await using var world = await World.Start();
        var userId = await world.Launch(async player =>
        {
            Prefs.SetInt("Leftover", 1);
            Game.Start();
            await player.UntilSees<NewUserHandler>();
            Assert.False(Prefs.HasKey("Leftover"));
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
}

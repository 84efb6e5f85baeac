using Api;
using Bingo.Developer;
using Bingo.Menu;

namespace Tavorin.Journeys.Tests;

public class DeveloperJourneys
{
    [Fact]
    public async Task The_hidden_panel_opens_the_developer_screen_whose_tabs_each_log_and_whose_back_reaches_the_menu()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsDeveloper(world, profile => profile.Coins = 50_000);
            await player.Chord(Key.Shift, Key.D);
            await player.UntilSees("Developer tools");
            await player.Shot("developer-panel");
            await player.Press(Key.Escape);
            await player.Until(() => !player.Sees("Developer tools"));
            Assert.IsType<MenuManager>(MenuManager.Current);

            await player.Touch(3);
            await player.Click("Developer screen");
            var screen = await player.UntilSees<DeveloperScreen>();

            await player.Click("Test Rand");
            await player.UntilLogs(screen, line => line == "0");
            await player.Click("Get FAQ Fresh");
            await player.UntilLogs(screen, line => line.StartsWith('{'));
            await player.Shot("developer-server-calls");

            await player.Click("Teams");
            await player.UntilLogs(screen, line => line == $"UserID: {player.Profile.UserId}");
            await player.Click("searchKeyword");
            await player.Type("a");
            await player.Click("Search Team");
            await player.UntilLogs(screen, line => line.StartsWith("\"search with:\" \"a\" \"result:\" [{"));

            player.ExpectError("Reach level 3 first");
            var coins = player.Profile.Coins;
            await player.Click("Create Team");
            await player.UntilLogs(screen, line => line == "ApiException: Reach level 3 first.");
            Assert.Equal(coins, player.Profile.Coins);
            await player.Shot("developer-teams");

            await player.Click("Store");
            await player.Click("testBuyChest");
            await player.UntilLogs(screen, line => line.StartsWith("\"after buy\""));
            await player.Click("Flip");
            await player.Wait(1.5);
            await player.Shot("developer-store");

            await player.Click("Inbox");
            await player.UntilLogs(screen, line => line.StartsWith("UserID: "));
            await player.Click("Load Messages");
            await player.UntilLogs(screen, line => line.StartsWith("{\"newMessages\""));
            await player.Shot("developer-inbox");

            await player.Click("Back");
            await player.UntilInMenu();
        });
    }
}

public static class DeveloperSteps
{
    extension(Player player)
    {
        public Task UntilLogs(DeveloperScreen screen, Func<string, bool> wanted) =>
            player.Until(() => screen.Current?.Log.Lines.Any(wanted) == true);
    }
}

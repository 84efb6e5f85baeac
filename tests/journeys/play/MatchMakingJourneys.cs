using Api;
using Api.Models;
using Bingo.Play;

namespace Tavorin.Journeys.Tests;

public sealed class MatchMakingJourneys
{
    [Fact]
    public async Task A_cancelled_search_says_so_and_costs_nothing()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.OpenMenu(
                world,
                profile => (profile.Keys, profile.Cards) = (2, new() { ["silver"] = 1 })
            );
            await player.SearchForMatch("normal", "silver");
            await player.Shot("waiting-alone");

            await player.Press(Key.Escape);
            await player.UntilSees("Are you sure to cancel matchmaking?");
            await player.Wait(0.5);
            await player.Shot("waiting-cancel-question");
            await player.Click("No");
            await player.Click("Cancel");
            await player.Click("Yes");
            await player.UntilSees("Matchmaking canceled");
            await player.Wait(0.6);
            await player.Shot("waiting-cancelled");
            await player.Click("OK");

            await player.Wait(10);
            Assert.True(player.CanClick("Start"));
            Assert.IsType<GameModesManager>(PopupManager.Instance.getLastItem());
            var stored = world.Server.Profile(ZuvuvEzu.Instance.BingoProfile.UserId);
            Assert.Equal((2, 1), (stored.Keys, stored.Cards["silver"]));
        });
    }
}

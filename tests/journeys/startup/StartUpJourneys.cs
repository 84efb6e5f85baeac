namespace Tavorin.Journeys.Tests;

public class StartUpJourneys
{
    [Fact]
    public async Task New_returning_and_regular_players_reach_the_menu()
    {
        await using var world = await World.Start();
        await world.Launch(player => player.StartAsNewPlayer());
        await world.Launch(player => player.StartAgain());
        await world.Launch(player => player.StartAsRegular(world), "b");
    }
}

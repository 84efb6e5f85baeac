using Bingo.View;

namespace Tavorin.Journeys.Tests;

public class TeamJourneys
{
    [Fact]
    public async Task A_player_founds_a_team_once_paid_and_talks_in_its_room()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world, TeamSteps.TeamReady);
            var screen = await player.OpenTeamTab();
            Assert.True(screen.introTeam.introGo.Active);
            await player.Wait(0.6);
            await player.Shot("team-intro");

            await player.Click("Lets Go");
            await player.Until(() => screen.selectedTab == TeamManager.TabType.CreateTeam);
            Assert.Equal(10, screen.createTeamManager.minLevel);
            await player.Fill("TeamNameField", "Lantern Keepers");
            await player.Click("BadgeButton");
            await player.UntilSees("BadgePicker");
            await player.Wait(0.6);
            await player.Shot("team-badges");
            await player.Click("teambadge_007");
            await player.Until(() =>
                screen.createTeamManager.selectedBadgeId == "teambadge_007" && !player.Sees("BadgePicker")
            );
            await player.Shot("team-create");

            var userId = player.Profile.UserId;
            var coins = world.Server.Profile(userId).Coins;
            await player.Click("Create");
            await player.Until(() =>
                screen.selectedTab == TeamManager.TabType.MyTeam && !OverlayCanvas.IsLoading
            );
            Assert.Equal(coins - 300, world.Server.Profile(userId).Coins);
            await player.Until(() => !screen.myTeamManager.loadingGo.Active);

            await player.Chat("Hello keepers!");
            await player.Until(() =>
                screen.myTeamManager.messagesData.Exists(row => row.msg == "Hellokeepers")
            );
            Assert.True(
                screen.myTeamManager.messagesData.Single(row => row.msg == "Hellokeepers").isMyPlayer
            );
            await player.Wait(0.5);
            await player.Shot("team-chat");
            Assert.Equal(coins - 300, world.Server.Profile(userId).Coins);
        });
    }
}

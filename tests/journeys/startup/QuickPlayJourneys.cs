/*
 * Takes a player from the quick-play screen into a match, once online after a refusal and once in
 * practice with the server stopped. StartQuickPlay brings the player there in both journeys, and
 * the terminal's type at the end tells which kind of match was opened.
 */
using Bingo.GameLogic.Terminals;
using Bingo.View;
using static Tavorin.Journeys.Tests.MatchSteps;

namespace Tavorin.Journeys.Tests;

public class QuickPlayJourneys
{
    [Fact]
    public async Task A_refused_search_leaves_the_menu_open_and_the_next_one_seats_even_a_newcomer_online()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartQuickPlay(world, profile => (profile.Keys, profile.TutorialStep) = (0, 0));
            await player.Click(player.All<SoundSwitch>().First());
            Assert.True(AudioManager.Instance!.IsMusicMute);

            player.ExpectError("ApiException");
            await player.Click("Play online");
            await player.Wait(1);
            await player.Shot("quick-play-refused");

            // The keys go from 0 to 50 on the server while the game runs, so the second click gets
            // through without a restart.
            world.Server.Change(player.Profile.UserId, profile => profile.Keys = 50);
            await player.Click("Play online");
            await player.UntilSees(Localize.Get("{0} Players\n({1} Bots)", 3, 2));
            await player.Shot("quick-play");
            await player.UntilSees<GameController>();
            await player.Until(() => MatchState.started);
            Assert.IsType<OnlineTerminal>(GameController.terminal);
            // Both sides are sorted, so the check compares who is seated and not the order they
            // are stored in.
            Assert.Equal(MatchState.players.Keys.Order(), GameController.profiles!.Keys.Order());
        });
    }

    [Fact]
    public async Task The_practice_match_runs_without_the_server()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartQuickPlay(world);
            // Stopped only now, because start-up itself needs the server and would keep retrying
            // without it.
            await world.StopServer();
            await player.Click("Practice match");
            await player.UntilSees<GameController>();
            await player.Until(() => MatchState.currentNumberIndex >= 1);
            Assert.IsNotType<OnlineTerminal>(GameController.terminal);
        });
    }
}

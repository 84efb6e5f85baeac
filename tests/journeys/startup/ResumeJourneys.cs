/*
 * Leaves a quick online match by ending the first launch, then launches again in the same world to
 * see what start-up makes of the pending match. What the device saved carries over between the
 * launches. One journey resumes undisturbed and finds its daubs; the others restart the server,
 * cut the link or spoil the saved match, and end in the menu.
 */
using Api;
using Bingo;
using Bingo.View;
using static Tavorin.Journeys.Tests.MatchSteps;

namespace Tavorin.Journeys.Tests;

public class ResumeJourneys
{
    /// <summary>
    /// Numbers daubed on the first card, in cell order, read afresh from the live controller at
    /// each call, so a match must be on screen.
    /// </summary>
    private static int[] DaubsOnScreen =>
        [
            .. GameController
                .Instance.cardsManager.cardView[0]
                .cell.Where(cell => cell.hasDaub)
                .Select(cell => cell.number),
        ];

    [Fact]
    public async Task A_match_that_the_game_was_closed_in_is_resumed_with_its_daubs()
    {
        await using var world = await World.Start();
        var daubs = await world.Launch(async player =>
        {
            await EnterQuickMatch(player, world);
            await player.PlayUntil(() => DaubsOnScreen.Length >= 3);
            await player.Wait(1);
            return DaubsOnScreen;
        });

        await world.Launch(async player =>
        {
            Game.Start();
            await player.UntilSees<GameController>();
            await player.Wait(3);
            Assert.Equal(daubs, DaubsOnScreen);
            Assert.Equal(MatchState.players.Keys.Order(), GameController.profiles!.Keys.Order());
            await player.Shot("match-resumed");

            // One more daub after the resume proves that the match can still be played and isn't
            // just drawn.
            await player.PlayUntil(() => DaubsOnScreen.Length > daubs.Length);
        });
    }

    [Fact]
    public async Task A_match_that_ended_with_its_server_leads_to_the_menu_and_is_forgotten()
    {
        await using var world = await World.Start();
        await world.Launch(player => EnterQuickMatch(player, world));
        await world.StopServer();
        // The restart ends the match on the server while the device still remembers it.
        await world.StartServer();

        await world.Launch(async player =>
        {
            Game.Start();
            await player.UntilSees<GameController>();
            await player.Click("OK");
            await player.UntilInMenu();
            await player.UntilWalletMatches(world);
            Assert.Null(ZuvuvEzu.Instance.GetPendingMatch());
        });
    }

    [Theory]
    [InlineData(true, "ApiException")]
    [InlineData(false, "NullReferenceException")]
    public async Task A_resume_that_fails_is_logged_and_opens_the_menu(bool linkIsCut, string error)
    {
        await using var world = await World.Start();
        await world.Launch(player => EnterQuickMatch(player, world));
        if (!linkIsCut)
            world.Rig.Device().Rewrites(ZuvuvEzu.pref_pendingMatch, pending => pending["options"] = null);

        await world.Launch(async player =>
        {
            player.ExpectError(error);
            Game.Start();
            await player.UntilSees("Ready!");
            // Cut only after Ready!, so that start-up gets that far and the resume is what fails.
            // The other case needs no cut, as its saved options were set to null before the
            // launch.
            if (linkIsCut)
                world.Link().Cut();

            await player.UntilInMenu();
            Assert.Contains(player.Log, line => line.Contains("|Initializer") && line.Contains(error));
            // Unlike a match that has ended, one whose resume failed stays pending.
            Assert.NotNull(ZuvuvEzu.Instance.GetPendingMatch());
        });
    }

    private static async Task EnterQuickMatch(Player player, World world)
    {
        await player.StartQuickPlay(world);
        await player.Click("Play online");
        await player.UntilSees<GameController>();
        await player.Until(() => MatchState.currentNumberIndex >= 0);
    }
}

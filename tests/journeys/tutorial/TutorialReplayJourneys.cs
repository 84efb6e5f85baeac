/*
 * Replays the tutorial from the menu as a regular player, for whom it must have no lasting effect.
 * One journey compares the server's balances and the stored step around a replay that is either
 * finished or left midway. The other follows the back key, whose effect depends on whether the
 * lesson's bingo has been reached.
 */
using Api;
using Bingo.Menu;
using Bingo.View;

namespace Tavorin.Journeys.Tests;

public class TutorialReplayJourneys
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_replay_changes_no_balance_and_no_step_whether_finished_or_left(bool finishes)
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.SwitchOnWith(device =>
                device
                    .Remembers(SavedPrefKeys.TutorialStep, (int)TutorialManager.TutorialStep.S6)
                    .Remembers(SavedPrefKeys.MenuTutOf("FAQ"), 1)
            );
            await player.StartAsRegular(world);
            // Read after the start and before the replay, so that only the replay can account for
            // a difference.
            var before = Balances();
            await player.Click("menu");
            await player.Click("How to play");
            await player.Click("Yes");
            await player.Hears("T15");

            if (finishes)
            {
                await player.FollowTheHand();
                await player.LeaveResults();
            }
            else
            {
                // The hand's first two taps fall on card cells and the third on the power-up.
                for (var tap = 0; tap < 3; tap++)
                    await player.ClickAt(await player.UntilHandTaps());

                // The power-up has just set off two waits, which must end with the match.
                await player.LeaveLesson();
            }

            // Gives waits left over from the match time to run out and do their harm before the
            // checks.
            await player.Wait(5);
            Assert.False(MenuManager.tutorialRepeat || player.Sees<TutorialManager>());
            Assert.Equal(TutorialManager.TutorialStep.S6, TutorialManager.StoredStep);
            Assert.Equal(before, Balances());

            (long, long, long, long, long) Balances()
            {
                // Asks the server anew at each call; the two tuples are then compared value by
                // value.
                var held = world.Server.Profile(player.Profile.UserId);
                return (held.Coins, held.Keys, held.PowerUps, held.Trophies, held.Xp);
            }
        });
    }

    [Fact]
    public async Task Escape_in_the_lesson_asks_to_leave_it_and_after_its_bingo_goes_back_to_the_menu()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            await player.Click("menu");
            await player.Click("How to play");
            await player.Click("Yes");
            await player.Hears("T15");

            // The first press asks whether to leave, the second closes the question and must keep
            // the lesson running.
            await player.Press(Key.Escape);
            await player.UntilSees("Are you sure to leave tutorial?");
            await player.Wait(0.6);
            await player.Shot("tutorial-escape-leave");
            await player.Press(Key.Escape);
            await player.Wait(1.1);
            Assert.False(player.Sees<Dialog>());
            Assert.True(player.Sees<TutorialManager>());

            // With the bingo made there is nothing left to abandon, so the key leads to the
            // results without a question, and from there to the menu.
            await player.FollowTheHand();
            await player.Press(Key.Escape);
            await player.UntilSees("Continue");
            Assert.False(player.Sees<Dialog>());
            await player.Press(Key.Escape);
            await player.UntilInMenu();
        });
    }
}

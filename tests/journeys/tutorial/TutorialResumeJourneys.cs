/*
 * Starts the tutorial from stored steps and from sessions cut short, and checks that it goes on at
 * the right line and still pays exactly once. ResumeTutorial puts a player at a given step, while
 * repeated launches in one world stand for closing and reopening the game. Other journeys lose
 * replies, cut the link or click while a scene loads, to show that neither progress nor payments
 * are lost or doubled. Where payment matters, the profile is read before the claims and handed to
 * TutorialPrizes.
 */
using Api;
using Api.Models;
using Bingo.Menu;
using Bingo.View;

namespace Tavorin.Journeys.Tests;

public class TutorialResumeJourneys
{
    /// <summary>
    /// Each row pairs a stored step with the first line heard on return. Steps 0 to 2 lie in the
    /// story, 3 and 4 lead into the lesson, and 5 is the chest.
    /// </summary>
    [Theory]
    [InlineData(0, "T0")]
    [InlineData(1, "T2")]
    [InlineData(2, "T5")]
    [InlineData(3, "T10")]
    [InlineData(4, "T15")]
    [InlineData(5, "T34")]
    public async Task The_tutorial_resumes_at_its_stored_step_and_skipping_the_rest_still_pays(
        int step,
        string line
    )
    {
        await using var world = await World.Start();
        // Set before the launch, so that the lines can address the player by name even where the
        // naming scene is passed over.
        world.Rig.Device().Remembers(SavedPrefKeys.DisplayName, "Mina");
        await world.Launch(async player =>
        {
            var id = player.ResumeTutorial(world, step);
            var before = world.Server.Profile(id);
            await player.Hears(line, "Mina");
            Assert.Equal(step < 3, player.Sees("Skip story"));

            // Skipping the story lands at T15, where step 4 resumes. Step 2, for example, goes
            // from T5 to T15, then leaves the lesson and opens the chest, while step 5 goes
            // straight to the chest.
            if (step < 3)
            {
                await player.Click("Skip story");
                await player.Hears("T15");
            }
            if (step < 5)
                await player.LeaveLesson();
            await player.Click("TapTarget");
            await player.OpenShownChest();
            TutorialPrizes.AssertPaidOnce(world, before, await player.UntilWalletMatches(world));
        });
    }

    [Fact]
    public async Task Closing_the_game_after_every_step_loses_neither_the_hat_nor_the_name()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsNewPlayer();
            // The session ends right after the hat is chosen, so the next one must open at the
            // name and not at the hats again.
            await player.Click("PressTarget");
        });
        await Restart(async player =>
        {
            await player.UntilSees("That's me!");
            await player.Type("Mina");
            await player.Click("That's me!");
            await player.Hears("T5", "Mina");
        });
        await Restart(async player =>
        {
            // T5 was already heard in the last session, but its step was not finished, so it is
            // told again.
            await player.Hears("T5", "Mina");
            await player.Hears("T10");
        });
        await Restart(async player =>
        {
            await player.Hears("T10");
            await player.Hears("T15");
        });
        await Restart(player => player.FollowTheHand());
        await Restart(async player =>
        {
            await player.Hears("T34");
            // The hat was picked in the first session and has to survive all the restarts since.
            Assert.Equal(
                CharacterManager.Fedora,
                player.All<CharacterManager>().Single().skeletonAnimation.Skin
            );
            var before = world.Server.Profile(player.Profile.UserId);
            await player.Click("TapTarget");
            await player.OpenShownChest();
            TutorialPrizes.AssertPaidOnce(world, before, await player.UntilWalletMatches(world));
        });

        // Launches again in the same world and starts the game plainly, with no new player set up,
        // so the script meets what the earlier sessions left behind.
        Task Restart(Func<Player, Task> script) =>
            world.Launch(player =>
            {
                Bingo.Game.Start();
                return script(player);
            });
    }

    [Fact]
    public async Task A_player_who_skipped_the_lesson_is_welcomed_back_as_such_even_after_a_restart()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.ResumeTutorial(world, storedStep: 4);
            await player.Hears("T16");
            await player.LeaveLesson();
            await player.Hears("T34Skipped");
            await player.Wait(1.2);
            await player.Shot("tutorial-T34-skipped");
            await player.Hears("T35");
        });
        // The stored step alone would not tell a skipped lesson from a won one, so hearing this
        // line again shows that the skip itself was remembered.
        await world.Launch(async player =>
        {
            Bingo.Game.Start();
            await player.Hears("T34Skipped");
            await player.Click("TapTarget");
            await player.OpenShownChest();
        });
    }

    [Fact]
    public async Task A_refused_name_is_still_greeted_and_skipping_lines_runs_each_beat_once()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // Announced ahead of the refusal, which is expected to raise an error that mentions
            // the name.
            player.ExpectError("(?i)name");
            var id = player.ResumeTutorial(world, storedStep: 1);
            await player.Click("skip");
            await player.UntilSees("That's me!");
            // The back key must not get past the name prompt: the field is still there to be typed
            // into afterwards.
            await player.Press(Key.Escape);
            await player.Press(Key.Escape);
            await player.Click("Type your name");
            await player.Type("Auntie Mahin");
            await player.Click("That's me!");

            await player.Hears("T5", "Auntie Mahin");
            // The greeting uses the typed name although the server did not take it.
            Assert.NotEqual("Auntie Mahin", world.Server.Profile(id).InternalProfile!.Name);
            Assert.Equal(2, Prefs.GetInt(SavedPrefKeys.ChangeNameCounts));
            // One skip must move on by exactly one line: eleven clicks lead from T5 to T16, with
            // no line left out.
            for (var line = 6; line <= 16; line++)
            {
                await player.Click("skip");
                await player.Hears($"T{line}");
            }
            await player.UntilHandTaps();
            // While the hand waits for a tap, ten idle seconds must not move the match past its
            // first call.
            await player.Wait(10);
            Assert.Equal(0, MatchSteps.MatchState.currentNumberIndex);
        });
    }

    /// <summary>
    /// Each row loses the reply to one of the three requests that complete the tutorial, so the
    /// retry is tested from a different point each time.
    /// </summary>
    [Theory]
    [InlineData("/extension/general/update-tutorial-step")]
    [InlineData("/extension/general/claim-free-reward")]
    [InlineData("/extension/general/claim-chest")]
    public async Task Trying_again_makes_only_the_claims_that_did_not_reach_the_server(string lostReply)
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var id = player.ResumeTutorial(world, storedStep: 5);
            var before = world.Server.Profile(id);
            await player.UntilSees("TapTarget");
            // Has to be set before the tap, which sets off the requests.
            world.Link().LoseReplyTo(lostReply);
            await player.Click("TapTarget");
            await player.UntilSees("Try again");

            await player.Click("Try again");
            await player.OpenShownChest();
            await player.Until(() => !player.Sees<TutorialManager>());
            // A retry that repeated a claim already paid would break the exact sums here.
            TutorialPrizes.AssertPaidOnce(world, before, await player.UntilWalletMatches(world));
        });
    }

    [Fact]
    public async Task A_game_closed_while_the_tutorial_was_completing_pays_the_rest_at_the_next_start()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // The server counts the tutorial as done while the device still stores step 5. The
            // chest then opens without a tap on the pointer.
            var id = player.ResumeTutorial(world, storedStep: 5, profile => profile.TutorialStep = 1);
            var before = world.Server.Profile(id);
            await player.OpenShownChest();
            TutorialPrizes.AssertPaidOnce(world, before, await player.UntilWalletMatches(world));
        });
    }

    /// <summary>
    /// Step 6 is the finished state, so nothing may cover the menu or hold back its buttons.
    /// </summary>
    [Fact]
    public async Task A_step_with_nothing_to_tell_leaves_the_menu_usable()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.ResumeTutorial(world, storedStep: 6);
            await player.UntilInMenu();
            await player.Click("menu");
            await player.UntilSees<MiscManager>();
        });
    }

    /// <summary>
    /// Each row gives the step to start from, the line to wait for and the step the skip must leave
    /// stored: 4 for the lesson after the story, 5 for the chest after the lesson.
    /// </summary>
    [Theory]
    [InlineData(0, "T1", 4)]
    [InlineData(3, "T10", 5)]
    public async Task Beats_that_run_on_while_a_skip_loads_its_scene_do_not_undo_the_skip(
        int step,
        string line,
        int stepSkippedTo
    )
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.ResumeTutorial(world, step);
            await player.Hears(line);
            if (step == 0)
            {
                await player.UntilSees("PressTarget");
                await player.ClickWhileLoading("Skip story");
                // Choosing a hat while the lesson loads would normally store an early step; the
                // skip's step 4 has to stand.
                await player.Click("PressTarget");
            }
            else
            {
                await player.Click("Skip lesson");
                await player.ClickWhileLoading("Yes");
                Assert.Equal(stepSkippedTo, (int)TutorialManager.StoredStep);
                // T15 belongs to step 4, so the old scene's talk has now run on past the point
                // that could put the stored 5 back.
                await player.Hears("T15");
            }
            Assert.Equal(stepSkippedTo, (int)TutorialManager.StoredStep);
        });
    }

    [Fact]
    public async Task A_completion_without_talk_stays_out_of_the_way_and_the_back_key_tries_it_again()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // The game was closed after the server had counted the tutorial as done, and before the rest was paid.
            player.SwitchOnWith(device =>
                device.Remembers(SavedPrefKeys.TutorialStep, (int)TutorialManager.TutorialStep.S5)
            );
            player.HasAccount(world);
            // Cut before the start, because this completion begins on its own, without a tap on
            // the chest.
            world.Link().CutAt("/extension/general/claim-free-reward");
            Bingo.Game.Start();
            await player.Until(() => player.CanClick("Try again"));
            Assert.False(player.Sees<TutorialManager>());
            world.Link().Restore();
            // The link must be back by now, or the second attempt would fail like the first. The
            // key stands in for a click on "Try again".
            await player.Press(Key.Escape);
            await player.OpenShownChest();
        });
    }
}

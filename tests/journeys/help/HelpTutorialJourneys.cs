/*
 * Checks the tutorial that leads a player to the questions and answers after the first run,
 * through its three taps and through its early endings by Escape or a failed load. Each journey
 * first calls FinishTheFirstRun in a launch of its own and then meets the tutorial in the next
 * launch through StartAtTheFirstStep, so it relies on the device keeping its preferences between
 * launches of one world. However the tutorial ends, its seen key must read 1 afterwards.
 */
using Api;
using Bingo.Help;

namespace Tavorin.Journeys.Tests;

public class HelpTutorialJourneys
{
    [Fact]
    public async Task After_the_first_run_the_next_menu_leads_to_the_answers_once()
    {
        await using var world = await World.Start();
        await FinishTheFirstRun(world);
        await world.Launch(async player =>
        {
            var tutorial = await StartAtTheFirstStep(player);
            await player.Wait(1);
            AssertThePointerLeavesTheBubble(tutorial);
            await player.Shot("help-corner-menu");

            await player.Click(tutorial.eventButton);
            await player.UntilFaqShows(FAQManager.BasicPage);
            // The same button serves the next step and takes no taps in between. Rows on the page
            // alone do not show that the tutorial has moved on, so the wait is for the button.
            await player.Until(() => tutorial.eventButton.Interactable);
            await player.Wait(1);
            AssertThePointerLeavesTheBubble(tutorial);
            await player.Shot("help-faq");

            await player.Click(tutorial.eventButton);
            var faq = player.FaqPage;
            // The last row is looked up anew at each check, because this tap replaces the rows of
            // the basic page with those of the gameplay page. A row fetched beforehand would
            // belong to the old page.
            await player.Until(() => tutorial.eventButton.Interactable && faq.Items[^1].isOpen);
            Assert.Equal("gameplayPage", faq.currentPage);
            await player.Shot("help-answer");

            // The last tap may land anywhere; the answers in the hole are what the player looks at.
            await player.ClickAt(tutorial.spriteMask.CanvasBounds.Center + new Vector2(0, 300));
            await player.Until(() => !tutorial.Active);
            Assert.Equal(1, Prefs.GetInt(MenuTutorial.SeenKey(MenuTutorial.TutotialType.FAQ)));
            // The page lies over the finished overlay, which still takes one back key before the menu's.
            await player.Press(Key.Escape);
            await player.Until(() => !faq.Active);
            await AssertTheNextBackKeysEndInTheQuitQuestion(player, taken: 1);
        });
        await AssertNotOfferedAgain(world);
    }

    [Fact]
    public async Task Escape_on_the_page_closes_it_before_the_tutorial_ends()
    {
        await using var world = await World.Start();
        await FinishTheFirstRun(world);
        await world.Launch(async player =>
        {
            var tutorial = await StartAtTheFirstStep(player);
            await player.Click(tutorial.eventButton);
            await player.UntilFaqShows(FAQManager.BasicPage);
            await player.Until(() => tutorial.eventButton.Interactable);

            // The page lies on top, so the first Escape closes it alone: the tutorial stays active
            // and its key stays 0. The second Escape reaches the tutorial and marks it as seen.
            await player.Press(Key.Escape);
            await player.Until(() => !player.FaqPage.Active);
            Assert.True(tutorial.Active);
            Assert.Equal(0, Prefs.GetInt(MenuTutorial.SeenKey(MenuTutorial.TutotialType.FAQ)));

            await player.Press(Key.Escape);
            await player.Until(() => !tutorial.Active);
            Assert.Equal(1, Prefs.GetInt(MenuTutorial.SeenKey(MenuTutorial.TutotialType.FAQ)));
            // One key closed the page and one the tutorial, so nothing is left on the stack and
            // the very next key must bring the question.
            await AssertTheNextBackKeysEndInTheQuitQuestion(player, taken: 0);
        });
    }

    /// <summary>So many back keys go to what lies hidden on the stack; the next asks whether to quit.</summary>
    private static async Task AssertTheNextBackKeysEndInTheQuitQuestion(Player player, int taken)
    {
        var quit = Localize.Get("Do you want to quit?");
        for (var key = 0; key < taken; key++)
        {
            await player.Press(Key.Escape);
            // Gives a question time to appear before its absence counts.
            await player.Wait(1);
            Assert.False(player.Sees(quit));
        }
        await player.Press(Key.Escape);
        // Answered with No, so the game is not quit from within the journey.
        await player.Answer(quit, "No");
    }

    [Fact]
    public async Task Escape_at_its_first_step_ends_it_for_good()
    {
        await using var world = await World.Start();
        await FinishTheFirstRun(world);
        await world.Launch(async player =>
        {
            var tutorial = await StartAtTheFirstStep(player);
            await player.Press(Key.Escape);
            await player.Until(() => !tutorial.Active);
            Assert.Equal(1, Prefs.GetInt(MenuTutorial.SeenKey(MenuTutorial.TutotialType.FAQ)));
        });
        await AssertNotOfferedAgain(world);
    }

    [Fact]
    public async Task A_page_that_fails_to_load_ends_it()
    {
        await using var world = await World.Start();
        await FinishTheFirstRun(world);
        await world.Launch(async player =>
        {
            var tutorial = await StartAtTheFirstStep(player);
            // Stopped after the tutorial has appeared, so the start succeeds and the page load
            // behind the first tap is what fails.
            await world.StopServer();
            await player.Click(tutorial.eventButton);
            await player.UntilSees("Try again");
            await player.Until(() => !tutorial.Active);
            // A tutorial cut short by a failed load counts as seen, just like one that was
            // finished or dismissed.
            Assert.Equal(1, Prefs.GetInt(MenuTutorial.SeenKey(MenuTutorial.TutotialType.FAQ)));
        });
    }

    private static void AssertThePointerLeavesTheBubble(MenuTutorial tutorial)
    {
        var pointer = tutorial.pointer!.CanvasBounds;
        // Comes before the overlap checks, since a pointer without width or one outside the stage
        // would cover nothing and pass them without proving anything.
        Assert.True(
            pointer.Size.X > 0 && Stage.Bounds.Contains(pointer.Center),
            $"The pointer stands at {pointer}."
        );
        // Single makes the check fail if there is no bubble or more than one. The banners are
        // filtered by Active first, so hidden ones neither break the count nor get measured.
        var bubble = tutorial.Descendants<SpeechBubble>().Single().CanvasBounds;
        var name = tutorial.Descendants<Banner>().Single(banner => banner.Active).CanvasBounds;
        Assert.False(pointer.Overlaps(bubble), $"The pointer at {pointer} covers the bubble at {bubble}.");
        Assert.False(
            pointer.Overlaps(name),
            $"The pointer at {pointer} covers the speaker's name at {name}."
        );
    }

    /// <summary>
    /// Restarts the game and returns the tutorial once its button is both visible and open to taps.
    /// Callers can click at once, without a tap falling into the opening animation.
    /// </summary>
    private static async Task<MenuTutorial> StartAtTheFirstStep(Player player)
    {
        await player.StartAgain();
        var tutorial = await player.UntilSees<MenuTutorial>();
        await player.Until(() => tutorial.eventButton is { Active: true, Interactable: true });
        return tutorial;
    }

    /// <summary>
    /// Resumes at stored step 5 and opens the chest, which moves the saved step to 6. The help
    /// tutorial must not show in this same launch, because it belongs to the next one.
    /// </summary>
    private static Task FinishTheFirstRun(World world) =>
        world.Launch(async player =>
        {
            player.ResumeTutorial(world, storedStep: 5, profile => profile.TutorialStep = 1);
            await player.OpenShownChest();
            await player.Until(() => Prefs.GetInt(SavedPrefKeys.TutorialStep) == 6);
            await player.UntilInMenu();
            Assert.False(player.Sees<MenuTutorial>());
        });

    /// <summary>
    /// Starts once more and lets three seconds pass, because an absence cannot be waited for:
    /// checked at once, it would also hold before a late tutorial appears.
    /// </summary>
    private static Task AssertNotOfferedAgain(World world) =>
        world.Launch(async player =>
        {
            await player.StartAgain();
            await player.Wait(3);
            Assert.False(player.Sees<MenuTutorial>());
        });
}

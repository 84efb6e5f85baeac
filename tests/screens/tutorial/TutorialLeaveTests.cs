/*
 * Starts the game in the middle of the tutorial, leaves through ExitTutorial, and checks that the
 * lesson is heard again and its saved step is unchanged.
 */
using Bingo;
using Bingo.View;

namespace Tavorin.Screens.Tests;

/// <summary>The way out of the lesson that keeps its step, which no button of this game runs.</summary>
public class TutorialLeaveTests
{
    [Fact]
    public async Task A_menu_opened_in_the_middle_of_the_lesson_leads_back_to_it()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // The account says step 0 while the device says S4; the closing assertion expects the
            // device's step to have survived.
            player.HasAccount(world, profile => profile.TutorialStep = 0);
            Prefs.SetInt(SavedPrefKeys.TutorialStep, (int)TutorialManager.TutorialStep.S4);
            Game.Start();
            await Hears(player, "T16");

            player.All<TutorialManager>().Single().ExitTutorial();
            await player.Click("Yes");
            await Hears(player, "T15");
            Assert.Equal(TutorialManager.TutorialStep.S4, TutorialManager.StoredStep);
        });
    }

    /// <summary>
    /// Until the phrases hold the key, the condition is simply false and the wait goes on, where an
    /// indexer would throw. RawText is compared with the phrase as stored.
    /// </summary>
    private static Task Hears(Player player, string key) =>
        player.Until(
            () =>
                TutorialManager.dialoguePhrases.TryGetValue(key, out var line)
                && player.All<SpeechBubble>().Any(bubble => bubble.Line.RawText == line),
            what: $"line {key}"
        );
}

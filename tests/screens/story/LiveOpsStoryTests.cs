/*
 * Plays event stories inside a container added to the real menu, against a started test world. One
 * test takes the story that the world's events carry and follows it from unseen to seen, and the
 * other plays a made-up line for each cast member on both sides for screenshots. Both go through
 * StoryHooks and take the container turning inactive as the sign that a story has ended. Whether a
 * story was seen is kept in Prefs under its savedKey.
 */
using Api;
using Api.Models;
using Bingo.View;

namespace Tavorin.Screens.Tests;

public class LiveOpsStoryTests
{
    /// <summary>The event screens fetch the events and hand a story to a container of theirs; this does the same.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task An_events_story_plays_once_and_is_marked_seen_by_its_last_line_or_the_back_key(
        bool leaves
    )
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var menu = await player.StartInMenu(world);
            var events = await ZuvuvEzu.Instance.LoadActiveGameEvents();
            // Single fails unless exactly one active event carries a story, so adding a second one
            // to the test world's events breaks this test.
            var story = Assert
                .Single(events, round => round.GetLiveOpsStory() is not null)
                .GetLiveOpsStory()!;
            var container = menu.GetPanelsContainer().Add(new Node("EventStory").Stretched());
            // The story must start out unseen, or ShowUnseen would return null and the cast below
            // would yield no viewer.
            Assert.Equal(0, Prefs.GetInt(story.savedKey!));

            var viewer = (LiveOpsStoryHandler)StoryHooks.ShowUnseen(container, story)!;
            await player.UntilSees("NextLine");
            Assert.True(viewer.quillosDad.Active);
            await player.Until(() => viewer.Lines.dialoguePanel.Active);
            await player.Wait(0.6);
            await player.Shot("event-story");
            await player.Click("NextLine");
            await player.Until(() => viewer.Lines.currentIndex == 1);
            if (leaves)
                await player.Press(Key.Escape);
            else
                for (var line = 1; line < story.liveOpsStoryData!.dialogues.Count; line++)
                    await player.Click("NextLine");

            // Prefs and the popup stack are read only after the container has closed. By then
            // either way out must have written the mark and left no popup behind, and asking for
            // the same story again must give nothing.
            await player.Until(() => !container.Active);
            Assert.Equal(1, Prefs.GetInt(story.savedKey!));
            Assert.Null(PopupManager.Instance.getLastItem());
            Assert.Null(StoryHooks.ShowUnseen(container, story));
        });
    }

    [Fact]
    public async Task Each_character_speaks_from_each_side()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var menu = await player.StartInMenu(world);
            var container = menu.GetPanelsContainer().Add(new Node("Stories").Stretched());
            // Each of the four members is shown at x 2.3 and at -2.3, which makes eight
            // screenshots, with a negative x named "left".
            foreach (var (key, clip) in Cast)
            foreach (var side in (float[])[2.3f, -2.3f])
            {
                // ShowIn is used instead of ShowUnseen because these stories have no savedKey to
                // be looked up by. The container that the previous story closed is used again,
                // hence the wait for it to turn inactive at the end of each round.
                StoryHooks.ShowIn(container, Speech(key, clip, side));
                await player.UntilSees("NextLine");
                await player.Wait(0.8);
                await player.Shot($"story-{key.ToLowerInvariant()}-{(side < 0 ? "left" : "right")}");
                await player.Press(Key.Escape);
                await player.Until(() => !container.Active);
            }
        });
    }

    /// <summary>
    /// The clip is the one the member plays while speaking, so it has to exist in that member's
    /// figure.
    /// </summary>
    private static readonly (string Key, string Clip)[] Cast =
    [
        (StoryCast.Quillo, "TalkLoop"),
        (StoryCast.Serivane, "confident"),
        (StoryCast.Kelvadi, "user_look_at"),
        (StoryCast.Dad, "laugh"),
    ];

    /// <summary>A line of each cast member's, in their own voice.</summary>
    private static LiveOpsStory Speech(string key, string clip, float side) =>
        new()
        {
            liveOpsStoryData = new LiveOpsStoryData
            {
                characters = [key],
                skins = ["skin3"],
                positions = [new Positions { x = side }],
                dialogues =
                [
                    new()
                    {
                        // In the Persian line each ~ is replaced by U+200C, the zero-width
                        // non-joiner, which parts letters inside a word without a visible space.
                        english = "Tea is ready! Who calls the first number tonight?",
                        persian = "چای آماده~ست! امشب کی شماره~ی اول رو می~خونه؟".Replace('~', '\u200c'),
                    },
                ],
                teller = [new() { type = [key] }],
                expression = [new() { type = [clip] }],
            },
        };
}

/*
 * Launches volleys from a CelebrationManager that stands alone on the stage, without a match, and
 * checks when a volley reports its end and where its items come down.
 */
using System.Numerics;
using Bingo.View;

namespace Tavorin.Screens.Tests;

public class CelebrationTests
{
    [Fact]
    public Task A_volley_ends_with_its_last_launch_and_lands_where_the_target_was() =>
        Launcher.Alone(async player =>
        {
            var target = Stage.Root.Add(new Node().At(300, 800));
            var celebrations = Stage.Root.Add(new CelebrationManager { cupsTarget = target });
            var hasEnded = false;

            celebrations.AnimateCupItems(5, () => hasEnded = true);
            // The target moves after the volley is called for, yet all five cups must land at
            // (300, 800), so the place has to be fixed at the call.
            target.X = -300;
            await player.Until(() => hasEnded, seconds: 0.7);

            List<Vector2> landings = [];
            // Listeners join only once the volley has ended, so five recorded landings also prove
            // that the end was reported before the first cup came down.
            foreach (var cup in celebrations.Descendants<CelebrationItem>())
                cup.Landed += () => landings.Add(Vector2.Round(cup.CanvasPosition));
            await player.Wait(3);
            Assert.Equal(Enumerable.Repeat(new Vector2(300, 800), 5), landings);
            Assert.Empty(celebrations.celebItemsContainer.Children);
        });

    [Fact]
    public Task An_empty_volley_ends_at_once_and_a_hidden_one_never() =>
        Launcher.Alone(async player =>
        {
            var celebrations = Stage.Root.Add(new CelebrationManager());
            List<string> ended = [];

            celebrations.AnimatePuzzleItems(0, () => ended.Add("empty"));
            celebrations.AnimateXpItems(5, () => ended.Add("hidden"));
            Assert.Equal(["empty"], ended);
            celebrations.Active = false;
            await player.Wait(2);

            Assert.Equal(["empty"], ended);
        });
}

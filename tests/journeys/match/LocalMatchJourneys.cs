/*
 * Plays the local match to check the board itself: calls, power-ups, wrong clicks, page turns and
 * daubs. The tests enter through OpenLocalMatch and read the static MatchState beside the views
 * that GameController holds. Hurry speeds up the stretches that don't matter and is set back to 1
 * where a test needs the normal pace again.
 */
using Bingo.View;
using static Tavorin.Journeys.Tests.MatchSteps;

namespace Tavorin.Journeys.Tests;

public class LocalMatchJourneys
{
    [Fact]
    public async Task The_test_match_is_played_from_the_first_call_to_the_claimed_results()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var game = await player.OpenLocalMatch(world);
            await player.Until(() => MatchState.currentNumberIndex == 0);
            // The newest ball sits at index 0 of the row, so after the first call it must carry
            // the first number.
            Assert.Equal(MatchState.numbers[0], game.ballsManager.balls[0].Number);

            await player.PlayUntil(() => game.powerupManager.powerupButton.Interactable);
            await player.Wait(0.7);
            await player.Shot("match-power-up-ready");
            await player.Click(game.powerupManager.powerupButton);
            await player.Wait(1.1);
            await player.Shot("match-power-up-in-flight");

            await player.PlayUntil(() => MatchState.bingos.Count > 0);
            await player.Wait(0.85);
            await player.Shot("match-bingo");

            player.Hurry(10);
            await player.PlayOutAndClaim();
            await player.UntilBackOut();
            Assert.Null(GameController.terminal);
        });
    }

    [Fact]
    public async Task The_eleventh_wrong_click_locks_the_board_for_ten_seconds()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var game = await player.OpenLocalMatch(world);
            await player.Wait(0.5);
            var cells = game.cardsManager.cardView[0].CardNumbers;
            // The card's number that is called last of all, so it stays uncalled, and a click on
            // it stays wrong, for as long as possible.
            var uncalled = cells[MatchState.numbers.Last(cells.ContainsKey)];

            // This press and the ten cell clicks after it leave the board open, and one more cell
            // click locks it; the press on the bingo button is therefore not counted among the
            // wrong clicks.
            await player.Click(game.cardsManager.cardView[0].bingoButton);
            for (var click = 0; click < 10; click++)
                await player.Click(uncalled);
            await player.Wait(0.3);
            await player.Shot("match-wrong-click");
            Assert.True(player.CanClick(uncalled));

            await player.Click(uncalled);
            await player.Wait(2);
            await player.Shot("match-cheat-lock");
            // Together with the two seconds before, this is 10.5 seconds after the locking click,
            // with the cell still barred. It must open within the next two seconds, so the lock
            // may last up to about 12.5 as measured here.
            await player.Wait(8.5);
            Assert.False(player.CanClick(uncalled));
            await player.Until(() => player.CanClick(uncalled), seconds: 2);
            Assert.False(uncalled.hasDaub);
        });
    }

    [Fact]
    public async Task A_drag_from_a_cell_turns_the_page_and_cells_still_take_clicks()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var game = await player.OpenLocalMatch(world);
            await player.Wait(0.5);
            var board = game.cardsManager;
            var start = board.cardView[0].CardNumbers.Values.First().CanvasPosition;

            (Vector2 Way, int Page)[] drags =
            [
                (new(200, 0), 0),
                (new(-30, -200), 0),
                (new(-60, 20), 1),
                (new(-60, 0), 1),
            ];
            // The cases build on one another, starting from page 0. A drag to the right has no
            // earlier page to reach, a mostly upright one doesn't turn, a leftward one turns to
            // page 1, and another leftward one stays there because it is the last.
            foreach (var (way, page) in drags)
            {
                await player.Drag(start, start + way);
                Assert.Equal(page, board.currentPage);
                await player.Wait(0.4);
            }

            // Read anew after the turn, because the first view now shows the third card, index 2,
            // and has other numbers.
            var cells = board.cardView[0].CardNumbers;
            var first = cells[MatchState.numbers.First(cells.ContainsKey)];
            player.Hurry(10);
            await player.Until(() => game.CanPutDaub(2, first.number), seconds: 450);
            player.Hurry(1);
            await player.Click(first);
            Assert.True(first.hasDaub);
            // Capping the counts at 1 turns them into marks for daubed or not, so the check says
            // that the click reached the third card and no other.
            Assert.Equal(
                [0, 0, 1, 0],
                MatchState.players[game.userId].cards.Select(card => Math.Min(card.daubed, 1))
            );
        });
    }

    [Fact]
    public async Task A_page_turn_stops_the_trails_of_every_power_up_still_in_flight()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var game = await player.OpenLocalMatch(world);
            var (board, sphere) = (game.cardsManager, game.powerupManager.powerupButton);
            player.Hurry(10);
            // Index 40 means that 41 numbers have been called before play returns to its normal
            // pace and the power-ups are used.
            await player.Until(() => MatchState.currentNumberIndex >= 40, seconds: 300);
            player.Hurry(1);

            await player.PlayUntil(() => sphere.Interactable);
            await player.Click(sphere);
            await player.PlayUntil(() => sphere.Interactable);
            await player.Click(sphere);
            // The page is turned straight after the second power-up is released, to catch its
            // trail under way; the three seconds that follow give a trail left running time to
            // show itself.
            await player.Click(board.changePageManager.nextButton);
            await player.Wait(3);

            Assert.Equal(1, board.currentPage);
            // After the turn a view shows another card, so its cardIndex says which state to
            // compare with. A daub drawn without being in the state, or missing from the view,
            // breaks the match, as does a different order.
            foreach (var view in board.cardView)
            {
                var daubed = MatchState
                    .players[game.userId]
                    .cards[view.cardIndex]
                    .NumberedCells()
                    .Where(cell => cell.hasDaub);
                Assert.Equal(
                    daubed.Select(cell => cell.number),
                    view.cell.Where(cell => cell.hasDaub).Select(cell => cell.number)
                );
            }
        });
    }
}

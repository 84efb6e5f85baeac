using Api;
using Api.Models;
using Bingo.GameLogic;
using Bingo.UI;
using Bingo.View;

namespace Tavorin.Screens.Tests;

public class GameControllerTests
{
    [Fact]
    public Task A_power_up_is_reported_once_with_the_type_that_was_placed() =>
        Launcher.Alone(async player =>
        {
            var analytics = AnalyticsRun.Begin();
            ZuvuvEzu.Instance.BingoProfile.TutorialStep = 1;
            var (game, match) = await Open(player);
            var own = match.GetLocalSync().players[game.userId];
            (own.energy, own.nextPowerUp) = (own.sphere.capacity, new() { type = CollectibleType.Keys });

            // A state that disagrees about the used power-ups rebuilds the bar.
            own.usedPowerUps++;
            match.RequestSync(game.userId);
            await player.Wait(1);
            await player.Click(game.powerupManager.powerupButton);

            var reports = analytics.Take().Where(report => report.Contains("Put_PowerUp:"));
            Assert.Contains("Put_PowerUp:Keys", Assert.Single(reports));
        });

    [Fact]
    public Task A_state_that_the_board_already_shows_passes_without_a_notice() =>
        Launcher.Alone(async player =>
        {
            var (game, match) = await Open(player);
            match.Tick(5);

            match.RequestSync(game.userId);
            await player.Wait(0.5);
            Assert.False(player.Sees("Syncing"));

            var card = match.GetLocalSync().players[game.userId].cards[0];
            var cell = card.NumberedCells().First();
            (cell.hasDaub, card.daubed) = (true, 1);
            match.RequestSync(game.userId);
            await player.UntilSees("Syncing", seconds: 1);
            Assert.True(game.cardsManager.FindCell(0, cell.number)!.hasDaub);
        });

    [Fact]
    public Task An_auto_daub_shows_only_when_its_trail_lands() =>
        Launcher.Alone(async player =>
        {
            var (game, match) = await Open(player);
            match.GetLocalSync().players[game.userId].energy = 1;
            var cells = game.cardsManager.cardView[1].cell;

            game.PutPowerUp();
            await player.Wait(1.9);
            Assert.DoesNotContain(cells, cell => cell.daub.Active);
            await player.Wait(0.2);
            Assert.Equal(2, cells.Count(cell => cell.daub.Active));
        });

    [Fact]
    public Task A_kind_whose_places_are_all_taken_closes_on_every_card() =>
        Launcher.Alone(async player =>
        {
            var (game, match) = await Open(player);
            match.GetLocalSync().table.winnersPerBingoType = 1;

            (List<int> Rows, string Caption, bool IsLive)[] bingos =
            [
                ([0], "2Line", true),
                ([0, 1, 2], "Bingoed!", false),
                ([0, 1], "Bingoed!", false),
            ];
            foreach (var (rows, caption, isLive) in bingos)
            {
                match.OnBingoAccepted("b", 0, rows);
                Assert.All(
                    game.cardsManager.cardView.Select(view => view.bingoButton),
                    button =>
                        Assert.Equal(
                            (Localize.Get(caption), isLive),
                            (button.Label.RawText, button.Interactable)
                        )
                );
            }
        });

    private static async Task<(GameController, GameLogicV2)> Open(Player player)
    {
        var game = (await player.SetUpUi()).Add(new GameController());
        await player.Wait(0.7);
        return (game, (GameLogicV2)GameController.terminal!);
    }
}

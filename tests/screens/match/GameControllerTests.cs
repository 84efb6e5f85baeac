/*
 * Runs a whole GameController against its local match logic and checks how the board, buttons,
 * dialogs and analytics follow the match state. Each test starts with Open, which returns the
 * controller and the logic behind it. Several tests then edit the object from GetLocalSync in
 * place, so the state moves ahead of what the screen shows. RequestSync makes the controller
 * compare the two, and the test waits a while before it looks at the outcome.
 */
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
            // Filling the energy to the sphere's capacity and choosing the next type by hand makes
            // the click below place a Keys power-up instead of whatever the match would have
            // drawn.
            var own = match.GetLocalSync().players[game.userId];
            (own.energy, own.nextPowerUp) = (own.sphere.capacity, new() { type = CollectibleType.Keys });

            // A state that disagrees about the used power-ups rebuilds the bar.
            own.usedPowerUps++;
            match.RequestSync(game.userId);
            await player.Wait(1);
            await player.Click(game.powerupManager.powerupButton);

            // Other reports may be in the run, so they are filtered by prefix first; Assert.Single
            // then fails on a missing report as well as on a doubled one.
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

            // The daub goes into the state alone, with the card's count kept in step, so the board
            // is now one daub behind and the next sync has something to repair.
            var card = match.GetLocalSync().players[game.userId].cards[0];
            var cell = card.NumberedCells().First();
            (cell.hasDaub, card.daubed) = (true, 1);
            match.RequestSync(game.userId);
            await player.UntilSees("Syncing", seconds: 1);
            Assert.True(game.cardsManager.FindCell(0, cell.number)!.hasDaub);
        });

    [Fact]
    public Task What_was_missed_on_any_page_is_caught_up_silently_and_only_once() =>
        Launcher.Alone(async player =>
        {
            var (game, match) = await Open(player);
            var (state, ears) = (match.GetLocalSync(), new Ears());
            var offPage = state.players[game.userId].cards[3];
            (offPage.NumberedCells().First().hasDaub, offPage.daubed) = (true, 1);
            // This bingo is of kind 2 on card 1, so only the second of the three badges on that
            // card's view may light up.
            state.bingos.Add(new(2, 1, game.userId));

            match.RequestSync(game.userId);
            await player.UntilSees("Syncing", seconds: 1);
            Assert.Equal(
                [false, true, false],
                game.cardsManager.ViewOf(1).Badges.Select(badge => badge.Active)
            );
            Assert.False(player.Sees<WinnerElement>());
            await player.Until(() => !player.Sees("Syncing"));
            Assert.DoesNotContain(ears.Heard, heard => heard.Sound == SfxLib.Bingo);

            // The first sync has brought the board level, so the same state sent again must find
            // no difference and raise no notice.
            match.RequestSync(game.userId);
            await player.Wait(0.5);
            Assert.False(player.Sees("Syncing"));
        });

    [Fact]
    public Task An_auto_daub_shows_only_when_its_trail_lands() =>
        Launcher.Alone(async player =>
        {
            var (game, match) = await Open(player);
            var own = match.GetLocalSync().players[game.userId];
            // The daubs take about two seconds to show: none may be active 1.9 seconds after the
            // power-up is put, and exactly two must be 0.2 seconds later. Changing the trail's
            // duration means changing these waits.
            own.energy = 1;
            var cells = game.cardsManager.cardView[1].cell;

            // The targets are random, and a hit on the Instant Bingo would daub its whole row at once.
            own.cards[0]
                .NumberedCells()
                .Single(cell => cell.collectible?.type == CollectibleType.InstantBingo)
                .hasDaub = true;

            game.PutPowerUp();
            await player.Wait(0.1);
            Assert.All(
                game.cardsManager.Descendants<ParticleSystem>(),
                sparks => Assert.Equal(0, sparks.ParticleCount)
            );
            await player.Wait(1.8);
            Assert.DoesNotContain(cells, cell => cell.daub.Active);
            await player.Wait(0.2);
            Assert.Equal(2, cells.Count(cell => cell.daub.Active));
        });

    [Fact]
    public Task A_kind_whose_places_are_all_taken_closes_on_every_card() =>
        Launcher.Alone(async player =>
        {
            var (game, match) = await Open(player);
            // With one place per kind, a single accepted bingo uses the kind up. Row 0 alone moves
            // the buttons on to "2Line", all three rows close them, and the two-row bingo that
            // comes last must not open them again.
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

    /// <summary>
    /// The last two cases sit on the boundary: with two penalised players, 9 trophies still bring
    /// the warning and 10 no longer do. The first case has no trophies either, but nobody is
    /// penalised, so nothing is said.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(2, 9, true)]
    [InlineData(2, 10, false)]
    public Task Leaving_warns_of_the_penalty_until_a_line_has_made_up_for_it(
        int penalised,
        int trophies,
        bool warns
    ) =>
        Launcher.Alone(async player =>
        {
            var (game, match) = await Open(player);
            var state = match.GetLocalSync();
            (state.table.penaltyUserCount, state.table.trophyRewards[0]) = (penalised, -37);
            state.players[game.userId].reward.trophies = trophies;

            await player.Click("settings");
            await player.Click("Leave");
            await player.UntilSees("Yes");

            var dialog = player.All<Dialog>().Single();
            // The reward is stored as -37 while the text is searched for 37 between spaces, so the
            // dialog has to state the loss without its minus sign.
            Assert.Equal(warns, dialog.Descendants<Label>().Any(label => label.RawText.Contains(" 37 ")));
        });

    [Fact]
    public Task Called_numbers_lie_fifteen_to_a_row_and_a_close_during_the_opening_is_dropped() =>
        Launcher.Alone(async player =>
        {
            var (game, _) = await Open(player);
            var panel = game.readNumManager;
            panel.ReadNumberSync([1, 16, 15, 30]);

            await player.Click(game.ballsManager);
            await player.Wait(0.2);
            // Only 0.2 seconds have passed since the click that opens the panel, so this close
            // falls into the opening; the panel must still be active a second later.
            game.gameUIManager.CloseReadNumbers();
            await player.Wait(1);

            Assert.True(panel.readNumberPanel.Active);
            var places = panel.readNumberItems.Select(item => item.WorldPosition).ToList();
            // The items follow the order of the numbers handed in, so places 0 and 1 belong to 1
            // and 16, and places 2 and 3 to 15 and 30. Equal X within each pair means that a row
            // holds fifteen. CellIndexToPosition is given the called number itself, 30, and not an
            // index from zero.
            Assert.Equal((places[0].X, places[2].X), (places[1].X, places[3].X));
            Assert.True(places[1].Y < places[0].Y);
            Assert.Equal(places[3], panel.CellIndexToPosition(30));
        });

    /// <summary>
    /// The terminal is static and is read only after the wait, when the controller has set it. The
    /// cast throws if the match runs on anything but GameLogicV2.
    /// </summary>
    private static async Task<(GameController, GameLogicV2)> Open(Player player)
    {
        var game = (await player.SetUpUi()).Add(new GameController());
        await player.Wait(0.7);
        return (game, (GameLogicV2)GameController.terminal!);
    }
}

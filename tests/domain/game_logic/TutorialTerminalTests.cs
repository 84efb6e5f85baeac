/*
 * Runs the scripted tutorial game, which TestMatch can wrap like any other, and checks where its
 * script and its made-up opponents lead. The first test follows the needed order: arrange the
 * numbers and queue the power-ups, then Init, StartGame and the draws. The second fills the
 * results list without playing.
 */
using static Bingo.GameLogic.GameLogicV2;

namespace Tavorin.Domain.Tests;

public class TutorialTerminalTests
{
    private static readonly Participant Pupil = new(
        "ann",
        2,
        new() { capacity = 4 },
        [new() { bakedItems = 15, bakedGenerators = [TestMatch.Generator(CollectibleType.Keys, 1, 1)] }]
    );

    [Fact]
    public void The_script_completes_its_rows_and_lands_its_power_ups_on_known_cells()
    {
        var tutorial = new TutorialTerminal([Pupil], new TableItem());
        var match = new TestMatch(tutorial);
        // Fetched before Init and checked after play, so Init has to keep this same Card object.
        var card = match.Ann.cards[0];
        CollectibleType[] queue =
        [
            CollectibleType.Coins,
            CollectibleType.InstantBingo,
            CollectibleType.DoubleDaub,
        ];
        match.Ann.energy = 2;
        tutorial.ConfigTutorial(
            tutorial.SetNumbers(card),
            queue.Select(type => new Collectible { type = type }),
            true
        );
        tutorial.Init();
        tutorial.StartGame();

        Play(calls: 5);
        Assert.Equal([0], card.CheckBingo());
        // The catalog card asks for 15 Keys items, yet the completed first row has paid none.
        Assert.Equal((10, 0), (match.Ann.reward.coins, match.Ann.reward.keys));
        Play(calls: 9);
        Assert.Equal([0, 2], card.CheckBingo());
        Play(calls: 3);
        Assert.True(card.IsFinished());
        // Arranging the numbers for the script must leave every number from 1 to 90 in the list
        // exactly once.
        Assert.Equal(Enumerable.Range(1, 90), match.State.numbers.Order());

        void Play(int calls)
        {
            for (var call = 0; call < calls; call++)
            {
                // Each step draws first, since PutDaub uses the number just called, and tries the
                // power-up last.
                tutorial.StepDraw();
                tutorial.PutDaub("ann", 0, tutorial.GetCurrentNumber());
                tutorial.PutPowerUp("ann");
            }
        }
    }

    [Fact]
    public void Made_up_players_fill_the_results_with_the_user_last()
    {
        var profile = new BingoUserProfile
        {
            UserId = "ann",
            InternalProfile = new() { Name = "Ann" },
        };
        var tutorial = new TutorialTerminal([Pupil], TestMatch.Table(), profile);
        var match = new TestMatch(tutorial);

        tutorial.FakeOtherPlayersBingo(3, "ann");
        tutorial.ReplacePlayers(tutorial.CreatePlayers());

        Assert.Equal(["bingo ann 0,1"], match.Heard);
        // Compares the keys in order, so the user has to come after the six made-up players.
        Assert.Equal(["bot0", "bot1", "bot2", "bot3", "bot4", "bot5", "ann"], match.State.players.Keys);
        Assert.Equal((60, 10), (match.Ann.reward.trophies, match.Ann.reward.coins));
        Assert.Equal("Ann", tutorial.CreateProfiles()["ann"].Name);
        Assert.Equal("Quillo", new TutorialTerminal(match.State).CreateProfiles()["test"].Name);
    }
}

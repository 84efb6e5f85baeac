/*
 * Checks bingo claims and replays against the rewards and notifications of a TestMatch, where a
 * kind is the number of complete rows.
 */
namespace Tavorin.Domain.Tests;

public class BingoTests
{
    [Fact]
    public void Each_claim_awards_the_smallest_open_kind()
    {
        var match = new TestMatch();
        match.CallAllNumbers();
        match.DaubRows("ann", 0, 2);

        // The two complete rows allow a one-row and then a two-row bingo, paying 10 + 20 trophies;
        // the third claim finds no larger kind.
        for (var claim = 0; claim < 3; claim++)
            match.Game.ClaimBingo("ann", 0);
        match.Game.Leave("ann");

        Assert.Equal(["bingo ann 0", "bingo ann 0,2", "failed", "leave ann"], match.Heard);
        Assert.Equal((30, 0), (match.Ann.reward.trophies, match.Ann.reward.keys));
    }

    [Fact]
    public void Taken_slots_are_skipped_and_the_last_one_ends_the_match()
    {
        // With one winner per kind, bob takes the one-row slot. That leaves nothing for cyd and
        // moves ann straight on to two rows.
        var match = new TestMatch(table => table.winnersPerBingoType = 1);
        match.CallAllNumbers();
        match.DaubRows("bob", 1);
        match.DaubRows("cyd", 1);
        match.DaubRows("ann", 0, 1, 2);

        match.Game.ClaimBingo("bob", 0);
        match.Game.ClaimBingo("cyd", 0);
        match.Game.ClaimBingo("ann", 0);
        Assert.False(match.Game.IsPlayerFinished("ann"));
        match.Game.ClaimBingo("ann", 0);

        Assert.Equal(
            ["bingo bob 1", "failed", "bingo ann 0,1", "bingo ann 0,1,2", "end at 450"],
            match.Heard
        );
        Assert.True(match.Game.IsPlayerFinished("ann"));
        // Trophies are 20 + 30 for two and three rows; xp is 1000 for the card, 2 x 100 for the
        // bingos and 15 for the daubs.
        Assert.Equal((50, 4, 1215), (match.Ann.reward.trophies, match.Ann.reward.keys, match.Ann.reward.xp));
    }

    [Fact]
    public void Replayed_bingo_pays_once()
    {
        var match = new TestMatch();

        match.Game.OnBingoAccepted("ann", 0, [0, 1, 2]);
        var paidOnce = match.Json;
        match.Game.OnBingoAccepted("ann", 0, [0, 1, 2]);

        Assert.Equal(30, match.Ann.reward.trophies);
        Assert.Equal(paidOnce, match.Json);
        // The replay is still announced to the listener; only the state and the reward stay as
        // they were.
        Assert.Equal(["bingo ann 0,1,2", "bingo ann 0,1,2"], match.Heard);
    }

    [Fact]
    public void Replays_that_name_no_known_card_change_nothing()
    {
        var match = new TestMatch();
        var before = match.Json;

        match.Game.OnBingoAccepted("nobody", 0, [0]);
        match.Game.OnBingoAccepted("ann", 1, [0]);
        match.Game.OnBingoAccepted("ann", 0, []);
        match.Game.Leave("nobody");

        Assert.Equal(before, match.Json);
    }
}

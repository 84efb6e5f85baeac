/*
 * Checks daubs and power-ups through the order of notifications and through the state they leave.
 * Tests prepare a TestMatch by writing cells and energy straight into its live state, then make a
 * move. Refusals are heard as "invalid", and comparing the whole JSON also covers each player's
 * random generator.
 */
using static Bingo.GameLogic.GameLogicV2;

namespace Tavorin.Domain.Tests;

public class DaubTests
{
    [Fact]
    public void Refused_daubs_change_nothing()
    {
        var match = new TestMatch();
        // This number is on the card, but no number has been called yet, so its daub is refused
        // too.
        var number = match.Row("ann", 0)[0].number;
        var before = match.Json;

        match.Game.PutDaub("ann", 0, number);
        match.Game.PutDaub("ann", 0, -40);
        match.Game.PutDaub("ann", 0, 400);
        match.Game.PutDaub("ann", 9, number);
        match.Game.PutDaub("nobody", 0, number);
        match.Game.PutPowerUp("ann");

        Assert.Equal(Enumerable.Repeat("invalid", 6), match.Heard);
        Assert.Equal(before, match.Json);
    }

    [Fact]
    public void An_instant_bingo_daubs_its_row_and_pays_what_lies_on_it_once()
    {
        var match = new TestMatch();
        match.CallAllNumbers();
        var row = match.Row("ann", 1);
        // The collectibles are placed by hand after setup, so the expected order below does not
        // hang on the random layout.
        row[2].collectible = new Collectible { type = CollectibleType.InstantBingo };
        row[0].collectible = new Collectible { type = CollectibleType.Coins, amount = 5 };

        match.Game.PutDaub("ann", 0, row[2].number);
        match.Game.PutDaub("ann", 0, row[0].number);

        Assert.Equal(
            [
                "daub",
                "energy 1",
                "remove",
                "daub",
                "energy 2",
                "remove",
                "collect 5",
                "daub",
                "daub",
                "daub",
                "invalid",
            ],
            match.Heard
        );
        // The row's five daubs add 5 xp to the card's 1000, and the coins are paid once although
        // their cell is daubed again.
        Assert.Equal((5, 1005), (match.Ann.reward.coins, match.Ann.reward.xp));
    }

    [Theory]
    [InlineData(CollectibleType.Coins, false, false, "energy 0|Coins on 2")]
    [InlineData(CollectibleType.SingleDaub, false, false, "energy 0|daub|daub|SingleDaub on 2")]
    [InlineData(
        CollectibleType.DoubleDaub,
        true,
        true,
        "energy 0|daub|energy 1|daub|energy 2|DoubleDaub on 2"
    )]
    public void A_power_up_follows_the_rules_of_the_table(
        CollectibleType type,
        bool targeted,
        bool addsEnergy,
        string heard
    )
    {
        var match = new TestMatch(
            table => (table.sphereHasTarget, table.autoDaubAddEnergy) = (targeted, addsEnergy),
            type,
            cards: 2
        );
        // A capacity of 2 makes this a full charge, which the power-up spends first, hence the
        // leading "energy 0".
        match.Ann.energy = 2;

        match.Game.PutPowerUp("ann");

        Assert.Equal(heard, string.Join('|', match.Heard));
        Assert.Equal((1, 1), (match.Ann.usedPowerUps, match.Ann.availablePowerUps));
        // Two cards give 2000 xp, the power-up 10 and each daubed cell 1.
        Assert.Equal(2010 + match.Ann.cards.Sum(card => card.daubed), match.Ann.reward.xp);
    }

    [Fact]
    public void A_power_up_aimed_at_a_full_card_spends_only_its_draw()
    {
        var match = new TestMatch(table => table.sphereHasTarget = true, cards: 2);
        match.Ann.energy = 2;
        // The copy's generator stands at the same point as ann's, so its draw foretells which card
        // will be aimed at. It has to be taken before the move.
        var twin = match.ThroughJson().players["ann"].random;
        foreach (var cell in match.Ann.cards[twin.Next(2)].NumberedCells())
            cell.hasDaub = true;

        match.Game.PutPowerUp("ann");

        Assert.Equal(["invalid"], match.Heard);
        Assert.Equal((2, 2), (match.Ann.energy, match.Ann.availablePowerUps));
        // Equal next values show that the refused power-up used up exactly the one draw for its
        // target.
        Assert.Equal(twin.Next(), match.Ann.random.Next());
    }
}

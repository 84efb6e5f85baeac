/*
 * Checks that a game rebuilt from serialized state behaves exactly like the one it was copied
 * from. The main test plays a random game, copies it through JSON at a random time, then sends
 * both the same moves until the end and compares states and notifications. This works only if
 * everything that influences later play, the generators included, is part of the JSON. The other
 * tests cover replacing a state by a full sync and the member names of the JSON itself.
 */
using CsCheck;
using Newtonsoft.Json.Linq;
using static Bingo.GameLogic.GameLogicV2;

namespace Tavorin.Domain.Tests;

public class MirrorTests
{
    /// <summary>
    /// One generator for each collectible type, so random games can meet every kind.
    /// </summary>
    private static readonly List<CollectibleGenerator> Everything =
    [
        .. Enum.GetValues<CollectibleType>().Select(type => TestMatch.Generator(type, 1, 9)),
    ];

    [Fact]
    public void A_copy_sent_through_json_midway_stays_equal_to_the_end() =>
        Gen.Select(Gen.Int, Gen.Int[0, 250])
            .Sample(
                (seed, copiedAt) =>
                {
                    var random = new Random(seed);
                    var original = new TestMatch(RandomGame(random));
                    original.Game.Init();
                    original.Game.StartGame();
                    while (original.State.time < copiedAt)
                        PlayOneTurn(random, original);

                    var copy = new TestMatch(new GameLogicV2(original.ThroughJson()));
                    // The copy has heard nothing yet, so the original's earlier notifications must
                    // go before the two lists can be compared.
                    original.Heard.Clear();
                    while (!original.State.ended)
                        PlayOneTurn(random, original, copy);

                    Assert.Equal(original.Json, copy.Json);
                    Assert.Equal(original.Heard, copy.Heard);
                    // The daubed count is stored beside the cells, so it has to match the cells
                    // that are really daubed.
                    Assert.All(
                        copy.State.players.Values.SelectMany(player => player.cards),
                        card => Assert.Equal(card.NumberedCells().Count(cell => cell.hasDaub), card.daubed)
                    );
                }
            );

    [Fact]
    public void A_full_state_drops_what_the_mirror_predicted()
    {
        var match = new TestMatch();
        match.CallAllNumbers();
        // Taken before the daubs and detached from the live state, so the sync brings back a card
        // without them.
        var fromServer = match.ThroughJson();
        match.DaubRows("ann", 0);

        match.Game.OnSync("ann", fromServer);

        Assert.Equal(0, match.Ann.cards[0].daubed);
        Assert.Equal(["sync"], match.Heard);
    }

    [Theory]
    [InlineData(
        "",
        "players numbers timedBingos bingos leftUsers currentNumberIndex started ended time nextRead readDelay winnersPerBingoType afterWait punishedCount table"
    )]
    [InlineData(
        "players.ann",
        "random cards sphere reward nextPowerUp usedPowerUps availablePowerUps energy"
    )]
    [InlineData("players.ann.cards[0]", "daubed cells hasPuzzle catalogCard extraCollectible")]
    [InlineData("timedBingos[0].bingo", "lines cardIndex userId")]
    public void The_state_keeps_its_wire_members(string path, string members)
    {
        var match = new TestMatch();
        // An accepted bingo is needed so that timedBingos has a first entry to look at.
        match.Game.OnBingoAccepted("ann", 0, [0]);

        var record = (JObject)JObject.Parse(match.Json).SelectToken(path)!;

        // Compares names in order, so adding, renaming or moving a member fails here as well as
        // removing one.
        Assert.Equal(members.Split(' '), record.Properties().Select(property => property.Name));
    }

    private static GameLogicV2 RandomGame(Random random)
    {
        var table = TestMatch.Table();
        table.hasPuzzle = random.Next(2) == 0;
        table.sphereHasTarget = random.Next(2) == 0;
        table.autoDaubAddEnergy = random.Next(2) == 0;
        table.extraCollectible = new() { bakedItems = random.Next(3), bakedGenerators = Everything };
        var sphere = new CatalogSphere { capacity = random.Next(1, 5), generators = Everything };
        var card = new CatalogCard { bakedItems = random.Next(5), bakedGenerators = Everything };
        // The query is lazy, so its random draws happen when the game enumerates it. Names run
        // down from p9, which makes the joining order differ from the alphabetical one.
        var players = Enumerable
            .Range(0, random.Next(1, 6))
            .Select(index => new Participant(
                $"p{9 - index}",
                9,
                sphere,
                [.. Enumerable.Repeat(card, random.Next(1, 5))]
            ));
        return new GameLogicV2(players, table, random: random);
    }

    private static void PlayOneTurn(Random random, params TestMatch[] matches)
    {
        Everywhere(game => game.Tick(3));
        foreach (var (user, player) in matches[0].State.players)
        {
            // Number, card and the chance of leaving are drawn once and then sent to all the
            // matches; drawing inside Everywhere would give each match a different move.
            var number = matches[0].Game.GetCurrentNumber();
            var card = random.Next(player.cards.Count);
            Everywhere(game => game.PutDaub(user, card, number));
            Everywhere(game => game.PutPowerUp(user));
            Everywhere(game => game.ClaimBingo(user, card));
            if (random.Next(500) == 0)
                Everywhere(game => game.Leave(user));
        }

        void Everywhere(Action<GameLogicV2> move) => Array.ForEach(matches, match => move(match.Game));
    }
}

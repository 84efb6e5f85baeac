/*
 * Checks everything drawn or validated before play: the random generator, the layout of cards, the
 * collectibles baked into them and the catalog data they come from. Fixed seeds pin exact
 * sequences, while CsCheck samples seeds and item counts to test the rules that hold for every
 * card. Exact values matter because a match is meant to be repeatable from its generator's state,
 * so a changed order or number of draws shows up here.
 */
using CsCheck;
using static Bingo.GameLogic.GameLogicV2;

namespace Tavorin.Domain.Tests;

public class MatchSetupTests
{
    [Fact]
    public void Generator_gives_the_known_sequence_however_it_was_made()
    {
        // Empty JSON has to give the same generator as seed 0, so the defaults must be in place
        // without the seeded constructor.
        DeterministicRandom[] generators =
        [
            new(0),
            JsonConvert.DeserializeObject<DeterministicRandom>("{}")!,
        ];

        Assert.All(
            generators,
            random =>
                Assert.Equal(
                    [842500481u, 1999962531u, 1584977053u],
                    [random.Next(), random.Next(), random.Next()]
                )
        );
        // Compares the exact text, so the names and order of the members are pinned along with the
        // values.
        Assert.Equal(
            """{"w":842502087,"z":3579807591,"y":273326509,"x":7}""",
            JsonConvert.SerializeObject(new DeterministicRandom(7))
        );
    }

    [Fact]
    public void Seed_one_lays_out_the_known_card()
    {
        var random = new DeterministicRandom(1);
        var card = new Card().Init(new CatalogCard(), new TableItem(), hasPuzzle: false);

        card.Generate(random);

        Assert.Equal(
            ["-,-,22,-,43,-,60,73,85", "-,14,-,34,44,56,-,75,-", "9,16,24,36,-,57,-,-,-"],
            card.cells.Select(row => string.Join(',', row.Select(cell => cell?.number.ToString() ?? "-")))
        );
        // The next value shows how many draws Generate used; one more or fewer would shift
        // whatever is drawn from this generator later.
        Assert.Equal(2279800760u, random.Next());
    }

    /// <summary>
    /// Up to 17 baked items are asked for although a card has only 15 numbered cells, so the sample
    /// also covers too many.
    /// </summary>
    [Fact]
    public void Every_card_is_a_valid_ticket_with_its_share_of_collectibles() =>
        Gen.Select(Gen.UInt, Gen.Int[0, 17])
            .Sample(
                (seed, baked) =>
                {
                    var kind = new CatalogCard
                    {
                        bakedItems = baked,
                        bakedGenerators = [TestMatch.Generator(CollectibleType.Coins, 2, 4)],
                    };
                    var extra = new ExtraCollectible
                    {
                        bakedItems = 3,
                        bakedGenerators = [TestMatch.Generator(CollectibleType.Tokens, 1, 1)],
                    };
                    var card = new Card().Init(
                        kind,
                        new TableItem { extraCollectible = extra },
                        hasPuzzle: false
                    );

                    card.Generate(new DeterministicRandom(seed));

                    Assert.All(card.cells, row => Assert.Equal(5, row.OfType<Cell>().Count()));
                    for (var col = 0; col < 9; col++)
                    {
                        var numbers = card
                            .cells.Select(row => row[col])
                            .OfType<Cell>()
                            .Select(cell => cell.number)
                            .ToList();
                        Assert.NotEmpty(numbers);
                        // Equal to its own distinct, sorted copy means that the column rises
                        // strictly from top to bottom.
                        Assert.Equal(numbers.Distinct().Order(), numbers);
                        // Column 0 holds 1 to 9 and column 8 holds 80 to 90, since the cap of 8
                        // draws 90 in.
                        Assert.All(numbers, number => Assert.Equal(col, Math.Min(number / 10, 8)));
                    }
                    var prizes = card.NumberedCells().Select(cell => cell.collectible).ToList();
                    Assert.Equal(
                        Math.Min(baked, 15),
                        prizes.Count(prize => prize is { type: CollectibleType.Coins, amount: >= 2 and <= 4 })
                    );
                    // Extra items get only the cells the card's own leave free: 13 baked items
                    // leave room for 2 tokens, 15 or more for none.
                    Assert.Equal(
                        Math.Clamp(15 - baked, 0, 3),
                        prizes.Count(prize => prize?.type == CollectibleType.Tokens)
                    );
                }
            );

    [Theory]
    [InlineData("sphere 'orb'", "[]")]
    [InlineData("card 'gold'", """[{"type":"Coins","range":[1,2],"weight":0}]""")]
    [InlineData("card 'gold'", """[{"type":"Coins","range":[5,2],"weight":1}]""")]
    [InlineData("table 'tea'", """[{"type":"Keys","weight":1}]""")]
    public void Broken_catalog_data_is_named(string owner, string generatorsJson)
    {
        // Only the kind named by the owner gets the broken generators. The others get a working
        // one, so the error can come from just one place.
        List<CollectibleGenerator> For(string kind) =>
            owner.StartsWith(kind)
                ? JsonConvert.DeserializeObject<List<CollectibleGenerator>>(generatorsJson)!
                : [TestMatch.Generator(CollectibleType.SingleDaub)];
        var table = TestMatch.Table();
        table.extraCollectible = new() { bakedItems = 1, bakedGenerators = For("table") };
        var card = new CatalogCard
        {
            id = "gold",
            bakedItems = 1,
            bakedGenerators = For("card"),
        };
        var game = new GameLogicV2(
            [new("ann", 0, new() { id = "orb", generators = For("sphere") }, [card])],
            table
        );

        // The constructor accepts the broken data, and Init is what throws, with the owner's kind
        // and id in the message.
        Assert.Contains(owner, Assert.Throws<InvalidDataException>(game.Init).Message);
    }
}

/*
 * Prepares a match in two stages. The constructor seats the players through createPlayer, which
 * gives them blank cards; Init then draws the call order, fills the cards and picks the first
 * power-ups before telling the listener. Subclasses can replace the three virtual generators.
 */
namespace Bingo.GameLogic;

public partial class GameLogicV2
{
    public void Init()
    {
        generateNumbers();
        generateCards();
        foreach (var player in sync.players.Values)
            player.nextPowerUp = generatePowerUp(player.sphere, player.random);
        GameListener?.OnInit(sync);
    }

    protected virtual void generateNumbers() => sync.numbers = [.. AllNumbers.ShuffledBy(matchRandom.Next)];

    protected virtual void generateCards()
    {
        if (sync.table.extraCollectible is { bakedItems: > 0 } extra)
            GeneratorRules.Check(extra.bakedGenerators, "table", sync.table.id);

        foreach (var player in sync.players.Values)
            player.GenerateCards();
    }

    protected virtual Collectible generatePowerUp(CatalogSphere sphere, DeterministicRandom random)
    {
        GeneratorRules.Check(sphere.generators, "sphere", sphere.id);
        return Collectible.Generate(sphere.generators, random);
    }

    private Player createPlayer(Participant participant)
    {
        var player = Player.Create(matchRandom);
        player.sphere = participant.sphere;
        player.availablePowerUps = participant.powerUps;

        var cardCount = participant.cards.Count;
        // With two cards the odds are 2/3 for index 0 (1 or 2 out of 0 to 2) and 2/4 for index 1
        // (2 or 3 out of 0 to 3). A table without puzzles makes no draw.
        foreach (var (index, catalogCard) in participant.cards.Index())
        {
            // Each further card is less likely to carry a puzzle.
            var hasPuzzle = sync.table.hasPuzzle && player.random.Next(index + cardCount + 1) > index;
            player.cards.Add(new Card().Init(catalogCard, sync.table, hasPuzzle));
        }
        player.reward.xp += sync.table.xpPerCard * cardCount;
        return player;
    }
}

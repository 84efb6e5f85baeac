namespace Bingo.GameLogic;

public partial class GameLogicV2
{
    /// <summary>One participant's cards, charge and earnings.</summary>
    public class Player
    {
        /// <summary>Makes every random choice about this player's cards and power-ups.</summary>
        public DeterministicRandom random = new(0);
        public List<Card> cards = [];
        public CatalogSphere sphere = new();
        public PlayerReward reward = new();

        /// <summary>Drawn in advance, so that it can be shown while it charges.</summary>
        public Collectible? nextPowerUp;
        public int usedPowerUps;
        public int availablePowerUps;
        public int energy;

        public static Player Create(Random? seeds = null) =>
            new() { random = new((uint)(seeds ?? sharedRandom).Next()) };

        public void GenerateCards()
        {
            foreach (var card in cards)
                card.Generate(random);
        }
    }
}

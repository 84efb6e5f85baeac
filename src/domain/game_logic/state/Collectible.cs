namespace Bingo.GameLogic;

public partial class GameLogicV2
{
    /// <summary>A prize or effect on a cell, or a power-up. Never changed once made, so freely shared.</summary>
    public class Collectible
    {
        public CollectibleType type;
        public int amount;

        public static Collectible Generate(
            IEnumerable<CollectibleGenerator> generators,
            DeterministicRandom random
        )
        {
            var generator =
                Utils.GetWeightedRandomItem(generators.Select(option => (option.weight, option)), random.Next)
                ?? throw new ArgumentException("There is no generator to draw from.", nameof(generators));

            var amount = Pays(generator.type) ? random.Next(generator.range[0], generator.range[1] + 1) : 0;
            return new() { type = generator.type, amount = amount };
        }

        /// <summary>As a power-up it daubs cells instead of lying on them.</summary>
        public bool IsAutoDaub() => type is CollectibleType.SingleDaub or CollectibleType.DoubleDaub;

        public Collectible Clone() => new() { type = type, amount = amount };

        internal static bool Pays(CollectibleType type) =>
            type
                is CollectibleType.Keys
                    or CollectibleType.Coins
                    or CollectibleType.PowerUps
                    or CollectibleType.Trophy
                    or CollectibleType.TreasureBox
                    or CollectibleType.Tokens;
    }
}

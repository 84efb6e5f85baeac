/*
 * Keeps the running totals of one player's earnings in a match, held in Player.reward. Add books a
 * collectible under the total for its type, while the tutorial sets trophies and coins directly
 * for its made-up players.
 */
namespace Bingo.GameLogic;

public partial class GameLogicV2
{
    /// <summary>What a player has earned so far in a match.</summary>
    public class PlayerReward
    {
        public int xp;
        public int trophies;
        public int coins;
        public int powerUps;
        public int keys;
        public int treasures;
        public int tokens;

        /// <summary>
        /// Covers the same six types as Collectible.Pays, so a new paying type needs a case in
        /// both. Other types match nothing: an InstantBingo with amount 1 changes no total.
        /// </summary>
        internal void Add(Collectible collectible)
        {
            switch (collectible.type)
            {
                case CollectibleType.Keys:
                    keys += collectible.amount;
                    break;
                case CollectibleType.Coins:
                    coins += collectible.amount;
                    break;
                case CollectibleType.PowerUps:
                    powerUps += collectible.amount;
                    break;
                case CollectibleType.Trophy:
                    trophies += collectible.amount;
                    break;
                case CollectibleType.TreasureBox:
                    treasures += collectible.amount;
                    break;
                case CollectibleType.Tokens:
                    tokens += collectible.amount;
                    break;
            }
        }
    }
}

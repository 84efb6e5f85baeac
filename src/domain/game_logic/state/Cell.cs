namespace Bingo.GameLogic;

public partial class GameLogicV2
{
    /// <summary>A number on a card. Its collectible stays after the daub and then counts as collected.</summary>
    public class Cell
    {
        public int number;
        public bool hasDaub;
        public Collectible? collectible;
    }

    /// <summary>The place that a power-up went to.</summary>
    public record struct CellAddress(int cardIndex, int number);
}

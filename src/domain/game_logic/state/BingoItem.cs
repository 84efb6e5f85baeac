namespace Bingo.GameLogic;

public partial class GameLogicV2
{
    /// <summary>An awarded bingo; its kind is the number of lines, 1 to 3.</summary>
    public record struct BingoItem(int lines, int cardIndex, string userId)
    {
        public override readonly int GetHashCode() => $"{lines};{cardIndex};{userId}".GetHashCode();
    }

    /// <summary>A bingo with the match time at which it was first recorded.</summary>
    public class TimedBingoItem
    {
        public BingoItem bingo;
        public int time;
    }
}

namespace Bingo.View;

/// <summary>The booster's hints on one card, kept so that they show again after a page turn.</summary>
public sealed class CardHelper(int index)
{
    public int index { get; } = index;

    /// <summary>By row, then column.</summary>
    public CellHelper[,] cellshelper { get; } = new CellHelper[Card.rows, Card.cols];
}

/// <param name="canPutDaub">The number has been called and is not daubed yet.</param>
public readonly record struct CellHelper(int number, bool canPutDaub);

namespace Bingo.GameLogic;

public partial class GameLogicV2
{
    /// <summary>A ticket of three rows by nine columns, with five numbers in each row.</summary>
    public partial class Card
    {
        public const int numbersPerRow = 5;
        public const int totalNumberedCells = 15;

        /// <summary>How many cells are daubed.</summary>
        public int daubed;

        /// <summary>By row, then column; a blank is null.</summary>
        public Cell?[][] cells = [];
        public bool hasPuzzle;
        public CatalogCard catalogCard = new();
        public ExtraCollectible? extraCollectible;

        /// <summary>The cells that hold a number, row by row and left to right.</summary>
        public IEnumerable<Cell> NumberedCells() => cells.SelectMany(row => row).OfType<Cell>();

        public (bool found, int row, int col) FindCellAddress(int number)
        {
            var col = ColumnOf(number);
            for (var row = 0; row < cells.Length; row++)
            {
                if (cells[row][col]?.number == number)
                    return (true, row, col);
            }
            return (false, -1, col);
        }

        public Cell? FindCell(int number) =>
            FindCellAddress(number) is (true, var row, var col) ? cells[row][col] : null;

        /// <summary>The complete rows in increasing order, or null when there is none.</summary>
        public List<int>? CheckBingo()
        {
            List<int>? complete = null;
            for (var row = 0; row < cells.Length; row++)
            {
                if (Array.TrueForAll(cells[row], cell => cell is null || cell.hasDaub))
                    (complete ??= []).Add(row);
            }
            return complete;
        }

        public bool IsFinished() => daubed >= totalNumberedCells;

        private static int ColumnOf(int number) => Math.Clamp(number / 10, 0, cols - 1);
    }
}

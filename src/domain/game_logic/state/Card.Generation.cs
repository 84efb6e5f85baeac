/*
 * Lays out a card from a DeterministicRandom. Init makes an empty three-row grid and stores the
 * settings; Generate, which needs Init first, fills every column with three numbers, blanks cells
 * row by row and finally puts collectibles on the numbered cells left, the card's own before the
 * table's.
 */
namespace Bingo.GameLogic;

public partial class GameLogicV2
{
    // The order and the number of draws here are part of the protocol: every holder of a generator
    // state has to arrive at the same card.
    public partial class Card
    {
        private const int KeyRange = 100;
        private const int BlanksPerRow = cols - numbersPerRow;

        private static readonly ILookup<int, int> NumbersByColumn = AllNumbers.ToLookup(ColumnOf);

        public Card Init(CatalogCard catalogCard, TableItem table, bool hasPuzzle)
        {
            cells = [new Cell?[cols], new Cell?[cols], new Cell?[cols]];
            this.catalogCard = catalogCard;
            this.hasPuzzle = hasPuzzle;
            extraCollectible = table.extraCollectible;
            return this;
        }

        public void Generate(DeterministicRandom random)
        {
            Func<int> drawKey = () => random.Next(KeyRange);
            fillColumns(drawKey);
            punchBlanks(drawKey);

            if (catalogCard is { bakedGenerators: { } generators, bakedItems: > 0 })
            {
                GeneratorRules.Check(generators, "card", catalogCard.id);
                Bake(generators, catalogCard.bakedItems);
            }
            if (extraCollectible is { bakedItems: > 0 })
                Bake(extraCollectible.bakedGenerators, extraCollectible.bakedItems);

            void Bake(List<CollectibleGenerator> options, int count)
            {
                // Filtered anew for each Bake, so the table's items do not land on the card's.
                // Every free cell costs one key draw however small count is, and if count exceeds
                // the free cells, all of them are filled.
                var free = NumberedCells().Where(cell => cell.collectible is null).ShuffledBy(drawKey);
                foreach (var cell in free.Take(count))
                    cell.collectible = Collectible.Generate(options, random);
            }
        }

        private void fillColumns(Func<int> drawKey)
        {
            for (var col = 0; col < cols; col++)
            {
                // The first three of the shuffled column are kept and sorted to rise from top to
                // bottom; a column with fewer than three numbers would throw here.
                var numbers = NumbersByColumn[col].ShuffledBy(drawKey).AsSpan(0, rows);
                numbers.Sort();
                for (var row = 0; row < rows; row++)
                    cells[row][col] = new Cell { number = numbers[row] };
            }
        }

        private void punchBlanks(Func<int> drawKey)
        {
            var pool = new ColumnPool(cols);
            foreach (var row in Enumerable.Range(0, rows).ShuffledBy(drawKey))
            {
                if (pool.Count < BlanksPerRow)
                    pool.Refill();

                // ShuffledBy copies the columns into an array, so removing from the pool inside
                // the loop does not disturb the iteration.
                foreach (var col in pool.Columns.ShuffledBy(drawKey).Take(BlanksPerRow))
                {
                    cells[row][col] = null;
                    pool.Remove(col);
                }
            }
        }
    }
}

namespace Bingo.GameLogic;

/// <summary>
/// The columns that may still get a blank. Their order decides which key each one draws, so it is fixed:
/// a column that comes back takes the slot freed last.
/// </summary>
internal sealed class ColumnPool(int size)
{
    private const int Free = -1;

    private readonly int[] slots = [.. Enumerable.Range(0, size)];
    private readonly Stack<int> freedSlots = new(size);

    public int Count => slots.Length - freedSlots.Count;

    public IEnumerable<int> Columns => slots.Where(column => column != Free);

    public void Remove(int column)
    {
        var slot = Array.IndexOf(slots, column);
        slots[slot] = Free;
        freedSlots.Push(slot);
    }

    public void Refill()
    {
        for (var column = 0; column < slots.Length; column++)
        {
            if (!slots.Contains(column))
                slots[freedSlots.Pop()] = column;
        }
    }
}

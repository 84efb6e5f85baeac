namespace Tavorin.Engine;

/// <summary>
/// A vertical list that holds only the rows in view and binds them anew as it scrolls, so a row must take
/// all that it shows from its item.
/// </summary>
public class ListView<TItem, TRow>(Func<TRow> createRow, Action<TRow, TItem> bind)
    : ScrollView(new Node("Rows").FullWidth())
    where TItem : notnull
    where TRow : Node
{
    private readonly List<TItem> items = [];
    private readonly List<(int Index, TRow Row)> shown = [];
    private readonly List<TRow> spare = [];
    private Dictionary<TItem, float> measured = [];

    /// <summary>Each row's distance from the top of the content, and last the end of the last row.</summary>
    private float[] tops = [0];

    public float Spacing { get; init; }

    /// <summary>The room above the first row and below the last.</summary>
    public float Padding { get; init; }

    /// <summary>The height of an item's row. Without it, every row is as tall as a new one.</summary>
    public Func<TItem, float>? HeightOf { get; init; }

    /// <summary>Finds each item's height by binding it once, for rows that grow with their text.</summary>
    public bool MeasuresRows { get; init; }

    public IReadOnlyList<TItem> Items => items;
    public IEnumerable<TRow> ShownRows => shown.OrderBy(entry => entry.Index).Select(entry => entry.Row);

    /// <summary>Shows these items, keeping the distance from the top. Call it again after any change.</summary>
    public void SetItems(IEnumerable<TItem> newItems)
    {
        TItem[] snapshot = [.. newItems];
        items.Clear();
        items.AddRange(snapshot);
        ReleaseRowsOutside(0, 0);
        PlaceRows();
        RefreshLayout();
    }

    /// <summary>The normalised position that brings an item nearest to the middle.</summary>
    public float PositionOfItem(int index) => PositionOf(MiddleOf(index));

    /// <summary>How far the middle of an item's row lies from the top of the content, in view or not.</summary>
    public float MiddleOf(int index) => (tops[index] + tops[index + 1] - Spacing) / 2;

    protected override void OnLayout()
    {
        base.OnLayout();
        var first = IndexAt(Offset);
        var end = Math.Min(IndexAt(Offset + Height) + 1, items.Count);
        ReleaseRowsOutside(first, end);
        for (var index = first; index < end; index++)
            if (!IsShown(index))
                Show(index);
        foreach (var row in spare)
            row.Active = false;
    }

    private void PlaceRows()
    {
        var (sample, known) = (TakeRow(), measured);
        spare.Add(sample);
        sample.RefreshLayout();
        measured = [];
        tops = new float[items.Count + 1];
        tops[0] = Padding;
        for (var i = 0; i < items.Count; i++)
        {
            var height = MeasuresRows
                ? Measure(items[i], sample, known)
                : HeightOf?.Invoke(items[i]) ?? sample.Height;
            tops[i + 1] = tops[i] + height + Spacing;
        }
        Content.Size = Content.Size with { Y = tops[^1] - Spacing + Padding };
    }

    private float Measure(TItem item, TRow sample, Dictionary<TItem, float> known)
    {
        if (!known.TryGetValue(item, out var height))
        {
            bind(sample, item);
            sample.RefreshLayout();
            height = sample.Height;
        }
        return measured[item] = height;
    }

    private int IndexAt(float distance)
    {
        var found = Array.BinarySearch(tops, distance);
        return Math.Max(0, found >= 0 ? found : ~found - 1);
    }

    private bool IsShown(int index)
    {
        foreach (var entry in shown)
            if (entry.Index == index)
                return true;
        return false;
    }

    private void ReleaseRowsOutside(int first, int end)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Index >= first && shown[i].Index < end)
                continue;
            spare.Add(shown[i].Row);
            shown.RemoveAt(i);
        }
    }

    private void Show(int index)
    {
        var row = TakeRow();
        shown.Add((index, row));
        row.Active = true;
        bind(row, items[index]);
        row.RefreshLayout();
        row.Y = -float.Lerp(tops[index + 1] - Spacing, tops[index], row.Pivot.Y);
    }

    private TRow TakeRow()
    {
        if (spare is [.., var reused])
        {
            spare.RemoveAt(spare.Count - 1);
            return reused;
        }

        var row = createRow();
        row.Anchor = new(row.Anchor.Min with { Y = 1 }, row.Anchor.Max with { Y = 1 });
        return Content.Add(row);
    }
}

/*
 * Keeps the called numbers as items on a grid of six rows by fifteen, and opens and closes the
 * panel that shows them. InitItem adds a single call, while ReadNumberSync rebuilds the whole set
 * from a list. Opening and closing share one sequence field, which is how a close request can tell
 * that an animation is still running.
 */
namespace Bingo.View;

/// <summary>The panel of all ninety places, on which each called number has its own.</summary>
public sealed partial class ReadNumberManager : Widget
{
    public const int numInRow = 15;
    public const int numInColumn = 6;

    private const float waitTimeOpen = 0.3f;
    private const float waitTime = 0.5f;

    private Sequence? sequence;

    public event Action? CloseRequested;

    public List<ReadNumberItem> readNumberItems { get; } = [];
    public bool IsShown => readNumberPanel.Active;

    /// <summary>
    /// Makes no check for an existing item, so a number passed twice gets two items on the same
    /// place.
    /// </summary>
    public void InitItem(int num)
    {
        var item = readNumsContainer.Add(new ReadNumberItem { Position = PlaceOf(num) });
        item.Init(num);
        readNumberItems.Add(item);
    }

    public void InitAllReadNums(List<int> readNumbers) => readNumbers.ForEach(InitItem);

    public void ReadNumberSync(List<int> readNumbers)
    {
        // The nodes and the list are emptied together, so that Rearrenge does not touch destroyed
        // items.
        readNumsContainer.DestroyChildren();
        readNumberItems.Clear();
        InitAllReadNums(readNumbers);
        this.After(waitTimeOpen, Rearrenge);
    }

    /// <summary>
    /// Places depend on the number alone, so this can be repeated at any time without harm.
    /// </summary>
    public void Rearrenge()
    {
        foreach (var item in readNumberItems)
            item.Position = PlaceOf(item.number);
    }

    /// <summary>Where a number lies now, in world units.</summary>
    public Vector2 CellIndexToPosition(int cellIndex) =>
        readNumsContainer.LocalToCanvas(PlaceOf(cellIndex)) / Stage.UnitsPerWorldUnit;

    public void OpenReadNumPanel()
    {
        sequence = Utils
            .InitSequence(sequence, this)
            .Append(readNumberPanel.PopIn(waitTime))
            .OnStart(() => readNumberPanel.Active = true)
            .Then(Rearrenge);
        AudioManager.Instance.PlaySfx(SfxLib.PopUp);
    }

    /// <summary>Ignored, action and all, while the panel is still opening or closing.</summary>
    public void CloseReadNumPanel(Action? action)
    {
        if (sequence is { IsAlive: true })
            return;
        // The panel is deactivated before the action runs, so the action already finds IsShown
        // false.
        sequence = new Sequence(this)
            .Append(readNumberPanel.PopOut(waitTime).From(1))
            .Then(() => readNumberPanel.Active = false)
            .Then(action);
        AudioManager.Instance.PlaySfx(SfxLib.Click);
    }

    private static Vector2 PlaceOf(int number)
    {
        // Row and column become shares of the way between the two corner places. For 17,
        // DivRem(16, 15) gives row 1, column 1, which lies at (-390, 62).
        var (row, column) = Math.DivRem(number - 1, numInRow);
        var share = new Vector2(column / (numInRow - 1f), row / (numInColumn - 1f));
        return startPosRNumber + (endPosRNumber - startPosRNumber) * share;
    }
}

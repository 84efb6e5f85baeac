/*
 * Clicks the neighbouring tab's button when a drag ends, so a swipe takes the same path as a
 * press. The class reads currentPage but does not update it after a swipe; whoever changes the tab
 * has to set it.
 */
namespace Bingo.Menu;

/// <summary>Holds the tab panels, and turns a swipe across them into a press of the neighbouring tab.</summary>
public sealed class SlideHandler : Node
{
    private const int minPage = 0;
    private const int maxPage = 4;

    public enum DraggedDirection
    {
        None,
        Right,
        Left,
    }

    public int currentPage { get; set; } = (int)MenuManager.PanelType.Home;

    public static DraggedDirection GetDragDirection(Vector2 dragVector) =>
        Swipe.SideOf(dragVector) switch
        {
            > 0 => DraggedDirection.Right,
            < 0 => DraggedDirection.Left,
            _ => DraggedDirection.None,
        };

    public void ChangePageByDrag(DraggedDirection direction)
    {
        if (direction == DraggedDirection.None)
            return;
        // Dragging right brings in the page on the left: from page 2 it clicks tab 1, and dragging
        // left clicks tab 3. Past either end nothing happens.
        var page = currentPage + (direction == DraggedDirection.Right ? -1 : 1);
        if (page is >= minPage and <= maxPage)
            MenuManager.Instance.BottomItems[page].button.Click();
    }

    protected override void OnStarted() => Pointer.DragEnded += OnEndDrag;

    private void OnEndDrag(PointerEvent drag) => ChangePageByDrag(GetDragDirection(drag.Travel));
}

/*
 * Moves the picker between tables and keeps the screen in step with currentPage. Arrows and swipes
 * end in ChangeTable, which checks the range, and opening ends in SetToLastAvailablePage; both
 * then call UpdatePage, which redraws everything that depends on the page. Headers share their
 * index with pages, so both lists must be filled before UpdatePage runs.
 */
namespace Bingo.Play;

public sealed partial class GameModesManager
{
    private const float DimmedArrow = 0.5f;

    public enum DraggedDirection
    {
        None,
        Right,
        Left,
    }

    public int currentPage { get; private set; }
    public int pagesCount => pages.Count;

    private static float widthTTable => Stage.Bounds.Width / 2;

    public void ChangeTable(bool toRight)
    {
        // Going right lowers the number: from page 2, right leads to 1 and left to 3. A step past
        // either end is ignored.
        var page = currentPage + (toRight ? -1 : 1);
        if (page >= 0 && page < pagesCount)
            UpdatePage(page);
    }

    /// <summary>The side whose table a drag pulls into view.</summary>
    private static DraggedDirection GetDragDirection(Vector2 travel) =>
        Swipe.SideOf(travel) switch
        {
            > 0 => DraggedDirection.Left,
            < 0 => DraggedDirection.Right,
            _ => DraggedDirection.None,
        };

    /// <summary>
    /// Half a stage per page: with page 2 selected, page 3 sits at minus one width and page 1 at
    /// plus one.
    /// </summary>
    private static float HeaderX(int page, int selectedPage) => widthTTable * (selectedPage - page);

    private void OnSwiped(PointerEvent pointer)
    {
        var direction = GetDragDirection(pointer.Travel);
        if (direction != DraggedDirection.None)
            ChangeTable(toRight: direction == DraggedDirection.Right);
    }

    /// <summary>Opens on the highest table that the player may sit at, or else on the lowest.</summary>
    private void SetToLastAvailablePage()
    {
        // Page 0 is the highest table, so the first match is the best one. The list must not be
        // empty; Open checks that beforehand.
        var best = pages.FindIndex(page => page.IsPlayable);
        UpdatePage(best < 0 ? pagesCount - 1 : best);
    }

    private void UpdatePage(int page)
    {
        currentPage = page;
        ShowTable(pages[page], TableLook.Of(TableRows.Of(pages[page].Table.id).spriteId));
        UpdateSlideBtnState();
        foreach (var (index, header) in titleTableItems.Index())
            header.SetState(index == page, HeaderX(index, page));
        topFrame.KillTweens();
        topFrame.AlphaTo(1, 0.4f).From(0.35f);

        levelGate.Active = !Choice.IsPlayable;
        levelGateTxt.Value = Localize
            .Get("Min level # is required!")
            .Replace("#", $"{Choice.Table.minLevel}");
        AudioManager.Instance.PlaySfx(SfxLib.Swap);
    }

    private void UpdateSlideBtnState()
    {
        var isLeftmost = currentPage == pagesCount - 1;
        // Dimming is only visual: a dimmed arrow still takes clicks, and ChangeTable's range check
        // makes them harmless.
        leftArrow.Opacity = isLeftmost ? DimmedArrow : 1;
        rightArrow.Opacity = !isLeftmost && currentPage == 0 ? DimmedArrow : 1;
    }

    private void OnLevelGateClicked()
    {
        if (!Choice.Table.active)
            NotActiveToast();
    }
}

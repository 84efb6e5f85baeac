/*
 * Turns pages of cards and shows which one is open. Init must run first: it makes a marker for
 * each page, activates the bar and starts listening for swipes. Arrows and swipes both ask
 * GameController to change the page, while ChangePage receives a page number and brings the
 * markers, arrows and sound into line with it.
 */
namespace Bingo.View;

/// <summary>The page markers with their two arrows, and the swipe over the cards.</summary>
public sealed partial class ChangePageManager(Node swiper) : Widget
{
    private int pageNum;

    /// <summary>The side that the next page comes from: a finger moving left asks for the one on the right.</summary>
    public enum DraggedDirection
    {
        None,
        Right,
        Left,
    }

    /// <summary>By page number, counted from 1.</summary>
    public Dictionary<int, PageInfo> pages { get; } = [];

    public static DraggedDirection GetDragDirection(Vector2 dragVector) =>
        Swipe.SideOf(dragVector) switch
        {
            > 0 => DraggedDirection.Left,
            < 0 => DraggedDirection.Right,
            _ => DraggedDirection.None,
        };

    public void Init(int cardCount)
    {
        // With two cards to a page the added 1 rounds up: 3 cards give (3 + 1) / 2 = 2 pages. No
        // cards give 0 pages, so no marker is made and both arrows stay disabled.
        pageNum = (cardCount + 1) / CardsManager.cardsCapInPage;
        for (var page = 1; page <= pageNum; page++)
        {
            pages[page] = pageInfoContainer.Add(new PageInfo());
            pages[page].Init(page);
        }
        pages.GetValueOrDefault(1)?.SetOnFirst();
        ChangeButtonsState(1);
        Root.Active = true;
        // A single page has nowhere to go, so swipes aren't listened to.
        if (pageNum > 1)
            swiper.Pointer.DragEnded += OnEndDrag;
    }

    public void ChangePage(int targetPage)
    {
        // Trails and magic lines in flight are removed before the new page is marked, since they
        // were aimed at the page being left.
        GameController.Instance.powerupManager.KillAllTrails();
        GameController.Instance.gameUIManager.KillAllMagicLines();
        ChangeButtonsState(targetPage);
        AudioManager.Instance.PlaySfx(SfxLib.Swap);
        foreach (var (page, marker) in pages)
        {
            if (page == targetPage)
                marker.SetOn();
            else
                marker.SetOff();
        }
    }

    /// <summary>
    /// Pages count from 1, so with 3 pages, page 1 disables only the previous arrow and page 3 only
    /// the next one.
    /// </summary>
    public void ChangeButtonsState(int targetPage)
    {
        nextButton.Interactable = targetPage < pageNum;
        prevButton.Interactable = targetPage > 1;
    }

    public void OnEndDrag(PointerEvent pointer) => ChangePageByDrag(GetDragDirection(pointer.Travel));

    /// <summary>
    /// A swipe is passed on even from the first or last page; the limits in ChangeButtonsState
    /// apply to the arrows alone.
    /// </summary>
    public void ChangePageByDrag(DraggedDirection d)
    {
        if (d != DraggedDirection.None)
            GameController.Instance.ChangePage(isNext: d == DraggedDirection.Right);
    }
}

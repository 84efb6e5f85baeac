namespace Bingo.Album;

/// <summary>
/// The album's pages: one of shelves for each season this build has pictures for, then the coming-soon page.
/// The index follows the season on show.
/// </summary>
public sealed class AlbumPages(
    Node shelfContainer,
    Label seasonTitle,
    ComingSoonPage comingSoon,
    Action<int> reloadShelfs
)
{
    public static readonly string[] numToName = ["One", "Two", "Three"];

    private readonly List<ShelfItem> shelfItems = [];

    public enum DragDirection
    {
        None,
        Left,
        Right,
    }

    /// <summary>0 to the last season with pictures, and one more for the coming-soon page.</summary>
    public int currentPage { get; private set; }

    public IReadOnlyList<ShelfItem> Shelves => shelfItems;

    /// <summary>Raised as the coming-soon page comes in (true) or goes (false).</summary>
    public event Action<bool>? ComingSoonShown;

    private static int ComingSoonIndex => AlbumPictures.maxClientSeasonIndex + 1;

    public void Init() => comingSoon.Active = false;

    /// <summary>Shows a season's shelves, with as many rows as it has full shelves.</summary>
    public void FillShelfs(int season, List<ShelfData> shelves, Func<CollectionData, (int, int)> starsToward)
    {
        while (shelfItems.Count > shelves.Count)
        {
            shelfItems[^1].Hidden().Destroy();
            shelfItems.RemoveAt(shelfItems.Count - 1);
        }
        while (shelfItems.Count < shelves.Count)
            shelfItems.Add(shelfContainer.Add(new ShelfItem()));
        foreach (var (row, shelf) in shelves.Index())
            shelfItems[row].SetData(shelf, starsToward);
        seasonTitle.Value = SeasonName(season);
    }

    /// <summary>Turns to a season's page without the swap, as a claim or the first showing does.</summary>
    public void ShowSeason(int season)
    {
        currentPage = season;
        reloadShelfs(season);
    }

    public void UpdatePage(int page)
    {
        currentPage = page;
        AudioManager.Instance.PlaySfx(SfxLib.Swap);
        if (page == ComingSoonIndex)
        {
            comingSoon.SlideIn(AlbumPictures.maxClientSeasonIndex < MaxSeasonIndex, SeasonName(page));
            seasonTitle.Phrase = "Next season";
            ComingSoonShown?.Invoke(true);
            return;
        }
        if (comingSoon.Active)
        {
            comingSoon.SlideOut();
            ComingSoonShown?.Invoke(false);
        }
        reloadShelfs(page);
    }

    public void ChangeSeason(bool toRight)
    {
        if (toRight && currentPage <= AlbumPictures.maxClientSeasonIndex)
            UpdatePage(currentPage + 1);
        else if (!toRight && currentPage > 0)
            UpdatePage(currentPage - 1);
    }

    /// <summary>A drag that ends mostly sideways turns the page, as a finger turns a book's.</summary>
    public void OnDragEnded(PointerEvent drag)
    {
        switch (GetDragDirection(drag.PressPosition, drag.Position))
        {
            case DragDirection.Left:
                ChangeSeason(toRight: false);
                break;
            case DragDirection.Right:
                ChangeSeason(toRight: true);
                break;
        }
    }

    public static DragDirection GetDragDirection(Vector2 press, Vector2 release)
    {
        var travel = release - press;
        if (travel == Vector2.Zero || Math.Abs(travel.X) <= Math.Abs(travel.Y))
            return DragDirection.None;
        return travel.X > 0 ? DragDirection.Left : DragDirection.Right;
    }

    public void BackToSeasons()
    {
        if (currentPage > 0)
            UpdatePage(currentPage - 1);
    }

    private static int MaxSeasonIndex => ZuvuvEzu.Instance.Catalog.seasons.Count - 1;

    private static string SeasonName(int season) =>
        $"{Localize.Get("Season")} {Localize.Get(numToName[Math.Min(season, numToName.Length - 1)])}";
}

namespace Bingo.Shared;

/// <summary>
/// A board's scrolling rows over a sticky copy of the player's own row. While the player's list row is among
/// the first few the copy steps aside and the list takes its room.
/// </summary>
public sealed class LeaderBoardList : Widget
{
    public const float normalViewportH = 1050;
    public const float bigViewportH = 1300;
    public const int topPlayerNum = 5;
    private const float Spacing = 14;

    private ListView<BoardRows.Entry, LeaderBoardItem> scrollRect = null!;
    private Action<LeaderBoardItem, LeaderBoardItem.LeaderBoardData, int> fillRow = (row, data, _) =>
        row.Init(data);
    private Node stickyPanel = null!;
    private Node ownRowContainer = null!;

    public ScrollView ScrollView => scrollRect;

    /// <summary>The rows in view; the list holds only these and fills them anew as it scrolls.</summary>
    public IEnumerable<LeaderBoardItem> Rows => scrollRect.ShownRows;

    /// <summary>Every place on the board, in view or not.</summary>
    public IReadOnlyList<BoardRows.Entry> Entries => scrollRect.Items;

    public LeaderBoardItem? OwnRow => ownRowContainer.Children.OfType<LeaderBoardItem>().FirstOrDefault();

    public bool StickyShown => stickyPanel.Active;

    /// <summary>Shows a board's page; the list scrolls once its panel has popped in.</summary>
    public void ShowOn(Node page, Node panel)
    {
        page.Active = true;
        page.BringToFront();
        scrollRect.Interactable = false;
        panel.PopIn(0.4f).Then(() => scrollRect.Interactable = true);
    }

    /// <summary>Hides a board's page once its panel has popped out; the list is still meanwhile.</summary>
    public void HideOn(Node page, Node panel)
    {
        scrollRect.Interactable = false;
        panel.PopOut(0.3f).Then(() => page.Active = false);
    }

    /// <summary>Closes a board's page as every board does: the dimming behind it lifts and a click sounds.</summary>
    public void CloseOn(Node page, Node panel, Action<float> undim)
    {
        HideOn(page, panel);
        undim(0.5f);
        AudioManager.Instance?.PlaySfx(SfxLib.Click);
    }

    /// <summary>
    /// Replaces the rows with a board's, each filled by the caller. The player's own row shows the local face,
    /// which the profile knows better than the board, and the sticky copy steps aside while the row is among the
    /// first places.
    /// </summary>
    public void ListRows(
        LeaderboardResult result,
        Dictionary<string, UserProfile<BingoPublicData>> profiles,
        Action<LeaderBoardItem, LeaderBoardItem.LeaderBoardData, int> fill
    )
    {
        RemoveItems();
        fillRow = fill;
        var entries = BoardRows.Entries(result, profiles);
        if (entries.FirstOrDefault(entry => entry.IsOwn) is { IsOwn: true } own)
            SetScrollSize(own.Place <= topPlayerNum);
        ShowEntries(entries);
    }

    /// <summary>Shows these places, each filled as the last listed board fills its rows.</summary>
    public void ShowEntries(IEnumerable<BoardRows.Entry> entries) => scrollRect.SetItems(entries);

    public void RemoveItems()
    {
        scrollRect.SetItems([]);
        ownRowContainer.DestroyChildren();
    }

    public LeaderBoardItem AddOwnRow() => ownRowContainer.Add(new LeaderBoardItem());

    /// <summary>Hides the own row's copy, and lengthens the list into its room, while the row is in view.</summary>
    public void SetScrollSize(bool isOnTop)
    {
        stickyPanel.Active = !isOnTop;
        scrollRect.Size = scrollRect.Size with { Y = isOnTop ? bigViewportH : normalViewportH };
    }

    protected override Node Build()
    {
        scrollRect = new ListView<BoardRows.Entry, LeaderBoardItem>(() => new LeaderBoardItem(), Bind)
        {
            Spacing = Spacing,
            Padding = 8,
            HeightOf = _ => LeaderBoardItem.RowHeight,
        }.Sized(LeaderBoardItem.RowWidth + 20, normalViewportH);
        ownRowContainer = new Node().Sized(LeaderBoardItem.RowWidth, LeaderBoardItem.RowHeight);
        stickyPanel = new Node
        {
            Theme.Divider(LeaderBoardItem.RowWidth).At(Anchor.Top, 0, 0),
            ownRowContainer.At(0, -14),
        }.Sized(LeaderBoardItem.RowWidth, bigViewportH - normalViewportH - Spacing);
        return new Column(Spacing) { scrollRect, stickyPanel };
    }

    private void Bind(LeaderBoardItem row, BoardRows.Entry entry)
    {
        fillRow(row, entry.Data, entry.Place);
        if (entry.IsOwn)
            row.ShowAvatar(ZuvuvEzu.Instance.BingoProfile.AvatarSprite);
    }
}

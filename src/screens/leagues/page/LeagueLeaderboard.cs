namespace Bingo.Leagues;

/// <summary>
/// The board of the player's league group, each place with its prize for the player's tier, a divider after the
/// last place that moves up, and the player's own row kept apart while it is scrolled out of sight.
/// </summary>
public sealed partial class LeagueLeaderboard : Widget
{
    private static readonly ULogger logger = LogManager.GetLogger<LeagueLeaderboard>();

    /// <summary>The line of the player's own place, -1 while the board has none.</summary>
    private int ownLine = -1;

    /// <summary>The board shows once a load has filled it.</summary>
    public LeagueLeaderboard() => Active = false;

    public LeaderboardResult? leaderboardResult { get; private set; }
    public int playerRank { get; private set; } = 1;
    public int playerScore { get; private set; } = -1;
    public int leagueLevel { get; set; }
    public bool isMyPlayerTop { get; private set; }
    public bool isLoading { get; private set; }
    public int topPlayerNum { get; init; } = LeaderBoardList.topPlayerNum;
    public float distFromBottom { get; init; } = StickyRoom;

    /// <summary>The places in view; the list holds only these and fills them anew as it scrolls.</summary>
    public IEnumerable<LeaderBoardItem> Rows =>
        scrollRect.ShownRows.Where(row => row.ShowsPlace).Select(row => row.Place);

    /// <summary>Every place on the board, in view or not.</summary>
    public IReadOnlyList<BoardRows.Entry> Entries { get; private set; } = [];

    public LeaderBoardItem? StickyRow => stickyContainer.Children.OfType<LeaderBoardItem>().FirstOrDefault();

    public bool StickyShown => sticky.Active;

    public string StickyPrize => prizeTxt.Value;

    /// <summary>The bottom edge of the list's visible area, on the canvas; a row above it is in view.</summary>
    public float viewYPos => scrollRect.CanvasBounds.Bottom;

    private static ZuvuvEzu Server => ZuvuvEzu.Instance;

    public void RemoveItems()
    {
        scrollRect.SetItems([]);
        stickyContainer.DestroyChildren();
        (Entries, ownLine) = ([], -1);
    }

    /// <summary>Loads and rebuilds the rows; false when the load failed or another one was already running.</summary>
    public async Task<bool> GetLeaderBoardData(GameEvent league)
    {
        if (isLoading)
            return false;
        var loaded = false;
        (spinner.Active, isLoading) = (true, true);
        try
        {
            var result = await Server.GetLeagueLeaderboard();
            var profiles = await LeaderBoardItem.LoadProfiles(result);
            if (IsDestroyed)
                return false;
            InitLeaderBoardItems(result, profiles, league);
            Active = loaded = true;
        }
        catch (ApiException error)
        {
            Dialog.OpenDefault(Localize.Lookup(error.Message));
        }
        finally
        {
            (spinner.Active, isLoading) = (false, false);
        }
        return loaded;
    }

    /// <summary>The player's own row apart steps aside while the row's middle is above the list's bottom edge.</summary>
    protected override void OnUpdate()
    {
        if (!isMyPlayerTop && ownLine >= 0)
            SetScrollSize(scrollRect.MiddleOf(ownLine) - scrollRect.Offset < scrollRect.Height);
    }

    private void InitLeaderBoardItems(
        LeaderboardResult result,
        Dictionary<string, UserProfile<BingoPublicData>> profiles,
        GameEvent league
    )
    {
        RemoveItems();
        leaderboardResult = result;
        isMyPlayerTop = false;
        var entries = BoardRows.Entries(result, profiles);
        List<LeagueBoardLine> lines = [];
        foreach (var entry in entries)
        {
            var place = entry.Place;
            var paid = league.Prizes.ContainsKey(place);
            var minScore = paid ? league.MinScore : 0;
            var prizes = league.GetLeaguePrizes(place, leagueLevel);
            if (entry.IsOwn)
                ShowOwnPlace(result.items[place - 1], league, lines.Count, onTop: place <= topPlayerNum);
            lines.Add(
                new(entry, LeaderBoardItem.LiveOpsdData.Paying(prizes, league.ScoreType, minScore), null)
            );
            if (place == league.Prizes.Count && leagueLevel != Server.Catalog.maxLeague)
                lines.Add(
                    LeagueBoardLine.Under(
                        Localize
                            .Get("The top # players with $ scores advance to the next league")
                            .Replace("#", $"{league.Prizes.Count}")
                            .Replace("$", $"{minScore}")
                    )
                );
        }
        Entries = entries;
        scrollRect.SetItems(lines);
    }

    /// <param name="onTop">Whether the place is among the first, where the row apart is never needed.</param>
    private void ShowOwnPlace(LeaderboardItem item, GameEvent league, int line, bool onTop)
    {
        isMyPlayerTop = onTop;
        SetScrollSize(isMyPlayerTop);
        InitMyPlayerItem(item, league);
        ownLine = line;
        (playerRank, playerScore) = ((int)item.rank, (int)item.score);
    }

    /// <summary>The player's own row apart, with the prizes of the player's rank rather than of the row's place.</summary>
    private void InitMyPlayerItem(LeaderboardItem item, GameEvent league)
    {
        var prizes = league.GetLeaguePrizes((int)item.rank, leagueLevel);
        prizeTxt.Value =
            prizes.Count == 0
                ? "-"
                : string.Join(
                    " + ",
                    prizes.Select(prize => $"{prize.amount} {Localize.Get(prize.type.ToString())}")
                );
        rankTxt.Value = $"{item.rank}";
        stickyContainer
            .Add(new LeaderBoardItem())
            .InitLiveOps(
                LeaderBoardItem.LeaderBoardData.OfMine(item),
                LeaderBoardItem.LiveOpsdData.Paying(prizes, league.ScoreType, 0)
            );
    }

    private void SetScrollSize(bool onTop)
    {
        sticky.Active = !onTop;
        var inset = onTop ? 0 : distFromBottom;
        scrollRect.Size = scrollRect.Size with { Y = ListHeight - inset };
    }
}

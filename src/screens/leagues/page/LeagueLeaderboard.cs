namespace Bingo.Leagues;

/// <summary>
/// The board of the player's league group, each place with its prize for the player's tier, a divider after the
/// last place that moves up, and the player's own row kept apart while it is scrolled out of sight.
/// </summary>
public sealed partial class LeagueLeaderboard : Widget
{
    private static readonly ULogger logger = LogManager.GetLogger<LeagueLeaderboard>();

    private LeaderBoardItem? currentPlayerItem;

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

    public IEnumerable<LeaderBoardItem> Rows => listContainer.Children.OfType<LeaderBoardItem>();

    public LeaderBoardItem? StickyRow => stickyContainer.Children.OfType<LeaderBoardItem>().FirstOrDefault();

    public bool StickyShown => sticky.Active;

    public string StickyPrize => prizeTxt.Value;

    /// <summary>The bottom edge of the list's visible area, on the canvas; a row above it is in view.</summary>
    public float viewYPos => scrollRect.CanvasBounds.Bottom;

    private static ZuvuvEzu Server => ZuvuvEzu.Instance;

    public void RemoveItems()
    {
        listContainer.DestroyChildren();
        stickyContainer.DestroyChildren();
        currentPlayerItem = null;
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

    protected override void OnUpdate()
    {
        if (!isMyPlayerTop && currentPlayerItem is { ActiveInTree: true } row)
            SetScrollSize(row.CanvasBounds.Center.Y > viewYPos);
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
        BoardRows.List(
            result,
            profiles,
            () => listContainer.Add(new LeaderBoardItem()),
            (row, data, place) =>
            {
                var paid = league.Prizes.ContainsKey(place);
                var minScore = paid ? league.MinScore : 0;
                row.InitLiveOps(
                    data,
                    new(
                        paid ? league.GetLeaguePrizes(place, leagueLevel).FirstOrDefault() : null,
                        league.ScoreType,
                        minScore
                    )
                );
                if (place == league.Prizes.Count && leagueLevel != Server.Catalog.maxLeague)
                    listContainer
                        .Add(new DividerItem(LeaderBoardItem.RowWidth, Tone.Green))
                        .Init(
                            Localize
                                .Get("The top # players with $ scores advance to the next league")
                                .Replace("#", $"{league.Prizes.Count}")
                                .Replace("$", $"{minScore}")
                        );
            },
            SetScrollSize,
            (row, item, onTop) =>
            {
                isMyPlayerTop = onTop;
                InitMyPlayerItem(item, league);
                currentPlayerItem = row;
                (playerRank, playerScore) = ((int)item.rank, (int)item.score);
            },
            topPlayerNum
        );
    }

    /// <summary>The player's own row apart, with the prize of the player's rank rather than of the row's place.</summary>
    private void InitMyPlayerItem(LeaderboardItem item, GameEvent league)
    {
        var prize = league.Prizes.ContainsKey((int)item.rank)
            ? league.GetLeaguePrizes((int)item.rank, leagueLevel).FirstOrDefault()
            : null;
        prizeTxt.Value = prize is null ? "-" : $"{prize.amount} {Localize.Get(prize.type.ToString())}";
        rankTxt.Value = $"{item.rank}";
        stickyContainer
            .Add(new LeaderBoardItem())
            .InitLiveOps(LeaderBoardItem.LeaderBoardData.OfMine(item), new(prize, league.ScoreType, 0));
    }

    private void SetScrollSize(bool onTop)
    {
        sticky.Active = !onTop;
        var inset = onTop ? 0 : distFromBottom;
        scrollRect.Size = scrollRect.Size with { Y = ListHeight - inset };
    }
}

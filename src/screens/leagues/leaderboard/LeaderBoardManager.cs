/*
 * Loads the overall leaderboard whenever the widget is enabled and hands it to its list, which
 * holds both the ranked rows and the player's own. Open and Close only go through PopupManager,
 * while Push and Pop do the showing and hiding by way of the list.
 */
using Bingo.Analytics;
using Bingo.Menu;

namespace Bingo.Leagues;

/// <summary>The top ten of all players by trophies, and apart from them the player's own place.</summary>
public sealed partial class LeaderBoardManager : Widget, IStackable
{
    private static readonly ULogger logger = LogManager.GetLogger<LeaderBoardManager>();

    public LeaderBoardManager() => Active = false;

    private static ZuvuvEzu Server => ZuvuvEzu.Instance;

    public IEnumerable<LeaderBoardItem> Rows => list.Rows;

    public IReadOnlyList<BoardRows.Entry> Entries => list.Entries;

    public LeaderBoardItem? OwnRow => list.OwnRow;

    public bool StickyShown => list.StickyShown;

    public void Open() => PopupManager.Instance.Push(this);

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push() => OpenPanel();

    public void Pop() => ClosePanel();

    public async Task GetLeaderBoard() =>
        await OverlayCanvas.WrapApiCall(async () =>
        {
            // The profiles are looked up from the result and so come after it. The player's
            // position is a request of its own, because it need not be among the listed places.
            var result = await Server.GetLeaderboard();
            var position = await Server.GetUserLeaderboardPosition();
            var profiles = await LeaderBoardItem.LoadProfiles(result);
            // The board may have been destroyed during the three awaits, and no rows may be built
            // into it then.
            if (IsDestroyed)
                return;
            InitLeaderBoardItems(result, profiles);
            InitMyPlayerItem(position);
        });

    protected override void OnEnabled()
    {
        logger.Swallow(GetLeaderBoard());
        AnalyticsManager.Instance?.CheckLeaderBoard();
    }

    private void InitLeaderBoardItems(
        LeaderboardResult result,
        Dictionary<string, UserProfile<BingoPublicData>> profiles
    ) => list.ListRows(result, profiles, (row, data, _) => row.Init(data));

    private void InitMyPlayerItem(LeaderboardItem position) =>
        list.AddOwnRow().Init(LeaderBoardItem.LeaderBoardData.OfMine(position));

    private void OpenPanel() => list.ShowOn(this, panel);

    private void ClosePanel() =>
        list.CloseOn(this, panel, duration => MenuManager.Current?.DeactiveBackPopup(duration));
}

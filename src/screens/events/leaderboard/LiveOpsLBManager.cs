/*
 * Runs the board popup that all the event cards share. Open with an event fills the header, starts
 * its countdown, empties the list and begins the load, then pushes the popup on the stack, so the
 * panel can show before its rows arrive. The load fetches the ranking, the player's own position
 * and the profiles, and only then adds rows. The list does the drawing and the opening and closing
 * movements, while this class decides which prizes each row shows.
 */
using Bingo.Menu;

namespace Bingo.Events;

/// <summary>One live event's board: its state and countdown, the top ten with each place's prize, and the player's own row.</summary>
public sealed partial class LiveOpsLBManager : Widget, IStackable
{
    private static readonly ULogger logger = LogManager.GetLogger<LiveOpsLBManager>();

    private readonly EventCountdown countdown;

    public LiveOpsLBManager()
    {
        // The countdown needs this board as its owner, which a field initialiser could not pass.
        countdown = new(this);
        Active = false;
    }

    private static ZuvuvEzu Server => ZuvuvEzu.Instance;

    public IEnumerable<LeaderBoardItem> Rows => list.Rows;

    public IReadOnlyList<BoardRows.Entry> Entries => list.Entries;

    public LeaderBoardItem? OwnRow => list.OwnRow;

    public bool StickyShown => list.StickyShown;

    public string Description => descriptionTxt.Value;

    public void Open(GameEvent gameEvent)
    {
        // The menu dims behind the board only if there is a current menu; ClosePanel hands over
        // the call that undoes it.
        MenuManager.Current?.ActiveBackPopup(0.5f, 0.8f);
        SetHeaderInfo(gameEvent);

        // A board is for one event: what another showed, or a failed load left, is not to stand under this header.
        list.RemoveItems();
        // The load is not awaited, so the popup opens at once with an empty list.
        logger.Swallow(GetLeaderBoard(gameEvent));
        Open();
    }

    public void Open() => PopupManager.Instance.Push(this);

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push() => OpenPanel();

    public void Pop() => ClosePanel();

    /// <summary>
    /// Chooses the header's words by the clock. With an end at 12:00 and an offset of 10 minutes,
    /// the event's own description shows up to 11:50, the finished text up to 12:00, and the
    /// winners text after that. The later moment is tested first, because a time past the end is
    /// also past the closing of play.
    /// </summary>
    public static string GetDescription(GameEvent gameEvent)
    {
        var now = ZuvuvEzu.Utc;
        if (now > gameEvent.EndTime)
            return Localize.Get("Winners are specified!");
        if (now > gameEvent.EndTime - gameEvent.EndOffset)
            return Localize.Get("This event is finished!")
                + Localize.Get("and the winners will be announced in a few minutes");
        return gameEvent.DescriptionIn(Localize.CurrentLanguage);
    }

    /// <summary>
    /// Counts to the close of play, not to EndTime. If that moment has already passed, no time is
    /// written and the first tick, a second later, puts the finished text in the label.
    /// </summary>
    public void HandleTimer(GameEvent gameEvent) =>
        StartTimer(
            gameEvent.EndTime - gameEvent.EndOffset,
            timeTxt,
            () => timeTxt.Value = Localize.Get("This event is finished!")
        );

    public void StartTimer(DateTime target, Text timeText, Action OnEnd) =>
        countdown.StartTimer(target, timeText, OnEnd);

    /// <summary>
    /// The three requests run one after another and rows are added only when all have succeeded, so
    /// a failure adds none.
    /// </summary>
    public async Task GetLeaderBoard(GameEvent gameEvent) =>
        await OverlayCanvas.WrapApiCall(async () =>
        {
            var result = await Server.GetGameEventLeaderboard(gameEvent.Id, gameEvent.ScoreType);
            var position = await Server.GetGameEventUserLeaderboardPosition(
                gameEvent.Id,
                gameEvent.ScoreType
            );
            var profiles = await LeaderBoardItem.LoadProfiles(result);
            // The board may be destroyed while the requests run, and rows must not be added to it
            // then.
            if (IsDestroyed)
                return;
            ListRows(gameEvent, result, profiles);
            AddOwnRow(gameEvent, position);
        });

    /// <summary>
    /// Enabling the board does not restart the countdown; Open does, through SetHeaderInfo, each
    /// time an event is shown.
    /// </summary>
    protected override void OnDisabled()
    {
        countdown.Stop();
        timeTxt.Value = "";
    }

    private void SetHeaderInfo(GameEvent gameEvent)
    {
        titleTxt.Value = gameEvent.TitleIn(Localize.CurrentLanguage);
        descriptionTxt.Value = GetDescription(gameEvent);
        headerIm.Sprite = EventData.IconOf(gameEvent.ScoreType);
        HandleTimer(gameEvent);
    }

    /// <summary>A listed row's prizes follow its place in the list.</summary>
    private void ListRows(
        GameEvent gameEvent,
        LeaderboardResult result,
        Dictionary<string, UserProfile<BingoPublicData>> profiles
    ) =>
        list.ListRows(
            result,
            profiles,
            (row, data, place) => row.InitLiveOps(data, PrizesOf(gameEvent, place))
        );

    /// <summary>The own row's prizes follow its rank.</summary>
    private void AddOwnRow(GameEvent gameEvent, LeaderboardItem position) =>
        list.AddOwnRow()
            .InitLiveOps(
                LeaderBoardItem.LeaderBoardData.OfMine(position),
                PrizesOf(gameEvent, (int)position.rank)
            );

    /// <summary>Every prize the place pays: a place may pay keys as well as coins.</summary>
    private static LeaderBoardItem.LiveOpsdData PrizesOf(GameEvent gameEvent, int place) =>
        LeaderBoardItem.LiveOpsdData.Paying(
            gameEvent.Prizes.GetValueOrDefault(place) ?? [],
            gameEvent.ScoreType,
            0
        );

    private void OpenPanel() => list.ShowOn(this, panel);

    /// <summary>
    /// The list is given the menu's undimming as a callback and supplies the duration, so the two
    /// can run for the same time.
    /// </summary>
    private void ClosePanel() =>
        list.CloseOn(this, panel, duration => MenuManager.Current?.DeactiveBackPopup(duration));
}

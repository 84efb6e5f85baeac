using Bingo.Menu;
using State = Api.Models.EventPhase;

namespace Bingo.Events;

/// <summary>
/// The events tab: each time it is shown it loads the live events, and lists the running ones, then the previous,
/// then those to come.
/// </summary>
public sealed partial class EventsManager : Widget
{
    private static readonly ULogger logger = LogManager.GetLogger<EventsManager>();

    private readonly List<EventHeader> headerItems = [];
    private LiveOpsInfo? liveOpsInfo;
    private bool refreshing;

    /// <summary>The board of one event, which the cards open.</summary>
    public LiveOpsLBManager liveOpLBManager { get; } = new();

    /// <summary>The cards of the last load.</summary>
    public List<EventItem> eventItems { get; } = [];

    public IEnumerable<Node> Rows => listContainer.Children;

    public async Task LoadEventsAsync()
    {
        var minLevel = RemoteSettingsData.Instance.eventsMinLevel;
        if (ZuvuvEzu.Instance.BingoProfile.Level < minLevel)
        {
            ClearList();
            listContainer.Add(new NoEventItem()).LimitAccessTxt(minLevel);
            return;
        }

        OverlayCanvas.SetLoading(true);
        try
        {
            var events = await ZuvuvEzu.Instance.LoadActiveGameEvents();
            if (!IsDestroyed)
                HandleEvents(events);
        }
        catch (ApiException error)
        {
            Dialog.OpenTryAgain(error.Message, Reload);
        }
        finally
        {
            OverlayCanvas.SetLoading(false);
        }
    }

    public void Reload() => logger.Swallow(LoadEventsAsync());

    public void HandleEvents(List<GameEvent> events)
    {
        ClearList();
        eventItems.Clear();
        if (events.Count == 0)
        {
            listContainer.Add(new NoEventItem()).NoEventTxt();
            return;
        }

        foreach (var gameEvent in events.Where(each => each.ShowStart <= ZuvuvEzu.Utc))
        {
            var card = listContainer.Add(new EventItem());
            card.Init(new(gameEvent, SetHierarchy, liveOpLBManager, OpenliveOpInfo));
            eventItems.Add(card);
        }
        SetHierarchy();
    }

    /// <summary>Puts the running cards first, then under their headers the previous ones and those to come.</summary>
    public void SetHierarchy()
    {
        if (refreshing)
            return;
        refreshing = true;
        ClearHeaders();
        var index = 0;
        foreach (var card in eventItems.Where(card => card.eventState is State.OnGoing or State.Finished))
            card.SiblingIndex = index++;
        index = PlaceGroup("Previous events", [State.Rewarded, State.Archived], index);
        PlaceGroup("Upcoming events", [State.UpComing], index);
        refreshing = false;
    }

    public void ClearHeaders()
    {
        headerItems.ForEach(header => header.Hidden().Destroy());
        headerItems.Clear();
    }

    public void OpenliveOpInfo(GameEvent gameEvent)
    {
        liveOpsInfo ??= infoContainer.Add(new LiveOpsInfo());
        liveOpsInfo.Open(gameEvent);
        AudioManager.Instance?.PlaySfx(SfxLib.PopUp);
    }

    protected override void OnEnabled() => Reload();

    private int PlaceGroup(string title, State[] states, int index)
    {
        var cards = eventItems.Where(card => states.Contains(card.eventState)).ToList();
        if (cards.Count == 0)
            return index;
        var header = listContainer.Add(new EventHeader());
        header.Init(title);
        headerItems.Add(header);
        header.SiblingIndex = index++;
        foreach (var card in cards)
            card.SiblingIndex = index++;
        return index;
    }

    private void ClearList()
    {
        headerItems.Clear();
        foreach (var row in listContainer.Children.ToList())
            row.Hidden().Destroy();
    }

    /// <summary>What a card is handed: its event, the reorder of the list, the board, and the rules' opener.</summary>
    public sealed record EventInitData(
        GameEvent gameEvent,
        Action refreshAct,
        LiveOpsLBManager liveOpLBManager,
        Action<GameEvent> infoAction
    );
}

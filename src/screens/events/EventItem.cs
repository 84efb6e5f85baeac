/*
 * Fills one event card and keeps it in step with the server's clock. Init works out the state, and
 * from it SetState sets the look and the tap, while HandleTimer starts a countdown to the next
 * moment. When that countdown ends, MoveOn applies the next state and starts the following
 * countdown, so a card left open can go from to come, to running, to finished, to rewarded without
 * a reload. EventsManager supplies the data and callbacks, and reads eventState to order its list.
 */
using Bingo.Menu;
using State = Api.Models.EventPhase;

namespace Bingo.Events;

/// <summary>
/// One live event on the events tab. It moves itself on through the event's life as the server's clock passes
/// each moment, and its tap does what the moment allows.
/// </summary>
public sealed partial class EventItem : Widget
{
    private static readonly Color activeColor = Palette.Saffron;
    private static readonly Color deActiveColor = Palette.Pomegranate;

    /// <summary>
    /// One countdown serves the whole life of the card; each new state starts it again with another
    /// target.
    /// </summary>
    private readonly EventCountdown sequence;
    private EventsManager.EventInitData eventInitData = null!;

    /// <summary>
    /// The countdown needs this card as its owner, and a field initialiser cannot refer to this.
    /// </summary>
    public EventItem() => sequence = new(this);

    public State eventState { get; private set; }

    public GameEvent gameEvent => eventInitData.gameEvent;

    public bool NeedsUpdate => updateContainer.Active;

    public string TimeTitle => timeTitleTxt.Reading;

    public bool ShowsTime => timeRow.Active;

    public string TimeText => timeTxt.Value;

    /// <summary>
    /// Must run before the timer, the taps or gameEvent are used, since they read eventInitData,
    /// which is null until then.
    /// </summary>
    public void Init(EventsManager.EventInitData data)
    {
        eventInitData = data;
        Name = $"Event {data.gameEvent.Id}";
        titleTxt.Value = data.gameEvent.TitleIn(Localize.CurrentLanguage);
        descriptionTxt.Value = data.gameEvent.DescriptionIn(Localize.CurrentLanguage);
        iconIm.Sprite = EventData.IconOf(data.gameEvent.ScoreType);

        // GetState also switches the update notice and the info button, so this call changes the
        // card as well as reading the clock.
        var state = GetState(data.gameEvent);
        SetState(state);
        HandleTimer(state);
        infoBtn.OnClick = () => data.infoAction(data.gameEvent);
    }

    /// <summary>The event's moment of life; on the way, shows whether the application is too old for it.</summary>
    public State GetState(GameEvent gameEvent)
    {
        var needsUpdate = EventMetaData.Of(gameEvent).NeedsNewerThan(App.Version);
        updateContainer.Active = needsUpdate;
        infoBtn.Active = !needsUpdate;
        return EventLifeCycle.OfCard(gameEvent, ZuvuvEzu.Utc);
    }

    public void SetState(State st)
    {
        eventState = st;
        // Finished, rewarded and archived events share the ended pictures at index 1.
        var look = st is State.UpComing or State.OnGoing ? 0 : 1;
        frameIm.Sprite = frameSprites[look];
        descriptionIm.Sprite = descriptionSprites[look];
        LightOn(st != State.UpComing);
        leaderBoardBtn.Active = st != State.UpComing;
        SetInfo(st);
    }

    /// <summary>
    /// Sets what depends on the state below the title: the time's colour, whether the time row
    /// shows, and what a tap does. Only a running event opens its page; the other states answer
    /// with a toast.
    /// </summary>
    public void SetInfo(State st)
    {
        var running = st is State.UpComing or State.OnGoing;
        timeTitleTxt.Color = running ? activeColor : deActiveColor;
        timeRow.Active = running;
        cardButton.OnClick = st switch
        {
            State.UpComing => () => Toast(Localize.Get("This event is not started!")),
            State.OnGoing => OpenCardSelection,
            State.Finished => () => Toast(FinishedText()),
            _ => () => Toast(Localize.Get("This event is finished!")),
        };
    }

    /// <summary>
    /// A card that has not started is dimmed, not made clear: the night sky behind must not show through, and its
    /// words keep their full ink.
    /// </summary>
    public void LightOn(bool on) => frameIm.Color = descriptionIm.Color = on ? Color.White : Palette.Unlit;

    /// <summary>
    /// Starts the countdown to the moment that ends the given state, or stops it when no later
    /// moment is awaited.
    /// </summary>
    public void HandleTimer(State st)
    {
        var gameEvent = eventInitData.gameEvent;
        switch (st)
        {
            case State.UpComing:
                timeTitleTxt.Value = Localize.Get("Start from") + ":";
                // Start and reward move the card to another group in the list, so both ask for a
                // reorder.
                StartTimer(gameEvent.StartTime, timeTxt, () => MoveOn(State.OnGoing, reorder: true));
                break;
            case State.OnGoing:
                timeTitleTxt.Value = Localize.Get("End till") + ":";
                // Play closes EndOffset before EndTime. With an end at 12:00 and an offset of 10
                // minutes, this counts to 11:50 and the finished state then counts to 12:00.
                // Running and finished cards share a group, so no reorder is asked for.
                StartTimer(gameEvent.EndTime - gameEvent.EndOffset, timeTxt, () => MoveOn(State.Finished));
                break;
            case State.Finished:
                timeTitleTxt.Value = Localize.Get("This event is finished!");
                // SetInfo has hidden the time row by now, but the countdown still runs, because
                // its end is what moves the card to rewarded.
                StartTimer(gameEvent.EndTime, timeTxt, () => MoveOn(State.Rewarded, reorder: true));
                break;
            default:
                timeTitleTxt.Value = Localize.Get("This event is finished!");
                sequence.Stop();
                break;
        }
    }

    public void StartTimer(DateTime target, Text timeText, Action OnEnd) =>
        sequence.StartTimer(target, timeText, OnEnd);

    public void OpenCardSelection()
    {
        var gameEvent = eventInitData.gameEvent;
        // The state changes only on a countdown tick, so the tap checks the clock itself and does
        // nothing once EndTime has passed.
        if (ZuvuvEzu.Utc > gameEvent.EndTime)
            return;
        var table = ZuvuvEzu.Instance.Catalog.gameEventTables.Find(table => table.id == gameEvent.TableId);
        if (table is null)
        {
            OverlayCanvas.Instance.ShowToast(Localize.Get("Room Not Found"), Vector2.Zero);
            return;
        }
        MenuManager.Instance.OpenGameModeLiveOpsPage(
            table,
            gameEvent,
            EventMetaData.Of(gameEvent).LiveOpsStory
        );
        // Reached only when the event's table was found, so a tap that fails leaves the stored id
        // as it was.
        SaveEventId(gameEvent.Id);
    }

    public void OpenLeaderboard() => eventInitData.liveOpLBManager.Open(eventInitData.gameEvent);

    public static void SaveEventId(string id)
    {
        Prefs.SetString(SavedPrefKeys.EventId, id);
        Prefs.Save();
    }

    public void LinkToUpdate() => MarketManager.Instance.OpenMarketPage();

    /// <summary>
    /// Nothing here starts the countdown again when the card is enabled; the events tab reloads
    /// each time it is shown and makes new cards.
    /// </summary>
    protected override void OnDisabled()
    {
        sequence.Stop();
        timeTxt.Value = "";
    }

    /// <summary>
    /// Runs as the end of a countdown, which has already stopped itself, so HandleTimer can start
    /// the next one from here.
    /// </summary>
    private void MoveOn(State next, bool reorder = false)
    {
        SetState(next);
        // A rewarded card awaits no further moment and keeps the finished title that the state
        // before it wrote.
        if (next != State.Rewarded)
            HandleTimer(next);
        // Comes after SetState, because the reorder groups the cards by their eventState.
        if (reorder)
            eventInitData.refreshAct();
    }

    private static string FinishedText() =>
        Localize.Get("This event is finished!")
        + Localize.Get("and the winners will be announced in a few minutes");

    private void Toast(string text) => OverlayCanvas.Instance.ShowToast(text, LocalPosition);
}

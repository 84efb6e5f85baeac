/*
 * Builds the popup's live event page and fills it for one event. Build in the layout part calls
 * BuildEventPage and appends the four returned widgets to the popup's lists, where InitEvent finds
 * them by page number. InitEvent therefore needs a finished Build, and it runs anew for each event
 * to promote.
 */
using Bingo.Menu;

namespace Bingo.Economy;

/// <summary>The promotion popup's page of a running live event, which leads to the events tab.</summary>
public sealed partial class PopUpPromote
{
    private readonly Image eventIcon = Theme.Icon(null, 170);

    public void InitEvent(GameEvent gameEvent)
    {
        ActivePage(PageType.Event);
        // PageType.Event is 2, the place Build gives this page by appending it after the offer (0)
        // and the league (1).
        var page = (int)PageType.Event;
        descriptions[page].Value = EventMetaData.Of(gameEvent).Description;
        titleTxt.Value = gameEvent.TitleIn(Localize.CurrentLanguage);
        eventIcon.Sprite = LiveOpsPrizeData.ScoreIcon(gameEvent.ScoreType);
        // The popup's pages share one timer, stopped in OnDisabled.
        timer.StartTimerTxt(gameEvent.EndTime, timersTxt[page]);
        btns[page].OnClick = () =>
        {
            MenuManager.Instance.GoToEvent();
            Close();
        };
    }

    /// <summary>
    /// Returns its widgets rather than storing them, because the lists are still being put together
    /// when Build calls it.
    /// </summary>
    private (Node Page, Label Description, Label Timer, GlossButton Button) BuildEventPage()
    {
        var button = Theme
            .Button("Participate in this event!", Tone.Green)
            .Named("GoToEvent")
            .Sized(600, 150);
        var description = Theme.Body(size: 40).Tinted(Palette.Ink).Wrapped(740, 260);
        var timer = new TimerPill(420, 84, 44);
        var page = new Node("EventPage")
        {
            Theme.Well(800, 420).At(0, 210),
            Theme.Rays(620, Palette.Saffron.WithAlpha(0.55f)).At(0, 230),
            Theme.Icon("events/icon_disc", 330).At(0, 230),
            eventIcon.At(0, 230),
            new StarShineItem(60).At(-150, 340).Set(star => star.LoopShine()),
            Theme.Icon("icons/events", 120).Rotated(-10).At(250, 340),
            description.At(0, -88),
            timer.At(0, -222),
            button.At(0, -378),
        }.Sized(PanelWidth - 140, 900);
        return (page, description, timer.Label, button);
    }
}

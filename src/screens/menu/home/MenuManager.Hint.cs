namespace Bingo.Menu;

public sealed partial class MenuManager
{
    public enum BottomPopType
    {
        WOF,
        Event,
        SpecialOffer,
        Team,
    }

    public BottomPopData bottomPopData { get; private set; }

    /// <summary>Points the hint bubble at a running event or, failing that, at a wheel that is ready.</summary>
    private void SetBottomPopInfo(List<GameEvent> events)
    {
        bottomInfo.Active = false;
        var now = ZuvuvEzu.Utc;
        if (
            HasScreen(PanelType.Event)
            && Profile.Level >= RemoteSettingsData.Instance.eventsMinLevel
            && events.Exists(gameEvent => gameEvent.StartTime < now && now < gameEvent.EndTime)
        )
        {
            bottomInfo.Init("Participate in this event!", isLeft: false);
            bottomPopData = new(BottomPopType.Event, PanelType.Event);
        }
        else if (mpopupManager.Openers.Wheel is not null && Profile.WheelOfFortune?.availableFrom < now)
        {
            bottomInfo.Init("Wheel of fortune is ready!", isLeft: true);
            bottomPopData = new(BottomPopType.WOF, PanelType.Shop);
        }
    }

    private bool HasScreen(PanelType tab) => basicPanels[(int)tab].panel is not ComingSoonPanel;

    /// <summary>What the hint bubble is about, and the tab that it points at.</summary>
    public readonly record struct BottomPopData(BottomPopType bPopType, PanelType panel);
}

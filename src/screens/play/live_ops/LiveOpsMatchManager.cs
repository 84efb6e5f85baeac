using Bingo.Analytics;
using Bingo.Economy;
using Bingo.Menu;

namespace Bingo.Play;

/// <summary>
/// The card picker of a live event's or the league's table: one page, the event's own cap on cards, and on the
/// first visit the event's story.
/// </summary>
public sealed partial class LiveOpsMatchManager : CardPicker
{
    private TitleTableItem? header;
    private MatchMakingManager.LiveOpsData liveOpsData;

    /// <summary>The card cap of the event; the slots hold no more than the inventory's most.</summary>
    public int MaxCards { get; private set; } = UserInventory.maxCards;

    public InitData initData { get; private set; }

    public EventMetaData evMetaData { get; private set; } = new();

    /// <summary>The player went to the shop for keys; the league page leaves the way too.</summary>
    public event Action<GameEvent>? LeftForKeys;

    /// <summary>While the page is filled every card answers: the cap holds from the first pick on.</summary>
    private bool opening;

    protected override int TileCap => opening ? UserInventory.maxCards : MaxCards;

    protected override bool IsCapped =>
        !opening && MaxCards != UserInventory.maxCards && Choice.Count >= MaxCards;

    public void Open(InitData data)
    {
        AudioManager.Instance.PlaySfx(SfxLib.Click);
        PopupManager.Instance.Push(this);
        Init(data);
    }

    public void InitCupInfo(int index) =>
        OpenCupInfo(initData.tItem, initData.gameEvent.TitleIn(Localize.CurrentLanguage), 0);

    public override void Pop()
    {
        base.Pop();
        storyContainer.Active = false;
        if (initData.liveOpsStory is { savedKey: { Length: > 0 } key } && Prefs.GetInt(key) == 0)
        {
            Prefs.SetInt(key, 1);
            Prefs.Save();
        }
    }

    protected override void GoBack() => MenuManager.Instance.CloseGameModeLiveOpsPage();

    protected override void LeaveForKeys()
    {
        MenuManager.Instance.GoToShop(ShopManager.ShopType.Keys);
        Close();
        LeftForKeys?.Invoke(initData.gameEvent);
    }

    protected override void StartMatch(MatchData matchData)
    {
        matchData.eventId = initData.gameEvent.Id;
        matchData.minLevel = 0;
        MenuManager.Instance.gameModesManager.matchMakingManager.InitLiveOp(matchData, liveOpsData);
        AnalyticsManager.Instance?.SelectTable(matchData);
    }

    private void Init(InitData data)
    {
        initData = data;
        StoryHooks.ShowUnseen(storyContainer, data.liveOpsStory);

        evMetaData = EventMetaData.Of(data.gameEvent);
        // No cap in the metadata still lets one card in, so that is the cap the texts name.
        MaxCards = Math.Clamp(evMetaData.MaxCards, 1, UserInventory.maxCards);
        var title = data.gameEvent.TitleIn(Localize.CurrentLanguage);
        header?.Hidden().Destroy();
        header = headersContainer.Add(new TitleTableItem());
        header.InitLiveOp(new(data.tItem, 0, InitCupInfo), title);
        header.SetState(true, 0);

        opening = true;
        ShowTable(new TableChoice(data.tItem, MaxCards), TableLook.Of(0));
        opening = false;
        liveOpsData = new(title, 0);
    }

    /// <summary>What an event card or the league page opens the picker with.</summary>
    public readonly record struct InitData(TableItem tItem, GameEvent gameEvent, LiveOpsStory? liveOpsStory);
}

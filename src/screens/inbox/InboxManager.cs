using Bingo.Analytics;
using Bingo.Menu;

namespace Bingo.Inbox;

/// <summary>
/// The inbox over the menu: the server's news, and the prizes that wait to be claimed. It also owns the badges
/// that call the player to it.
/// </summary>
public sealed partial class InboxManager : Widget, IStackable
{
    public const string newsId = "NewsTab";
    public const string messageId = "MessageTab";

    private static readonly ULogger logger = LogManager.GetLogger<InboxManager>();

    private readonly InboxBadges badges = new();

    /// <summary>Counts the loads, so that only the last one started fills the list.</summary>
    private int loads;

    /// <summary>The selected tab.</summary>
    public TabItem? currentTab { get; private set; }

    /// <summary>The badge for the menu's inbox button, which pulses while it shows.</summary>
    public Banner notifIcon => badges.notifIcons[0];

    private static ZuvuvEzu Server => ZuvuvEzu.Instance;

    public void Open() => PopupManager.Instance.Push(this);

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push() => OpenPanel();

    public void Pop() => ClosePanel();

    public void SelectTab(string tabId)
    {
        currentTab = tabItems.Find(tab => tab.tabId == tabId);
        foreach (var tab in tabItems)
            tab.ChangeState(tab.tabId == tabId);
        if (tabId == newsId)
        {
            logger.Swallow(LoadNews());
            AnalyticsManager.Instance?.CheckNews();
        }
        else if (tabId == messageId)
        {
            logger.Swallow(LoadMessages());
            ChangeNotifMessageState(false);
        }
    }

    public Task LoadNews() =>
        LoadRows(
            async () =>
            {
                await Server.ReloadNews();
                return Server.News ?? [];
            },
            "There is no news yet!",
            (row, notice) => row.Init(notice),
            SaveReadMsgs
        );

    public Task LoadMessages() =>
        LoadRows(
            Server.LoadInboxPrizes,
            "There is no message yet!",
            (row, prize) => row.InitInboxPrizeMessage(prize),
            _ => { }
        );

    public void TurnNotifIcons(bool activate) => badges.TurnNotifIcons(activate);

    public void ChangeNotifIconsState(bool activate) => badges.ChangeNotifIconsState(activate);

    public void ChangeNotifMessageState(bool activate) => badges.ChangeNotifMessageState(activate);

    public void ShakeNotifIcon(bool activate) => badges.ShakeNotifIcon(activate);

    public void shake() => badges.shake();

    public void CheckNotifIconOn(List<NoticeMessage>? notices) => badges.CheckNotifIconOn(notices);

    /// <summary>Moves the read mark of the inbox's messages up to the newest of these.</summary>
    public static void MarkAsReadAll(List<InboxMessage> messages, InboxMessageHandler inboxMessageHandler)
    {
        if (messages.Exists(message => !inboxMessageHandler.IsRead(message)))
            inboxMessageHandler.MarkAsRead(messages.Max(message => message.Time));
    }

    protected override void OnEnabled()
    {
        // The language may have changed since the inbox was built.
        tabRow.InReadingOrder();
        ChangeNotifIconsState(false);
    }

    protected override void OnDestroyed() => badges.StopPulse();

    private static void SaveReadMsgs(List<NoticeMessage> listed) =>
        PersistentDataManager.SaveNewsData(ReadNews.Marked(ReadNews.Stored(), listed));

    /// <summary>Empties the list at once, and fills it from the server; a refusal leaves it empty.</summary>
    private Task LoadRows<T>(
        Func<Task<List<T>>> fetch,
        string emptyPhrase,
        Action<NewsItem, T> fill,
        Action<List<T>> shown
    )
    {
        rowContainer.DestroyChildren();
        emptyHint.Active = false;
        var load = ++loads;
        return OverlayCanvas.WrapApiCall(async () =>
        {
            var items = await fetch();
            if (IsDestroyed || load != loads)
                return;
            emptyHintTxt.Phrase = emptyPhrase;
            emptyHint.Active = items.Count == 0;
            foreach (var item in items)
                fill(rowContainer.Add(new NewsItem()), item);
            scrollView.NormalizedPosition = 1;
            shown(items);
        });
    }

    private void OpenPanel()
    {
        Active = true;
        BringToFront();
        // What the last visit listed goes at once, and the tabs wait for the inbox to stand.
        rowContainer.DestroyChildren();
        (emptyHint.Active, currentTab) = (false, null);
        (scrollView.Interactable, panel.IgnoresPointer) = (false, true);
        panel.KillTweens();
        panel
            .PopIn(0.3f)
            .Then(() =>
            {
                (scrollView.Interactable, panel.IgnoresPointer) = (true, false);
                SelectTab(newsId);
            });
    }

    private void ClosePanel()
    {
        (scrollView.Interactable, panel.IgnoresPointer) = (false, true);
        panel.KillTweens();
        panel.PopOut(0.3f).Then(() => Active = false);
        MenuManager.Instance.DeactiveBackPopup(0.5f);
        AudioManager.Instance.PlaySfx(SfxLib.Click);
    }
}

using Bingo.Menu;

namespace Bingo.View;

/// <summary>
/// The Team tab: an intro behind a level gate, then three of seven pages, chosen by whether the player has a
/// team and leads it. The other team pages call it after each change of membership.
/// </summary>
public sealed partial class TeamManager : Widget
{
    private static readonly ULogger logger = LogManager.GetLogger<TeamManager>();

    private static readonly Dictionary<State, TabType[]> Tabs = new()
    {
        [State.NotJoined] = [TabType.Explore, TabType.CreateTeam, TabType.RecievedInvitations],
        [State.Member] = [TabType.Explore, TabType.MyTeam, TabType.Members],
        [State.LeaderPublic] = [TabType.SentInvitations, TabType.MyTeam, TabType.Members],
        [State.LeaderPrivate] = [TabType.RecievedRequest, TabType.MyTeam, TabType.Members],
    };

    private bool started;

    public enum State
    {
        NotJoined,
        Member,
        LeaderPublic,
        LeaderPrivate,
    }

    public enum TabType
    {
        None = -1,
        CreateTeam,
        MyTeam,
        Explore,
        RecievedInvitations,
        Members,
        SentInvitations,
        RecievedRequest,
    }

    public List<TeamPage> selectedPages { get; } = [];
    public TabType selectedTab { get; private set; } = TabType.None;

    public static int minLevel => RemoteSettingsData.Instance.teamMinLevel;

    private static TeamHandler Teams => ZuvuvEzu.Instance.TeamHandler;

    public void SelectTab(int id)
    {
        if (id == (int)selectedTab)
            return;
        selectedTab = (TabType)id;
        foreach (var page in selectedPages.Where(page => page.tabType != selectedTab))
            ChangeTabState(page, false);
        if (selectedPages.Find(page => page.tabType == selectedTab) is { } chosen)
            ChangeTabState(chosen, true);
    }

    public void LetsGo()
    {
        if (ZuvuvEzu.Instance.BingoProfile.Level < minLevel)
        {
            OverlayCanvas.Instance.ShowToast(
                Localize
                    .Get("For joining to this part your level at least should be #")
                    .Replace("#", $"{minLevel}")
            );
            return;
        }
        ChangeIntroPageState(false);
        InitPagesNotJoined();
    }

    public async Task JoinTeam()
    {
        await myTeamManager.LoadTeamData();
        if (!IsDestroyed)
            InitTeamPages();
    }

    public void LeaveTeam()
    {
        InitPagesNotJoined();
        myTeamManager.ResetMessagesData();
    }

    public void UpdateTeam(bool isPublic)
    {
        myTeamManager.SetInfo();
        InitPagesAsLeader(isPublic);
    }

    public Team? GetCurrentTeam() => Teams.CurrentTeam;

    /// <summary>Connects afresh and reads the inbox again, as the first opening does: its own reading may have failed too.</summary>
    public void RetryConnect()
    {
        Teams.Disconnect();
        logger.Swallow(LogLevel.Warning, Reconnect());
    }

    public void ReloadRecievedInvites() => logger.Swallow(recievedInvitesManager.LoadRecievedItems(null));

    public void ReloadRecievedRequests() =>
        logger.Swallow(myTeamManager.recievedRequestManager.LoadRecievedItems(null));

    public void ReloadSentInvites() => logger.Swallow(sentInvitesManager.LoadSentItems(null));

    public void ResetSearchInvResult() => sentInvitesManager.ResetResultPart();

    public void ResetSearchExplore() => exploreTeamsManager.ResetSearchLayout();

    public void ReloadMembers() => logger.Swallow(myTeamManager.teamMembersManager.LoadTeamMembers(null));

    /// <summary>
    /// Reads the memberships after the connect pass, whose own failure is only logged: so a server that cannot
    /// be reached offers "Try again", and a member is not shown the intro before the team has loaded.
    /// </summary>
    public async Task ConnectTeam()
    {
        OverlayCanvas.SetLoading(true);
        try
        {
            await Teams.Connect();
            await Teams.ReloadTeam();
            if (IsDestroyed)
                return;
            if (Teams.HasTeam)
                InitTeamPages();
            else
            {
                ChangeIntroPageState(true);
                logger.Swallow(LogLevel.Warning, SetInviteNotif());
            }
        }
        catch (ApiException error)
        {
            Teams.UserMemberships.Reset();
            Dialog.OpenTryAgain(error.Message, RetryConnect);
        }
        finally
        {
            OverlayCanvas.SetLoading(false);
        }
    }

    public async Task ChcekInboxMsgs()
    {
        var inbox = ZuvuvEzu.Instance.InboxMessageHandler;
        List<InboxMessage> messages;
        try
        {
            messages = await inbox.Messages.Get();
        }
        catch
        {
            // Else "Try again" would only repeat the failure.
            inbox.Messages.Reset();
            throw;
        }
        var accepted = messages.Find(message =>
            !inbox.IsRead(message) && message.MessageType == InboxMessageType.TeamRequestAccept
        );
        if (accepted is null || IsDestroyed)
            return;
        inbox.MarkAsRead(accepted);
        Dialog.OpenDefault(
            Localize.Get("Your team request is accepted!"),
            Localize.Get("Lets Go"),
            () => logger.Swallow(JoinTeam())
        );
    }

    protected override void OnEnabled()
    {
        if (started)
            return;
        started = true;
        logger.Swallow(LogLevel.Warning, StartStep());
    }

    protected override void OnDestroyed() => myTeamManager.Disconnect();

    private async Task Reconnect()
    {
        await ConnectTeam();
        await ChcekInboxMsgs();
    }

    /// <summary>Listeners set after the room connects would miss its history, so they come first.</summary>
    private async Task StartStep()
    {
        myTeamManager.SetListners();
        SetMembershipsChangeListner();
        SetInboxMessageListner();
        await ConnectTeam();
        await ChcekInboxMsgs();
    }

    private void SetState(State state)
    {
        DeactiveAllPages();
        selectedTab = TabType.None;
        if (!Tabs.TryGetValue(state, out var tabs))
            return;
        foreach (var tab in tabs)
            selectedPages.Add(teamPages.First(page => page.tabType == tab));
        ActiveTabs();
    }

    private void DeactiveAllPages()
    {
        foreach (var page in teamPages)
            (page.page.Active, page.tabItem.Active) = (false, false);
        selectedPages.Clear();
    }

    private void ActiveTabs()
    {
        // The strip holds all seven buttons; each state puts its three in its own order.
        for (var i = 0; i < selectedPages.Count; i++)
            (selectedPages[i].tabItem.SiblingIndex, selectedPages[i].tabItem.Active) = (i, true);
        tabStrip.InReadingOrder();
    }

    private static void ChangeTabState(TeamPage page, bool on)
    {
        page.tabItem.ChangeTxtColor(on);
        page.tabItem.ChangeState(on);
        page.page.Active = on;
    }

    private void ChangeIntroPageState(bool show)
    {
        introTeam.introGo.Active = show;
        tabsContainer.Active = !show;
        if (show)
            ShowGate();
    }

    private void InitTeamPages()
    {
        ChangeIntroPageState(false);
        if (Teams.IsLeader)
            InitPagesAsLeader(Teams.CurrentTeam!.Public);
        else
            InitPagesAsMember();
    }

    private void InitPagesAsMember()
    {
        SetState(State.Member);
        SelectTab((int)TabType.MyTeam);
    }

    private void InitPagesNotJoined()
    {
        SetState(State.NotJoined);
        SelectTab((int)TabType.CreateTeam);
    }

    private void InitPagesAsLeader(bool isPublic)
    {
        SetState(isPublic ? State.LeaderPublic : State.LeaderPrivate);
        SelectTab((int)TabType.MyTeam);
    }

    private async Task SetInviteNotif()
    {
        var memberships = await LoadMemberships();
        recievedInvitesManager.SetNotifState(memberships);
    }

    private void SetMembershipsChangeListner() =>
        Teams.OnUserMembershipsChange = _ => logger.Swallow(LogLevel.Warning, RefreshInvites());

    private async Task RefreshInvites() =>
        recievedInvitesManager.OnUserMembershipsChange(await LoadMemberships());

    private void SetInboxMessageListner() =>
        ZuvuvEzu.Instance.InboxMessageHandler.OnMessageReceive = _ =>
            logger.Swallow(LogLevel.Warning, ChcekInboxMsgs());

    /// <summary>A failed load is forgotten, so that the next one asks again instead of repeating the error.</summary>
    internal static async Task<List<TeamMember>> LoadMemberships()
    {
        try
        {
            return await Teams.UserMemberships.Get();
        }
        catch
        {
            Teams.UserMemberships.Reset();
            throw;
        }
    }

    /// <summary>Starts a page's load, which shows its own refusals; anything else is logged.</summary>
    internal static void Run(Task task) => logger.Swallow(task);

    /// <inheritdoc cref="LoadMemberships"/>
    internal static async Task<List<TeamMember>> LoadTeamMembers()
    {
        try
        {
            return await Teams.TeamMembers.Get();
        }
        catch
        {
            Teams.TeamMembers.Reset();
            throw;
        }
    }

    /// <summary>One tab of the strip and the page behind it.</summary>
    public sealed record TeamPage(TabType tabType, TabItem tabItem, Node page);

    /// <summary>The intro's panel, its button, and the lock and grey that show while the level gate is shut.</summary>
    public sealed record IntroTeam(
        Node introGo,
        GlossButton letsGoBtn,
        Node lockIcon,
        GrayoutEffect grayoutEffectBtn
    );
}

/*
 * Builds the team screen's node tree: backdrop, intro panel, and a container with the tab strip
 * and the seven pages. Pages and tabs start hidden; SetState later picks the tabs for the player's
 * standing, SelectTab shows one page, and ChangeIntroPageState swaps the intro with the container.
 * ShowGate brings the intro's lock, grey and level text up to date whenever the intro is shown.
 */
namespace Bingo.View;

public sealed partial class TeamManager
{
    /// <summary>The room that a page has between the tab strip and the menu's bottom bar.</summary>
    public static readonly Vector2 PageSize = new(1010, 1390);

    private Row tabStrip = null!;

    /// <summary>
    /// The page objects exist before Build runs, which needs them and the two pages nested in
    /// myTeamManager.
    /// </summary>
    public CreateTeamManager createTeamManager { get; } = new();
    public SentInvitesManager sentInvitesManager { get; } = new();
    public RecievedInvitesManager recievedInvitesManager { get; } = new();
    public ExploreTeamsManager exploreTeamsManager { get; } = new();
    public MyTeamManager myTeamManager { get; } = new();
    public Node tabsContainer { get; private set; } = null!;
    public List<TeamPage> teamPages { get; private set; } = null!;
    public IntroTeam introTeam { get; private set; } = null!;

    protected override Node Build()
    {
        // Pages are looked up by TabType and not by position, with First, which throws when
        // nothing matches. A new TabType used in Tabs therefore needs an entry here.
        teamPages =
        [
            Page(TabType.CreateTeam, "Create", createTeamManager),
            Page(TabType.MyTeam, "My Team", myTeamManager),
            Page(TabType.Explore, "Search", exploreTeamsManager),
            Page(TabType.RecievedInvitations, "Invitations", recievedInvitesManager),
            Page(TabType.Members, "Members", myTeamManager.teamMembersManager),
            Page(TabType.SentInvitations, "Invite", sentInvitesManager),
            Page(TabType.RecievedRequest, "Requests", myTeamManager.recievedRequestManager),
        ];
        // Must follow the assignment of teamPages, because Dot searches that list for the tab's
        // button.
        Dot(TabType.RecievedInvitations, recievedInvitesManager.notifGo);
        Dot(TabType.RecievedRequest, myTeamManager.recievedRequestManager.notifGo);
        Dot(TabType.SentInvitations, sentInvitesManager.notifGo);
        // The strip takes the buttons of all the pages; ActiveTabs later reorders and shows those
        // of the current state.
        tabStrip = new Row(spacing: 8).With(teamPages.Select(page => page.tabItem));
        tabsContainer = new Node("TeamTabs")
        {
            tabStrip.At(Anchor.Top, 0, -140),
            new Node()
                .With(teamPages.Select(page => page.page))
                .Sized(PageSize.X, PageSize.Y)
                .At(Anchor.Top, 0, -250),
        }
            .Stretched()
            .Hidden();
        return new Node
        {
            Theme.Backdrop("turquoise"),
            ParticleItem.Playing(ParticleLooks.GlowMotes(1000, 1200)),
            BuildIntro(),
            tabsContainer,
        }.Stretched();
    }

    private void Dot(TabType tab, Node dot) =>
        teamPages.First(page => page.tabType == tab).tabItem.Face.Add(dot);

    /// <summary>
    /// The click goes through SelectTab, which ignores a tab that is already selected. Tab and page
    /// are both hidden until a state includes them.
    /// </summary>
    private TeamPage Page(TabType tab, string title, Node page) =>
        new(tab, Theme.Tab(title, () => SelectTab((int)tab), width: 330).Hidden(), page.Stretched().Hidden());

    private Node BuildIntro()
    {
        // Sits on the button's face and stays hidden until ShowGate finds the level too low.
        var lockIcon = Theme.Seal("icons/lock", Tone.Plum, 84).At(Anchor.Left, -30, 0).Hidden();
        var button = Theme.Button("Lets Go", Tone.Green, LetsGo).Sized(480, 150);
        button.Face.Add(lockIcon);
        var emblem = new Node
        {
            Theme.Rays(520, Palette.Saffron.WithAlpha(0.7f)),
            Floating("badges/cypress", 150, 1.6f).At(-250, -20).Rotated(12),
            Floating("badges/sun", 150, 1.8f).At(250, -20).Rotated(-12),
            Floating("badges/lion", 250, 1.3f),
        }.Sized(760, 300);
        // The caption is assigned to introLevel inside the initializer, so that ShowGate can write
        // the level into it later.
        var content = new Column(spacing: 34)
        {
            emblem,
            Theme.Body("TeamIntro", 42).Wrapped(720, 220),
            (introLevel = Theme.Caption(size: 36).Within(720)),
            button,
        };
        var panel = Theme.Popup(880, "Teams", content, tone: Tone.Teal);
        // Setting introTeam here, while Build is still assembling its tree, makes the lock, the
        // grey effect and the panel reachable for ShowGate and ChangeIntroPageState.
        introTeam = new IntroTeam(
            new Node("TeamIntro") { panel.At(0, 40) }.Stretched(),
            button,
            lockIcon,
            button.Add(new GrayoutEffect())
        );
        return introTeam.introGo;
    }

    private Label introLevel = null!;

    /// <summary>The lock and the greyed button follow the level gate, which may have opened since.</summary>
    private void ShowGate()
    {
        // A level equal to the minimum opens the gate: with a minimum of 5, level 4 is shut and
        // level 5 is open. LetsGo makes the same comparison on click, so the two must change
        // together.
        var shut = ZuvuvEzu.Instance.BingoProfile.Level < minLevel;
        introTeam.lockIcon.Active = shut;
        introTeam.grayoutEffectBtn.GrayOut = shut;
        introLevel.Value = Localize.Get("Teams open at level #").Replace("#", $"{minLevel}");
        introLevel.Active = shut;
    }

    /// <summary>
    /// The picture moves inside a wrapper node, so the caller can place and rotate the wrapper
    /// without disturbing the swing between -8 and 10. Different durations keep the badges out of
    /// step.
    /// </summary>
    private static Node Floating(string badge, float size, float seconds)
    {
        var picture = Theme.Icon(badge, size);
        picture.MoveYTo(10, seconds, Ease.InOutSine).From(-8).Loops(type: LoopType.Yoyo);
        return new Node { picture };
    }
}

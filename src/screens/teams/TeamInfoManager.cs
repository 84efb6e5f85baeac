using Bingo.Menu;

namespace Bingo.View;

/// <summary>
/// A team's card over the menu's dimmer: badge, name, head count, slogan, type and lowest level. An outsider
/// may join from it, a member leave, and the leader edit the team.
/// </summary>
public sealed partial class TeamInfoManager : TeamCard
{
    private static readonly ULogger logger = LogManager.GetLogger<TeamInfoManager>();

    public InitData initData { get; private set; } = new(new Team(), false, null, 0);

    /// <summary>Made on the first edit, in the same layer, and kept.</summary>
    public EditTeamManager? editTeamManager { get; private set; }

    private static TeamHandler Teams => ZuvuvEzu.Instance.TeamHandler;

    private bool shownBefore;

    public void Open(InitData data)
    {
        if (!shownBefore)
        {
            shownBefore = true;
            SetTitleFontStyle();
        }
        Open();
        Init(data);
    }

    /// <summary>Persian letters read thin at this size unless bold; Latin ones read better without.</summary>
    private void SetTitleFontStyle() =>
        teamNameTxt.Bold = Localize.CurrentLanguage == Localize.Language.Persian;

    protected override Node Card => panel;

    public void Init(InitData data)
    {
        initData = data;
        var team = data.teamData;
        teamNameTxt.Value = team.Title;
        membersTxt.Value = Utils.MergeStrings([
            $"{data.membersCount}",
            "/",
            $"{ZuvuvEzu.Instance.Catalog.team.capacity}",
        ]);
        descriptionTxt.Value = team.Slogan;
        typeTxt.Phrase = team.Public ? "Public" : "Private";
        minLevelTxt.Value = $"{team.MinLevel}";
        badgeIm.Sprite = ResourceManager.LoadTeamBadge(team.IconId);
        ActiveCorrespondingBtn(data.afterJoin, IsLeader(team));
        if (data.leaderProfile is { } leader)
            leaderItem.Setup(
                new TeamMemberData(leader, isLeader: true, isFriend: false, TeamMemberItem.State.Member)
            );
        else
            leaderContainer.Active = false;
    }

    public void UpdateTeam(Team team) => Init(initData with { teamData = team, afterJoin = true });

    public static bool IsLeader(Team team) =>
        string.Equals(team.LeaderUserId, ZuvuvEzu.Instance.BingoProfile.UserId, StringComparison.Ordinal);

    public void ActiveCorrespondingBtn(bool afterJoin, bool isLeader)
    {
        DeactiveAllBtns();
        editBtn.Active = isLeader;
        joinBtn.Active = !afterJoin;
        leaveBtn.Active = afterJoin;
        leaderContainer.Active = !afterJoin;
    }

    public void DeactiveAllBtns() =>
        (joinBtn.Active, editBtn.Active, leaveBtn.Active) = (false, false, false);

    public void Join()
    {
        var team = initData.teamData;
        if (!TeamItem.PassesLevelGate(team))
            return;
        logger.Swallow(
            OverlayCanvas.WrapApiCall(async () =>
            {
                await Teams.RequestCreate(team.Id);
                Close();
                logger.Swallow(MenuManager.Instance.teamManager.JoinTeam());
            })
        );
    }

    public void LeaveTeam() =>
        Dialog.OpenConfirm(Localize.Get("Are you sure to leave team?"), () => logger.Swallow(Leave()));

    public Task Leave() =>
        OverlayCanvas.WrapApiCall(async () =>
        {
            await Teams.LeaveTeam(initData.teamData.Id);
            MenuManager.Instance.teamManager.LeaveTeam();
            Close();
        });

    public void OpenEditPanel()
    {
        editTeamManager ??= Parent!.Add(new EditTeamManager());
        editTeamManager.Init(initData.teamData);
        editTeamManager.BringToFront();
        editTeamManager.Open();
    }

    /// <summary>What the card shows: the team, whether it is the player's own, its leader and its head count.</summary>
    public sealed record InitData(
        Team teamData,
        bool afterJoin,
        BingoPublicUserProfile? leaderProfile,
        int membersCount
    );
}

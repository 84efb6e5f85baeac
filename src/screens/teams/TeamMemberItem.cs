/*
 * Fills a row of a team list and carries out its buttons. Setup or InitInvite writes a user into
 * the labels and into stored values such as userId and displayName, then SetState shows the
 * matching button group. The handlers read those stored values when pressed, so a row must be
 * filled first, and refilling it changes whom its buttons act on. Invite, Accept, Reject and a
 * confirmed CancelInvite all go through Call, which awaits the server and then runs a follow-up on
 * the team screen.
 */
using Bingo.Menu;

namespace Bingo.View;

/// <summary>
/// A user on one of the team's lists: a member, someone found to invite, an invitation still open, or a
/// request to join. Its buttons act for the team's leader; a member's row opens their info.
/// </summary>
public sealed partial class TeamMemberItem : Widget
{
    private static readonly ULogger logger = LogManager.GetLogger<TeamMemberItem>();

    /// <summary>
    /// The values count from 0 and index the states array, so a new one needs its node at the same
    /// position there.
    /// </summary>
    public enum State
    {
        Member,
        Invite,
        PendingInvite,
        RequestJoin,
    }

    public string userId { get; private set; } = "";
    public string displayName { get; private set; } = "";
    public bool isMyFriend { get; private set; }
    public string avatarId { get; private set; } = "";

    private static ZuvuvEzu Server => ZuvuvEzu.Instance;
    private static TeamHandler Teams => Server.TeamHandler;
    private static TeamManager Screen => MenuManager.Instance.teamManager;

    public void SetData(TeamMemberData data) => Setup(data);

    public void Setup(TeamMemberData data)
    {
        // A profile without metadata gets a fresh default object, so the row can still be filled;
        // a null avatar is then stored as an empty string.
        var details = data.userProfile.MetaData ?? new();
        displayNameTxt.Value = data.userProfile.Name;
        avararIm.Sprite = ResourceManager.LoadAvatar(details.Avatar);
        leaderGo.Active = data.isLeader;
        (userId, displayName, isMyFriend, avatarId) = (
            data.userProfile.Id,
            data.userProfile.Name,
            data.isFriend,
            details.Avatar ?? ""
        );
        trophiesTxt.Value = $"{details.Trophies}";
        friendMark.Active = data.isFriend;
        SetState(data.state);
    }

    /// <summary>Fills the row of a user found by name, to be invited.</summary>
    public void InitInvite(UserProfile user)
    {
        var details = user.GetBingoPublicData();
        userId = user.Id;
        displayName = user.Name;
        displayNameTxt.Value = user.Name;
        avararIm.Sprite = ResourceManager.LoadAvatar(details.Avatar);
        trophiesTxt.Value = $"{details.Trophies}";
        // A row keeps what an earlier Setup switched on, so both marks are put out explicitly.
        leaderGo.Active = false;
        friendMark.Active = false;
        SetState(State.Invite);
    }

    public void SetState(State state)
    {
        // Clearing all the groups first leaves just one active, whatever the row showed before.
        foreach (var part in states)
            part.Active = false;
        states[(int)state].Active = true;
        // Setup sets the crown before it calls SetState, so for a user to invite this overrides
        // isLeader.
        if (state == State.Invite)
            leaderGo.Active = false;
        if (state == State.Member)
            openInfoBtn.Active = true;
    }

    public void OpenInfo()
    {
        // The player's own row opens nothing.
        if (userId == Server.BingoProfile.UserId)
            return;
        MenuManager.Instance.OpenTeamMemberInfo(
            new TeamMemberInfo.InitData(avatarId, userId, displayName, isMyFriend)
        );
    }

    /// <summary>
    /// The ids are read when the call is made, not when the row is filled.
    /// </summary>
    public void Invite() => Act(() => Teams.Invite(TeamId, userId), Screen.ResetSearchInvResult);

    /// <summary>
    /// The name goes in after the lookup, so the phrase is looked up with its # still in place; for
    /// Ann the English text then ends in "to Ann?".
    /// </summary>
    public void CancelInvite() =>
        Dialog.OpenConfirm(
            Localize.Get("Are you sure to remove your invitation to #?").Replace("#", displayName),
            () => logger.Swallow(CancelInviteAsync())
        );

    public Task CancelInviteAsync() =>
        Call(() => Teams.CancelInvite(TeamId, userId), Screen.ReloadSentInvites);

    public void Accept() =>
        Act(() => Teams.RequestRespond(TeamId, userId, true), Screen.ReloadRecievedRequests);

    public void Reject() =>
        Act(() => Teams.RequestRespond(TeamId, userId, false), Screen.ReloadRecievedRequests);

    /// <summary>
    /// Read afresh at each use, and 0 when there is no current team.
    /// </summary>
    private static long TeamId => Teams.CurrentTeam?.Id ?? 0;

    private static void Act(Func<Task<bool>> call, Action followUp) => logger.Swallow(Call(call, followUp));

    /// <summary>The call's answer is not read: the follow-up reloads what it changed either way.</summary>
    private static Task Call(Func<Task<bool>> call, Action followUp) =>
        OverlayCanvas.WrapApiCall(async () =>
        {
            await call();
            // Reached only when the call returns: an exception skips the follow-up, an answer of
            // false does not.
            followUp();
        });
}

/*
 * Carries out the team commands, each handing its server call to Run except the two chat sends.
 * Entries are found in one of two lists: WithTeamEntry searches the player's own team, for acting
 * on other users, and WithOwnEntry searches the player's memberships, for answering or withdrawing
 * what concerns the player. Both take the first entry that fits and do nothing when there is none.
 */
using Status = Api.Models.TeamMemberStatus;

namespace Bingo.Developer;

public sealed partial class Test4
{
    public void searchTeam()
    {
        if (string.IsNullOrEmpty(searchKeyword))
            return;
        Run(async () =>
        {
            // The local copy makes the log name the keyword that was searched, even if the setting
            // is edited while the call is pending.
            var keyword = searchKeyword;
            var found = await Teams.SearchTeam(keyword);
            logger.LogJson(LogLevel.Debug, "search with:", keyword, "result:", found);
        });
    }

    public void createTeam() =>
        Run(async () =>
        {
            var team = await Teams.CreateTeam("My Title", "My slogan", true, "iconA", 0);
            logger.LogJson(LogLevel.Debug, "created team", team);
        });

    /// <summary>Flips the team between public and private, with a slogan that names the new state.</summary>
    public void editTeam()
    {
        if (!Teams.IsLeader || Teams.CurrentTeam is not { } team)
            return;
        // The slogan and the flag both come from the old state: a public team gets "My private
        // slogan" and Public set to false.
        var slogan = team.Public ? "My private slogan" : "My public slogan";
        Run(() => Teams.EditTeam(team.Id, team.Title, slogan, !team.Public, "IconA", 0));
    }

    public void sendChat() => Teams.SendRoomText("My text");

    public void sendSticker() => Teams.SendRoomSticker("StickerA");

    public void leaveTeam()
    {
        if (OwnTeam() is { } team)
            Run(() => Teams.LeaveTeam(team.Id));
    }

    public void invite()
    {
        if (string.IsNullOrEmpty(inviteeUserId) || OwnTeam() is not { } team)
            return;
        var invitee = inviteeUserId;
        Run(() => Teams.Invite(team.Id, invitee));
    }

    public void acceptInvite() => RespondToInvite(accept: true);

    public void rejectInvite() => RespondToInvite(accept: false);

    /// <summary>
    /// An invitation sent by the team belongs to another user, so the team's list is searched and
    /// the call needs the UserId of the entry.
    /// </summary>
    public void cancelInvite() =>
        WithTeamEntry(
            entry => entry.Status == Status.Invite,
            entry => Teams.CancelInvite(entry.TeamId, entry.UserId)
        );

    public void requestToJoin()
    {
        var teamId = requestJoinTeamId;
        Run(async () =>
            logger.LogJson(LogLevel.Debug, "request to join result:", await Teams.RequestCreate(teamId))
        );
    }

    public void acceptRequest() => RespondToRequest(accept: true);

    public void rejectRequest() => RespondToRequest(accept: false);

    public void cancelRequest() => WithOwnEntry(Status.Request, entry => Teams.RequestCancel(entry.TeamId));

    public void kickMember()
    {
        // The player is a member too; without this exclusion the first match could be the player.
        var ownId = Api.BingoProfile.UserId;
        WithTeamEntry(
            entry => entry.Status == Status.Member && entry.UserId != ownId,
            entry => Teams.KickTeamMember(entry.TeamId, entry.UserId)
        );
    }

    /// <summary>
    /// The player is the one invited, so the entry comes from the memberships and the team id is
    /// enough to answer.
    /// </summary>
    private void RespondToInvite(bool accept) =>
        WithOwnEntry(Status.Invite, entry => Teams.RespondInvite(entry.TeamId, accept));

    private void RespondToRequest(bool accept) =>
        WithTeamEntry(
            entry => entry.Status == Status.Request,
            entry => Teams.RequestRespond(entry.TeamId, entry.UserId, accept)
        );

    /// <summary>The player's team; without one, says so, for the team's own list has nothing to load.</summary>
    private static Team? OwnTeam()
    {
        // Only logs; the return below still runs, so callers must test the result for null.
        if (!Teams.HasTeam)
            logger.Debug("No team: the player is in none");
        return Teams.CurrentTeam;
    }

    /// <summary>
    /// The team test runs before Run, so without a team no list is fetched.
    /// </summary>
    private void WithTeamEntry(Predicate<TeamMember> wanted, Func<TeamMember, Task> call)
    {
        if (OwnTeam() is null)
            return;
        Run(async () =>
        {
            if ((await Teams.TeamMembers.Get()).Find(wanted) is { } entry)
                await call(entry);
        });
    }

    /// <summary>
    /// Needs no team, since a player without one can still hold invitations and requests.
    /// </summary>
    private void WithOwnEntry(Status status, Func<TeamMember, Task> call) =>
        Run(async () =>
        {
            if ((await Teams.UserMemberships.Get()).Find(entry => entry.Status == status) is { } entry)
                await call(entry);
        });
}

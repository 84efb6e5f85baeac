/*
 * Binds a found team to its row and carries out the action of the visible button. Setup offers a
 * public team's card or a private team's join request; a request that succeeds switches the row to
 * its cancel button, and a cancelled one resets the search. OpenTeamInfo and PassesLevelGate are
 * static, so they work without a row, and the team card applies the same level check before it
 * joins.
 */
using Bingo.Menu;

namespace Bingo.View;

/// <summary>A found team: its name, badge and lowest level, and one button by what the player may do with it.</summary>
public sealed partial class TeamItem : Widget
{
    private static readonly ULogger logger = LogManager.GetLogger<TeamItem>();

    /// <summary>
    /// The values index the states array built in Build, so both must keep the same order and
    /// length.
    /// </summary>
    public enum State
    {
        Join,
        Request,
        Cancel,
    }

    public Team team { get; private set; } = new();

    private static TeamHandler Teams => ZuvuvEzu.Instance.TeamHandler;

    public void SetData(TeamData data) => Setup(data.teamData);

    public void Setup(Team teamData)
    {
        team = teamData;
        teamNameTxt.Value = teamData.Title;
        // The Public flag alone decides here. Cancel is reached through SetState, as RequestToJoin
        // does.
        SetState(teamData.Public ? State.Join : State.Request);
        minLevelTxt.Value = $"{teamData.MinLevel}";
        teamBadgeIm.Sprite = ResourceManager.LoadTeamBadge(teamData.IconId);
        isPrivateGo.Active = !teamData.Public;
    }

    public void SetState(State state)
    {
        // Switching off the whole array first means the previous state need not be remembered.
        foreach (var group in states)
            group.Active = false;
        states[(int)state].Active = true;
    }

    /// <summary>
    /// Does not join yet: it opens the team's card, whose own button sends the request.
    /// </summary>
    public void Join() => logger.Swallow(OpenTeamInfo(team));

    public void Request() => logger.Swallow(RequestToJoin(team));

    public void AskToCancel() =>
        Dialog.OpenConfirm(
            Localize.Get("Are you sure to cancel your request?"),
            () => logger.Swallow(Cancel())
        );

    /// <summary>Counts the team's members from its public list, which the server gives anyone.</summary>
    public static Task OpenTeamInfo(Team teamData) =>
        OverlayCanvas.WrapApiCall(async () =>
        {
            // LoadUserProfiles takes members, so one is made up from the team's leader id, and the
            // leader's profile can be asked for before the member list is read.
            var leader = new TeamMember
            {
                TeamId = teamData.Id,
                UserId = teamData.LeaderUserId,
                Status = TeamMemberStatus.Member,
            };
            var profiles = await Teams.LoadUserProfiles([leader]);
            var members = await Teams.LoadTeamMembers(teamData.Id);
            // Entries with another status are left out: three members and two others count as 3.
            // The profile passed below is null if none came back, and the card then hides its
            // leader block.
            var count = members.Count(member => member.Status == TeamMemberStatus.Member);
            MenuManager.Instance.OpenTeamInfo(
                new TeamInfoManager.InitData(teamData, afterJoin: false, profiles.FirstOrDefault(), count)
            );
        });

    public Task RequestToJoin(Team teamData)
    {
        // PassesLevelGate has already shown the reason in a toast, so a finished task is enough
        // and no request is sent.
        if (!PassesLevelGate(teamData))
            return Task.CompletedTask;
        return OverlayCanvas.WrapApiCall(async () =>
        {
            await Teams.RequestCreate(teamData.Id);
            OverlayCanvas.Instance.ShowToast(Localize.Get("Request is sent!"));
            // The row may have been destroyed during the wait. The toast does not depend on it,
            // but SetState touches the row's nodes.
            if (!IsDestroyed)
                SetState(State.Cancel);
        });
    }

    public Task Cancel() =>
        OverlayCanvas.WrapApiCall(async () =>
        {
            await Teams.RequestCancel(team.Id);
            MenuManager.Instance.teamManager.ResetSearchExplore();
        });

    /// <summary>A level equal to the team's lowest passes.</summary>
    public static bool PassesLevelGate(Team teamData)
    {
        if (ZuvuvEzu.Instance.BingoProfile.Level >= teamData.MinLevel)
            return true;
        // The number goes in after the lookup, so the phrase with its # stays the same key for
        // each level.
        OverlayCanvas.Instance.ShowToast(
            Localize
                .Get("You must reach at least level # to join this team")
                .Replace("#", $"{teamData.MinLevel}")
        );
        return false;
    }
}

/// <summary>A team as a row of a list.</summary>
public sealed record TeamData(Team teamData);

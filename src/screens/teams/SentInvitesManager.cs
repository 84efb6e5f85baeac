/*
 * Runs two separate flows on one page: the list of pending invitations and the search for a player
 * to invite. Opening the page hides the dot, resets the search and reloads the list; a member
 * change reloads it only while the page shows. A search first rules out what can be answered
 * locally, then asks the server, and ends with either an info text or a row that offers the
 * invitation.
 */
using Bingo.Menu;

namespace Bingo.View;

/// <summary>
/// The invitations a public team has sent, for its leader, and above them a search for a player by name to
/// invite.
/// </summary>
public sealed partial class SentInvitesManager : Widget
{
    public const int MinCharacters = 3;

    /// <summary>
    /// True while a list load runs; a second call returns at once, without loading or queuing.
    /// </summary>
    private bool loading;

    public Banner notifGo { get; } = TeamDots.Dot();
    public List<TeamMemberData> sentInviteItems { get; } = [];
    public List<string> userIds { get; } = [];
    public float[] searchFrameSize { get; } = [350, 550];
    public float[] sentFrameSize { get; } = [1000, 800];

    private static ZuvuvEzu Server => ZuvuvEzu.Instance;

    public List<TeamMemberData> GetData() => sentInviteItems;

    public async Task LoadSentItems(List<TeamMember>? teamMembers)
    {
        if (loading)
            return;
        loading = true;
        OverlayCanvas.SetLoading(true);
        try
        {
            // Null means the caller has no list at hand, as when the page opens, so it is fetched
            // here.
            teamMembers ??= await TeamManager.LoadTeamMembers();
            var invites = teamMembers.FindAll(entry => entry.Status == TeamMemberStatus.Invite);
            var profiles = await Server.TeamHandler.LoadUserProfiles(invites);
            // Cleared only after both requests have succeeded, so a failed load leaves the earlier
            // list in place.
            sentInviteItems.Clear();
            userIds.Clear();
            // The filter is evaluated lazily, one profile per turn, so it sees ids added earlier
            // in this loop: a, b, a gives rows for a and b only.
            foreach (var profile in profiles.Where(profile => !userIds.Contains(profile.Id)))
            {
                sentInviteItems.Add(new(profile, false, false, TeamMemberItem.State.PendingInvite));
                userIds.Add(profile.Id);
            }
            panel.List.SetItems(sentInviteItems);
        }
        catch (ApiException error)
        {
            Dialog.Open(Localize.Lookup(error.Message));
        }
        finally
        {
            OverlayCanvas.SetLoading(false);
            loading = false;
        }
    }

    public void OnTeamMembersChange(List<TeamMember> teamMembers)
    {
        if (ActiveInTree)
            TeamManager.Run(LoadSentItems(teamMembers));
    }

    public void SearchUser() => TeamManager.Run(Search());

    public async Task Search()
    {
        var text = inputField.Input.Value;
        // Two characters are refused and three pass; the earlier result stays on screen after a
        // refusal.
        if (text.Length < MinCharacters)
        {
            OverlayCanvas.Instance.ShowToast(Localize.Get("Your name should be more than 2 character!"));
            return;
        }
        // Hides the last result first, since each branch below only turns on the part it needs.
        ResetSearchResult();
        if (text == Server.BingoProfile.InternalProfile?.Name)
        {
            SetFramesSize(true);
            SetInfoText("You really want to invite yourself? :D");
            return;
        }
        // Compares exact names, case included, with the profiles held by the team's chat page,
        // which saves a server call.
        if (
            MenuManager.Instance.teamManager.myTeamManager.profiles.Values.Any(profile =>
                profile.Name == text
            )
        )
        {
            SetFramesSize(true);
            SetInfoText("This user added in your list before");
            return;
        }
        await OverlayCanvas.WrapApiCall(async () =>
        {
            var user = await Server.Social.FindUser(text);
            // The page may have been destroyed while the server was answering.
            if (IsDestroyed)
                return;
            SetFramesSize(true);
            // Without a current team the minimum level counts as 0. A level equal to the minimum
            // is accepted: with a minimum of 10, 9 is refused and 10 passes.
            if (user is null)
                SetInfoText("No user found");
            else if (
                user.GetBingoPublicData().Level
                < (MenuManager.Instance.teamManager.GetCurrentTeam()?.MinLevel ?? 0)
            )
                SetInfoText("This user didn't reach to min level");
            else
            {
                memberItemResult.InitInvite(user);
                memberItemResult.Active = true;
            }
        });
    }

    public void ResetResultPart()
    {
        SetFramesSize(false);
        ResetSearchResult();
    }

    public void SetFramesSize(bool isAfterSearching)
    {
        panel.SetFramesSize(searchFrameSize, sentFrameSize, isAfterSearching);
    }

    public void ResetSearchResult() =>
        (searchResContainer.Active, teamNotFound.Active, memberItemResult.Active) = (false, false, false);

    public void SetInfoText(string info)
    {
        teamNotFound.Active = true;
        teamNotFoundTxt.Phrase = info;
    }

    protected override void OnEnabled()
    {
        // Opening the page counts as having seen what the dot announced.
        notifGo.Active = false;
        ResetResultPart();
        TeamManager.Run(LoadSentItems(null));
    }
}

/*
 * Shows one invitation as a list row and sends the player's answer to the server. Build creates
 * the nodes, then SetData or Setup stores the team and fills them, so a row can be bound again to
 * another team. Both buttons go through Answer, which waits for the server before it runs the
 * follow-up that refreshes the team screen.
 */
using Bingo.Menu;

namespace Bingo.View;

/// <summary>A team that invited the player, to accept or decline.</summary>
public sealed class TeamInviteItem : Widget
{
    public const float RowHeight = 180;

    private static readonly ULogger logger = LogManager.GetLogger<TeamInviteItem>();

    /// <summary>
    /// An empty team stands here until Setup runs, so the property is not null before the first
    /// binding.
    /// </summary>
    public Team team { get; private set; } = new();
    public Label teamNameTxt { get; private set; } = null!;
    public Image teamBadgeIm { get; private set; } = null!;
    public Node isPrivateGo { get; private set; } = null!;

    private static TeamHandler Teams => ZuvuvEzu.Instance.TeamHandler;

    public void SetData(TeamInviteData data) => Setup(data.team);

    public void Setup(Team value)
    {
        // Stored as well as shown, because Answer takes the team's id from here when a button is
        // pressed.
        team = value;
        teamNameTxt.Value = value.Title;
        teamBadgeIm.Sprite = ResourceManager.LoadTeamBadge(value.IconId);
        isPrivateGo.Active = !value.Public;
    }

    /// <summary>
    /// The follow-up loads the new team and rebuilds the tabs as its own logged task, so Answer
    /// does not wait for it.
    /// </summary>
    public void Accept() => Answer(true, () => logger.Swallow(MenuManager.Instance.teamManager.JoinTeam()));

    public void Reject() => Answer(false, MenuManager.Instance.teamManager.ReloadRecievedInvites);

    private void Answer(bool accept, Action followUp) =>
        logger.Swallow(
            OverlayCanvas.WrapApiCall(async () =>
            {
                // If this call throws, the follow-up is skipped and the screen keeps its present
                // state.
                await Teams.RespondInvite(team.Id, accept);
                followUp();
            })
        );

    protected override Node Build()
    {
        teamBadgeIm = TeamRowParts.Badge(140);
        isPrivateGo = TeamRowParts.PrivateMark(52);
        teamNameTxt = TeamRowParts.Name(380);
        // The widths add up to 150 + 24 + 380 + 24 + 220 = 798, within the card's 880; the 220 is
        // two buttons of 100 and their gap of 20.
        var line = new Row(spacing: 24)
        {
            new Node { teamBadgeIm, isPrivateGo }.Sized(150),
            new Column(spacing: 4)
            {
                teamNameTxt.Sized(380, 60),
                Theme
                    .Caption("invites you", 32)
                    .Within(380)
                    .Set(label => label.AlignsToReading = true)
                    .Sized(380, 44),
            },
            new Row(spacing: 20)
            {
                Theme.RoundButton("icons/close", Tone.Red, Reject, 100).Named("Decline"),
                Theme.RoundButton("icons/tick", Tone.Green, Accept, 100).Named("AcceptInvite"),
            }.InReadingOrder(),
        }.InReadingOrder();
        return new Node { Theme.Card(880, RowHeight), line }.Sized(880, RowHeight);
    }
}

/// <summary>A team that invited the player, as a row of a list.</summary>
public sealed record TeamInviteData(Team team);

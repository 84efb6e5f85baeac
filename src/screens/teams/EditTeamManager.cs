/*
 * Lets a team's details be edited in a form and sends them to the server. Init has to come first,
 * since it stores the team that later serves as the baseline for comparison and fills the form
 * from it. Save then goes through Edit, which checks the name, to EditYourTeam, which compares,
 * sends and refreshes the menu's team pages.
 */
using Bingo.Menu;

namespace Bingo.View;

/// <summary>The leader's form for changing the team, opened from its info. It sends only when something changed.</summary>
public sealed class EditTeamManager : TeamPopup
{
    private static readonly ULogger logger = LogManager.GetLogger<EditTeamManager>();

    private TeamForm form = null!;
    private BadgeSelectionManager? badgeManager;

    public Team team { get; private set; } = new();
    public int minLevel => form.minLevel;
    public bool isPublic => form.isPublic;
    public string selectedBadgeId => form.selectedBadgeId;

    public void Init(Team value)
    {
        team = value;
        form.Fill(value);
    }

    public void SetBadge(string badgeId) => form.SetBadge(badgeId);

    public void OpenSelectionBadge()
    {
        // This form keeps a picker of its own, made on the first call and reused after it.
        badgeManager ??= MenuManager.Instance.GetPanelsContainer().Add(new BadgeSelectionManager());
        badgeManager.BringToFront();
        badgeManager.editTeamManager = this;
        badgeManager.Open();
        // Comes after Open because the picker's first push selects the create form's badge and
        // hands it to this form too; selecting the team's icon last puts the right badge back.
        badgeManager.SelectBadge(team.IconId);
    }

    public void Edit()
    {
        if (form.HasFitName())
            logger.Swallow(EditYourTeam());
    }

    /// <summary>
    /// The comparison is ordinal, so changing only the case, as from "Owls" to "owls", counts as a
    /// change.
    /// </summary>
    public bool TeamIsChanged() =>
        !string.Equals(team.Title, form.TypedName, StringComparison.Ordinal)
        || !string.Equals(team.Slogan, form.Slogan, StringComparison.Ordinal)
        || !string.Equals(team.IconId, form.selectedBadgeId, StringComparison.Ordinal)
        || form.minLevel != team.MinLevel
        || form.isPublic != team.Public;

    public Task EditYourTeam()
    {
        // With nothing changed, no request goes out and the popup stays open.
        if (!TeamIsChanged())
            return Task.CompletedTask;
        return OverlayCanvas.WrapApiCall(async () =>
        {
            var teams = ZuvuvEzu.Instance.TeamHandler;
            await teams.EditTeam(
                team.Id,
                form.CleanTitle,
                form.CleanSlogan,
                form.isPublic,
                form.selectedBadgeId,
                form.minLevel
            );
            // Reached only when the request has not thrown, so a failed edit leaves the popup open
            // with its input.
            OverlayCanvas.Instance.ShowToast(Localize.Get("Team info edited!"));
            Close();
            MenuManager.Instance.teamManager.UpdateTeam(form.isPublic);
            MenuManager.Instance.teamInfoManager.UpdateTeam(teams.CurrentTeam!);
        });
    }

    protected override Popup BuildPopup()
    {
        form = new TeamForm(0) { onBadge = OpenSelectionBadge };
        var content = new Column(spacing: 40)
        {
            form,
            Theme.Button("Save", Tone.Green, Edit).Sized(480, 140),
        };
        return Theme.Popup(960, "Edit team", content, Close, Tone.Teal).ClosingSilently().Named("EditTeam");
    }
}

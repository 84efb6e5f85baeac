using Bingo.Menu;

namespace Bingo.View;

/// <summary>The grid of every team badge the game knows. A tap ticks one, hands it to the forms and closes.</summary>
public sealed class BadgeSelectionManager : TeamPopup
{
    private Grid badgeContainer = null!;
    private ScrollView scrollRect = null!;
    private bool inited;

    public List<BadgeTeam> badgeTeams { get; } = [];

    /// <summary>The edit form that a pick also goes to, once the edit form has opened the picker.</summary>
    public EditTeamManager? editTeamManager { get; set; }

    private static CreateTeamManager CreateForm => MenuManager.Instance.teamManager.createTeamManager;

    public void InitBadges()
    {
        if (inited)
            return;
        inited = true;
        badgeTeams.Clear();
        foreach (var id in ResourceManager.GetClientBadgeIds())
        {
            var tile = badgeContainer.Add(new BadgeTeam());
            tile.Init(id);
            badgeTeams.Add(tile);
            tile.button.OnClick = () =>
            {
                SelectBadge(id);
                Close();
            };
        }
        badgeContainer.InReadingOrder();
        SelectBadge(CreateForm.selectedBadgeId);
    }

    /// <summary>Every pick is the create form's too, also one made for the edit form.</summary>
    public void SelectBadge(string badgeId)
    {
        badgeTeams.Find(tile => tile.selected)?.ChangeState(false);
        badgeTeams.Find(tile => tile.badgeId == badgeId)?.ChangeState(true);
        CreateForm.selectedBadgeId = badgeId;
        CreateForm.SetBadge(badgeId);
        editTeamManager?.SetBadge(badgeId);
    }

    public override void Push()
    {
        InitBadges();
        base.Push();
    }

    protected override Popup BuildPopup()
    {
        var cell = new Vector2(BadgeTeam.TileSize);
        badgeContainer = new Grid(columns: 3, cell, new(36, 36)) { Padding = new(0, 16, 0, 24) };
        scrollRect = new ScrollView(badgeContainer) { ThumbColor = Palette.Turquoise.WithAlpha(0.6f) };
        var content = Theme.Well(820, 1020).With(scrollRect.Sized(780, 990));
        return Theme
            .Popup(940, "Team badge", content, Close, Tone.Teal)
            .ClosingSilently()
            .Named("BadgePicker");
    }
}

/*
 * Lays out the popup that shows one team, with empty labels and an empty badge that Init later
 * fills from an InitData. Build creates the nodes once and hands the button clicks to Join,
 * OpenEditPanel and LeaveTeam. Which buttons and whether the leader block show is decided
 * afterwards by ActiveCorrespondingBtn, so Build has to run before Init.
 */
namespace Bingo.View;

public sealed partial class TeamInfoManager
{
    private Popup panel = null!;

    public Image badgeIm { get; private set; } = null!;
    public Label teamNameTxt { get; private set; } = null!;
    public Label membersTxt { get; private set; } = null!;
    public Label descriptionTxt { get; private set; } = null!;
    public Label typeTxt { get; private set; } = null!;
    public Label minLevelTxt { get; private set; } = null!;
    public TeamMemberItem leaderItem { get; } = new();
    public Node leaderContainer { get; private set; } = null!;
    public GlossButton joinBtn { get; private set; } = null!;
    public GlossButton editBtn { get; private set; } = null!;
    public GlossButton leaveBtn { get; private set; } = null!;

    protected override Node Build()
    {
        badgeIm = Theme.Icon(null, 200);
        teamNameTxt = Theme.Title(size: 60).Within(760);
        descriptionTxt = Theme.Body(size: 38).Wrapped(760, 110);
        membersTxt = Theme.Body(size: 40);
        typeTxt = Theme.Body(size: 40);
        minLevelTxt = Theme.Body(size: 40);
        // Three pills of 250 and two gaps of 24 take 798 of the popup's 960 units. The first pill
        // holds head count and capacity together, such as 12/50.
        var facts = new Row(spacing: 24)
        {
            Fact("icons/team", membersTxt),
            Fact("icons/shield", typeTxt),
            Fact("icons/star", minLevelTxt),
        }.InReadingOrder();
        // Kept in a property because Init hides the whole block, caption included, for the
        // player's own team or when no leader profile was found.
        leaderContainer = new Column(spacing: 10)
        {
            Theme.Body("Leader", 36).Within(760).Set(label => label.AlignsToReading = true).Sized(760, 50),
            leaderItem,
        };
        joinBtn = Theme.Button("Join", Tone.Green, Join).Sized(380, 130);
        editBtn = Theme.Button("Edit", Tone.Blue, OpenEditPanel, "icons/edit").Sized(380, 130);
        leaveBtn = Theme.Button("Leave", Tone.Red, LeaveTeam, "icons/exit").Sized(380, 130);
        // Join and leave get opposite values of afterJoin, so after Init at most two of the three
        // buttons are active. Three would need 3 * 380 + 2 * 24 = 1188 units, more than the
        // popup's 960.
        var content = new Column(spacing: 26)
        {
            new Node { Theme.Glow(300), badgeIm }.Sized(260),
            teamNameTxt,
            descriptionTxt,
            facts,
            leaderContainer,
            new Row(spacing: 24) { joinBtn, editBtn, leaveBtn }.InReadingOrder(),
        };
        panel = Theme.Popup(960, "Team info", content, Close, Tone.Teal).ClosingSilently().Named("TeamInfo");
        return new Node { panel }.Stretched();
    }

    private static Node Fact(string icon, Label value) =>
        new Strip("theme/pill")
            .Sized(250, 90)
            .With(new Row(spacing: 10) { Theme.Icon(icon, 52), value.Tinted(Color.White) });
}

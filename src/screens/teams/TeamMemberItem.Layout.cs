/*
 * Builds the row's node tree and keeps the references through which the rest of the class fills
 * it. Build makes the picture, labels and marks first, then the four button groups held in states,
 * and last sets face, details and buttons side by side over a card. The marks start hidden, while
 * the button groups share one place of 300 by 110, so SetState has to run before a single group is
 * left showing. The node properties stay null until Build has run.
 */
namespace Bingo.View;

public sealed partial class TeamMemberItem
{
    public const float RowWidth = 880;
    public const float RowHeight = 160;

    public Node leaderGo { get; private set; } = null!;
    public Node[] states { get; private set; } = null!;
    public Label displayNameTxt { get; private set; } = null!;
    public Label trophiesTxt { get; private set; } = null!;
    public Image avararIm { get; private set; } = null!;
    public IconButton openInfoBtn { get; private set; } = null!;

    /// <summary>Shows on a friend's row.</summary>
    private Node friendMark = null!;

    protected override Node Build()
    {
        avararIm = Theme.Avatar(size: 120);
        leaderGo = Theme.Icon("icons/crown", 56).At(Anchor.Top, 0, 30).Named("LeaderMark").Hidden();
        friendMark = Theme
            .Seal("icons/heart", Tone.Red, 50)
            .At(Anchor.BottomRight, -6, -6)
            .Named("FriendMark")
            .Hidden();
        displayNameTxt = Theme
            .Body(size: TypeSize.Heading)
            .NameWithin(400)
            .Set(label => label.AlignsToReading = true);
        trophiesTxt = Theme.Body(size: 34);
        var details = new Column(spacing: 4)
        {
            displayNameTxt.Sized(400, 60),
            new Row(spacing: 8) { Theme.Icon("icons/trophy", 44), trophiesTxt }.InReadingOrder(),
        };
        details.Pivot = new(0.5f, 0.5f);

        openInfoBtn = Theme.RoundButton("icons/info", Tone.Blue, OpenInfo, 96);
        // The order follows the State enum, because SetState uses the enum's number as the index:
        // PendingInvite is 2 and so picks PendingPart with its Cancel button.
        states =
        [
            new Node("MemberPart") { openInfoBtn }.Sized(300, 110),
            new Node("InvitePart") { Theme.Button("Invite", Tone.Green, Invite).Sized(260, 110) }.Sized(
                300,
                110
            ),
            new Node("PendingPart") { Theme.Button("Cancel", Tone.Red, CancelInvite).Sized(260, 110) }.Sized(
                300,
                110
            ),
            new Node("RequestPart")
            {
                new Row(spacing: 20)
                {
                    Theme.RoundButton("icons/close", Tone.Red, Reject, 100).Named("Reject"),
                    Theme.RoundButton("icons/tick", Tone.Green, Accept, 100).Named("Accept"),
                }.InReadingOrder(),
            }.Sized(300, 110),
        ];
        // The crown and the heart are anchored to this node, 130 across against the avatar's 120,
        // so resizing it moves both marks.
        var face = new Node { avararIm, leaderGo, friendMark }.Sized(130);
        var line = new Row(spacing: 24)
        {
            face,
            details,
            new Node().With(states).Sized(300, 110),
        }.InReadingOrder();
        return new Node { Theme.Card(RowWidth, RowHeight), line }.Sized(RowWidth, RowHeight);
    }
}

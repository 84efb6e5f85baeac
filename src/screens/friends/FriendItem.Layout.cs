namespace Bingo.View;

public sealed partial class FriendItem
{
    public const float RowWidth = 900;
    public const float RowHeight = 150;

    private readonly Label nameTxt = Theme
        .Heading(size: 44)
        .Within(420)
        .Set(label => label.AlignsToReading = true);
    private readonly Image avatar = Theme.Avatar(size: 112);
    private readonly Image onlineMark = BuildOnlineMark();
    private readonly List<Node> states = [];
    private Node stateContainer = null!;
    private Node removeContainer = null!;

    protected override Node Build()
    {
        states.Add(Theme.Button("Invite", Tone.Green, Invite, "icons/send").Sized(250, 100));
        states.Add(Theme.Button("Cancel", Tone.Red, CancelInvite).Sized(250, 100));
        stateContainer = new Node("States").With(states);
        removeContainer = new Node("Remove")
        {
            Theme.RoundButton("icons/trash", Tone.Red, Remove, 100).Named("RemoveFriend"),
        };
        return Theme
            .Card(RowWidth, RowHeight)
            .With(
                avatar.At(-370, 0).With(onlineMark.At(Anchor.BottomRight, 4, 4)),
                nameTxt.At(-80, 0),
                stateContainer.At(305, 0),
                removeContainer.At(355, 0).Hidden()
            )
            .MirroredToReading();
    }

    /// <summary>A green light in a white ring, on the corner of the face.</summary>
    private static Image BuildOnlineMark() =>
        new Image("theme/circle")
            .Sized(38)
            .Tinted(Palette.InfoSlotGreen)
            .With(new Image("theme/ring").Stretched().Tinted(Color.White))
            .Named("Online")
            .Hidden();
}

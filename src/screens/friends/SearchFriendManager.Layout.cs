namespace Bingo.View;

public sealed partial class SearchFriendManager
{
    private const int LongestName = 30;

    private readonly InputBox nameField = Theme
        .Field(620, "Your friend's name", LongestName)
        .Named("FriendName");
    private readonly Label infoTxt = Theme.Body(size: 40).Wrapped(820, 130);
    private readonly Node resultContainer = new Node("Result").Sized(
        InviteItem.RowWidth,
        InviteItem.RowHeight
    );
    private Image resultFrame = null!;
    private Popup panel = null!;

    protected override Node Build()
    {
        resultFrame = Theme.Well(900, 220).With(resultContainer, infoTxt.Hidden());
        panel = Theme
            .Popup(
                980,
                "Add friend",
                new Column(spacing: 30)
                {
                    Theme.Body("Find a friend by the name they play under", 38).Wrapped(820, 110),
                    new Row(spacing: 20)
                    {
                        nameField,
                        Theme.IconButton("icons/search", Tone.Green, SearchFriend, 110).Named("SearchFriend"),
                    }.MirroredToReading(),
                    resultFrame,
                },
                Close,
                Tone.Blue
            )
            .ClosingSilently();
        return new Node { panel.At(0, 120) }.Stretched();
    }
}

namespace Bingo.View;

public sealed partial class InviteItem
{
    public const float RowWidth = 900;
    public const float RowHeight = 140;

    /// <summary>Where the name begins, past the avatar, and where it must end in each state.</summary>
    private const float NameStart = -305;
    private const float NameEndBeforeClock = -112;
    private const float NameEndBeforeAdd = 50;

    /// <summary>Below this a name is not read at a glance, so a longer one is cut short instead.</summary>
    private const float NameFloor = 30;
    private const string Ellipsis = "\u2026";

    private readonly Label nameTxt = Theme
        .Heading(size: 42)
        .Within(NameEndBeforeAdd - NameStart)
        .Set(label => (label.AlignsToReading, label.MinFontSize) = (true, NameFloor));
    private string fullName = "";
    private readonly Image avatar = Theme.Avatar(size: 104);
    private readonly Label countdownTxt = Theme.Label(size: 38).Tinted(Palette.Saffron).Within(130);
    private readonly List<Node> states = [];
    private readonly List<Node> addeStates = [];

    protected override Node Build()
    {
        addeStates.Add(Theme.Button("Add", Tone.Green, AddFriend, "icons/add_friend").Sized(250, 100));
        addeStates.Add(
            new Row(spacing: 10)
            {
                Theme.Seal("icons/tick", Tone.Green, 70),
                Theme.Label("Added", 40).Tinted(Palette.Leaf).Set(label => label.Wraps = false),
            }
                .InReadingOrder()
                .Named("Added")
        );
        states.Add(
            new Node("Invitation")
            {
                new Row(spacing: 6) { Theme.Icon("icons/clock", 44), countdownTxt }.At(-10, 0),
                Theme.RoundButton("icons/close", Tone.Red, Reject, 92).Named("Reject").At(150, 0),
                Theme.RoundButton("icons/check", Tone.Green, Accept, 92).Named("Accept").At(270, 0),
            }.MirroredToReading()
        );
        states.Add(
            new Node("AddFriend").With(addeStates.Select(view => view.At(190, 0))).MirroredToReading()
        );
        return Theme
            .Card(RowWidth, RowHeight)
            .With(avatar.At(-375, 0), nameTxt.At((NameStart + NameEndBeforeAdd) / 2, 0))
            .With(states)
            .MirroredToReading();
    }

    /// <summary>Fits the name into the room that the state's buttons leave, on the side it reads from.</summary>
    private void FitName(bool isAdd)
    {
        var end = isAdd ? NameEndBeforeAdd : NameEndBeforeClock;
        nameTxt.Within(end - NameStart);
        nameTxt.MinFontSize = NameFloor;
        // Beside the avatar, whether or not the row has been mirrored for reading yet.
        nameTxt.Position = new((NameStart + end) / 2 * MathF.Sign(avatar.Position.X) * -1, 0);
        ShowName(fullName);
    }

    /// <summary>Shrinks the name down to the floor, and past it drops letters from its end for an ellipsis.</summary>
    private void ShowName(string name)
    {
        fullName = name;
        var room = nameTxt.Width;
        var letters = System.Globalization.StringInfo.ParseCombiningCharacters(name);
        var shown = name;
        for (var kept = letters.Length; kept > 0 && WidthAtFloor(shown) > room; kept--)
            shown = name[..letters[kept - 1]].TrimEnd() + Ellipsis;
        nameTxt.Value = shown;
    }

    private float WidthAtFloor(string text) => nameTxt.MeasureWidth(text) * NameFloor / nameTxt.FittedSize;
}

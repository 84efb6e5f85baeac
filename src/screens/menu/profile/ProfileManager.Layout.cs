/*
 * Builds the profile page and keeps the nodes that SetData, SetStats and SetUserId fill, so Build
 * has to run before them. The bingo counts are the exception: their labels exist from
 * construction, and Build only places them in the tiles.
 */
namespace Bingo.Menu;

public sealed partial class ProfileManager
{
    private const float InnerWidth = 780;

    /// <summary>
    /// The position links a count to its tile: SetStats fills entry 0 with the bingos of one line,
    /// entry 1 with two lines and entry 2 with the full card. Change the order here, in the tiles
    /// and in SetStats together.
    /// </summary>
    private readonly Label[] achievementsTxt = [Count(), Count(), Count()];
    private Label displayNameTxt = null!;
    private Label levelTxt = null!;
    private Label userIdTxt = null!;
    private Bar xpBar = null!;
    private Image avatar = null!;

    protected override Node Build()
    {
        var content = new Column(spacing: 26)
        {
            BuildPortrait(),
            BuildName(),
            BuildLevel(),
            Theme.Divider(),
            Theme.Body("Your bingos"),
            new Row(spacing: 24)
            {
                Achievement(0, "One line", Tone.Teal),
                Achievement(1, "Two lines", Tone.Plum),
                Achievement(2, "Full card", Tone.Gold),
            }.MirroredToReading(),
            Theme
                .Well(InnerWidth, 124)
                .With(
                    Theme.Caption("Player ID").At(0, 26),
                    userIdTxt = Theme.Body(size: 32).Within(730).At(0, -20)
                ),
        };
        return Theme.Popup(920, "Profile", content, Close).ClosingSilently();
    }

    private Node BuildPortrait() =>
        new Node
        {
            Theme.Rays(440, Palette.Saffron.WithAlpha(0.8f)),
            new Image("home/wreath").At(0, -14),
            (avatar = Theme.Avatar(size: 270)),
            Theme
                .RoundButton("icons/edit", Tone.Blue, () => EditAvatar?.Invoke(), size: 100)
                .Named("ChangeAvatar")
                .At(104, -96),
        }
            .Sized(InnerWidth, 300)
            .MirroredToReading();

    /// <summary>
    /// Leaves 660 units for the name; the 120 held back cover the 92 wide pencil button and the
    /// spacing of 18. SetDispalyName caps the label's width with the same number.
    /// </summary>
    private const float NameRoom = InnerWidth - 120;

    /// <summary>
    /// Kept because SetDispalyName resizes the label inside and must then lay the row out again for
    /// the pencil to move with it.
    /// </summary>
    private Row nameRow = null!;

    /// <summary>The name, with the pencil that opens the name change panel beside it.</summary>
    private Node BuildName() =>
        nameRow = new Row(spacing: 18)
        {
            (displayNameTxt = Theme.Body(size: 60).NameWithin(NameRoom)),
            Theme
                .RoundButton("icons/edit", Tone.Orange, () => MenuManager.Instance.OpenChangeName(), size: 92)
                .Silent()
                .Named("ChangeName"),
        }.InReadingOrder();

    private Node BuildLevel()
    {
        var star = Theme.LevelStar(128).At(-300, 0);
        // The level number is the star's own label, so SetData writes straight onto the star.
        levelTxt = star.Label;
        return new Node { (xpBar = Theme.Bar(650, 68, Tone.Blue).At(35, 0)), star }.Sized(InnerWidth, 110);
    }

    /// <summary>
    /// The index counts from 0 but the pictures from 1, so index 2 shows home/bingo_3. The label at
    /// that index must exist already, as it is outlined and placed here.
    /// </summary>
    private Image Achievement(int index, string title, Tone tone) =>
        Theme
            .Tile(tone, 244, 300)
            .With(
                new Image($"home/bingo_{index + 1}").At(0, 72),
                achievementsTxt[index].Outlined(tone.Edge).At(0, -26),
                Theme.Label(title, 34).Outlined(tone.Edge).Within(212).At(0, -94)
            );

    private static Label Count() => Theme.Title().Within(200);
}

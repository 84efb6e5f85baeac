/*
 * Lays out the team form's fields and ties its buttons to the methods that change the type and
 * level. The controls are created in Build, so code that fills or reads the form must run after
 * it. The type starts out matching the form's defaults, while the level's text and the limits on
 * its buttons come from ShowLevel.
 */
namespace Bingo.View;

public sealed partial class TeamForm
{
    /// <summary>
    /// The name field gives up 250 of this width to the badge beside it: 570 for the field, 30 for
    /// the gap and 210 for the badge make 810, inside 820.
    /// </summary>
    private const float FormWidth = 820;

    public InputBox teamNameInput { get; private set; } = null!;
    public InputBox descriptionInput { get; private set; } = null!;
    public Image badgeIm { get; private set; } = null!;
    public Label typeTxt { get; private set; } = null!;
    public Label minLevelTxt { get; private set; } = null!;
    public IconButton increaseLevelBtn { get; private set; } = null!;
    public IconButton decreaseLevelBtn { get; private set; } = null!;

    /// <summary>Runs when the badge is tapped; the form that holds this one opens its picker.</summary>
    public Action? onBadge { get; set; }

    /// <summary>
    /// Changed together with typeTxt in SetType, so that icon and word agree.
    /// </summary>
    private Image typeIcon = null!;

    protected override Node Build()
    {
        teamNameInput = Theme.Field(FormWidth - 250, "Team name", maxLength: 20).Named("TeamNameField");
        descriptionInput = Theme.Field(FormWidth, "Team slogan", maxLength: 40).Named("TeamSloganField");
        badgeIm = Theme.Icon(ResourceManager.LoadTeamBadge(DefaultBadge), 170);
        // The handler is looked up at the tap and not during Build, so it can be set later; with
        // none set, a tap does nothing.
        var badge = Theme
            .Pressable(
                new Node
                {
                    Theme.Glow(230),
                    badgeIm,
                    Theme.Seal("icons/edit", Tone.Blue, 60).At(64, -64),
                }.Sized(210),
                () => onBadge?.Invoke()
            )
            .Named("BadgeButton");

        // Open lock and "Public" match isPublic, which starts as true.
        typeIcon = Theme.Icon("icons/unlock", 56);
        typeTxt = Theme.Label("Public", size: 40);
        var type = Theme
            .Pressable(
                new Strip("theme/pill").Sized(360, 96).With(new Row(spacing: 12) { typeIcon, typeTxt }),
                ChangeType
            )
            .Named("TeamType");

        // The buttons do not check the range themselves: ShowLevel disables each one at its limit,
        // and that keeps the level in bounds.
        decreaseLevelBtn = Theme.RoundButton("icons/minus", Tone.Red, () => ChangeMinLevel(false), 90);
        increaseLevelBtn = Theme.RoundButton("icons/plus", Tone.Green, () => ChangeMinLevel(true), 90);
        minLevelTxt = Theme.Title(size: 50);
        var stepper = new Row(spacing: 18)
        {
            decreaseLevelBtn,
            new Banner("theme/level", minLevelTxt, 18).Sized(120),
            increaseLevelBtn,
        };

        return new Column(spacing: 26)
        {
            new Row(spacing: 30)
            {
                badge,
                Labelled("Team name", teamNameInput, FormWidth - 250),
            }.InReadingOrder(),
            Labelled("Team slogan", descriptionInput, FormWidth),
            new Row(spacing: 40)
            {
                Labelled("Team type", type, 360),
                Labelled("Min level", stepper, 360),
            }.InReadingOrder(),
        };
    }

    /// <summary>
    /// Gives the caption the full width of its field and a fixed height of 48, so that captions
    /// side by side keep their fields level.
    /// </summary>
    private static Column Labelled(string phrase, Node field, float width) =>
        new(spacing: 8)
        {
            Theme.Body(phrase, 36).Within(width).Set(label => label.AlignsToReading = true).Sized(width, 48),
            field,
        };
}

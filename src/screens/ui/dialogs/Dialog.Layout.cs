/*
 * Lays out the dialog's fixed skeleton: a popup that stacks the body, the content and a two-column
 * grid of buttons over a dark backdrop. The three sections start hidden and Show reveals those
 * that the description asks for, so a dialog takes room only for what it uses. The backdrop starts
 * clear, and opening fades it in.
 */
namespace Bingo.UI;

public sealed partial class Dialog
{
    private const float BoxWidth = 920;
    private const float TallestBody = 1000;
    private const int MostButtons = 4;

    private static readonly ButtonSprite[] buttonSprites =
    [
        new(ButtonType.Normal, Tone.Blue),
        new(ButtonType.Accept, Tone.Green),
        new(ButtonType.Reject, Tone.Red),
        new(ButtonType.Indifferent, Tone.Gold),
    ];

    /// <summary>Width and height overshoot out of step, so that a button arrives like jelly.</summary>
    private static readonly Curve[] animCurvesEnter =
    [
        new((0, 0), (0.45f, 1.12f), (0.72f, 0.96f), (1, 1)),
        new((0, 0), (0.35f, 0.8f), (0.62f, 1.12f), (1, 1)),
    ];

    /// <summary>
    /// Made with the dialog object, before Build, which reads the first button's size for the
    /// grid's cells. Four buttons fill two rows of two.
    /// </summary>
    private readonly DialogButtonBehaviour[] buttons =
    [
        .. Enumerable.Range(0, MostButtons).Select(_ => new DialogButtonBehaviour().Sized(370, 130).Hidden()),
    ];

    /// <summary>
    /// Empty until Build assigns them, so Init and Close need it to have run.
    /// </summary>
    private Box background = null!;
    private Popup box = null!;
    private Label bodyText = null!;
    private Node bodyContainer = null!;
    private Node contentContainer = null!;
    private Grid buttonRow = null!;

    protected override Node Build()
    {
        bodyText = Theme.Body(size: 46).Wrapped(BoxWidth - 170);
        box = new Popup(BoxWidth, title: null)
        {
            (
                bodyContainer = new Column { Padding = new(0, 24) }
                    .With(bodyText)
                    .Hidden()
            ),
            (contentContainer = new Column(spacing: 24).Hidden()),
            (buttonRow = new Grid(columns: 2, buttons[0].Size, spacing: new(28, 20)).With(buttons).Hidden()),
        };
        // Close plays the click itself, so a sound here would be heard twice.
        box.CloseButton.Silent();
        return background = Theme.Modal(box).Tinted(Palette.Black.WithAlpha(0));
    }

    /// <summary>The look of one type of button.</summary>
    public sealed record ButtonSprite(ButtonType type, Tone tone);
}

/*
 * Builds the speech bubble that the rest of the class fills and animates: the text, the arrow that
 * hints at more lines, and a button stretched over the frame, so that a press anywhere on the
 * bubble advances it.
 */
namespace Bingo.Leagues;

public sealed partial class LeagueDialoguesManager
{
    public const float BubbleWidth = 560;
    public const float BubbleHeight = 300;

    // The arrow swells a little later across than up, so that it seems to breathe.
    private readonly Ease[] animationCurves =
    [
        new Curve((0, 0), (0.5f, 1), (1, 0)),
        new Curve((0, 0), (0.6f, 1), (1, 0)),
    ];

    private Node dialogueContainer = null!;
    private Image frame = null!;
    private Image arrow = null!;
    private Label dialogueTxt = null!;
    private Button nextBtn = null!;

    protected override Node Build()
    {
        dialogueTxt = Theme.Body(size: 40).Wrapped(BubbleWidth - 80, BubbleHeight - 110);
        nextBtn = new Button(GoToNextState) { Name = "HeroNext" }.Stretched();
        arrow = Theme.Icon("icons/arrow_down", 54).At(Anchor.BottomRight, 34, 38).Hidden();
        frame = Theme.Bubble(BubbleWidth, BubbleHeight, tailX: -BubbleWidth / 2 + 70);
        dialogueContainer = frame.With(dialogueTxt.At(0, 18), arrow, nextBtn);
        // The middle of the bottom edge is the fixed point of scaling, so the bubble grows out of
        // its lower edge and shrinks back into it.
        dialogueContainer.Pivot = new(0.5f, 0);
        return new Node { dialogueContainer }.Sized(BubbleWidth, BubbleHeight);
    }
}

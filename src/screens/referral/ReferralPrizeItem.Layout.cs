/*
 * Builds one ladder step from three layers: the card frame, the content node and the arrow to the
 * next step. The parts are kept in fields, which the rest of the class fills, dims or switches.
 * Build must run before SetBigPrize, which scales the content node made here.
 */
namespace Bingo.View;

public sealed partial class ReferralPrizeItem
{
    public static readonly Vector2 SmallSize = new(280, 210);
    public static readonly Vector2 BigSize = new(600, 270);

    private readonly Label titleTxt = Theme.Label(size: 34).Within(250);
    private readonly Image prizeIm = Theme.Icon(null, 96);
    private readonly Label prizeCountTxt = Theme.Heading(size: 48).Within(130);
    private readonly GlossButton claimBtn = Theme
        .Button("Claim", Tone.Green)
        .Sized(210, 76)
        .Named("ClaimStep");
    private readonly Image tickIm = Theme.Seal("icons/tick", Tone.Green, 72);
    private readonly Image lockIm = Theme.Icon("icons/lock", 58);

    // The ladder runs the way a line reads, and so does the arrow to the next step.
    private readonly Image tail = Theme.Icon(Localize.IsRtl() ? "icons/arrow_left" : "icons/arrow_right", 44);
    private readonly Image frame = new Image("theme/card").Stretched();
    private readonly Node rays = Theme.Rays(300, Palette.Saffron.WithAlpha(0.6f));
    private readonly GrayoutEffect grayOut = new();
    private Node content = null!;

    protected override Node Build()
    {
        // Claim button, tick and lock share one spot because SetState turns on exactly one of
        // them. The rays stay hidden until SetBigPrize.
        content = new Node("Step")
        {
            rays.At(0, 10).Hidden(),
            titleTxt.At(0, 70),
            new Row(spacing: 10) { prizeIm, prizeCountTxt }
                .MirroredToReading()
                .At(0, 8),
            claimBtn.At(0, -62),
            tickIm.At(0, -62),
            lockIm.At(0, -62),
        };
        // The gray effect hangs on content alone, so it leaves the frame and the arrow as they
        // are.
        return new Node
        {
            frame,
            content.With(grayOut),
            tail.At(ReadingOrder.End, 26 * ReadingOrder.Forwards, 0),
        }.Sized(SmallSize.X, SmallSize.Y);
    }
}

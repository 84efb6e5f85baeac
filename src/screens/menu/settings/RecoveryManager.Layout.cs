/*
 * Lays out the account panel: a Google badge with a tick, a status text and two buttons.
 * CheckForLink later shows either the link button or the tick, and words the text to match.
 */
namespace Bingo.Menu;

public sealed partial class RecoveryManager
{
    private readonly Image googleImage = Theme.Icon("icons/shield", 96);
    private readonly Image tick = Theme.Icon("icons/tick", 64).Hidden();
    private readonly Label googleTxt = Theme.Body(size: 36).Wrapped(width - 190, 116);
    private GlossButton linkBtn = null!;

    protected override Node Build()
    {
        // A click handler cannot await the task, so Swallow takes it.
        linkBtn = Theme.Button("Link to Google", Tone.Blue, () => logger.Swallow(LinkGoogle()), "icons/link");
        var logout = Theme.Button("Log out", Tone.Red, AskForLogout, "icons/exit");
        return Theme
            .Well(width, 310)
            .With(
                googleImage.At(Anchor.TopLeft, 26, -32).With(tick.At(Anchor.BottomRight, 18, -10)),
                googleTxt.At(56, 74),
                new Row(spacing: 20) { linkBtn.Sized(430, 112), logout.Sized(310, 112) }.At(0, -70)
            )
            .MirroredToReading();
    }
}

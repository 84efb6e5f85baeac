/*
 * Builds the waiting screen's footer: the countdown that StartTimer writes to, the button for an
 * early start and the button for leaving.
 */
namespace Bingo.Play;

public sealed partial class MMFriendlyManager
{
    private readonly Label countdownTxt = Theme.Heading(size: 50).Tinted(Palette.Saffron).Within(180);
    private GlossButton leaveBtn = null!;
    private GlossButton startNowBtn = null!;

    protected override Node BuildFooter()
    {
        // This is the host's wording; Init sets the label again on each opening, to suit host or
        // guest.
        leaveBtn = Theme.Button("Cancel match", Tone.Red, Close).Sized(420, 124).Named("LeaveFriendly");
        // Stays hidden until ShowTracker finds that this player is the host and enough others have
        // not declined.
        startNowBtn = Theme
            .Button("Start now", Tone.Green, AskToStartInstantly, "icons/play")
            .Sized(400, 116)
            .Named("StartNow")
            .Hidden();
        return new Node("Footer")
        {
            Theme
                .Glass(560, 110)
                .At(-230, 96)
                .With(
                    new Row(spacing: 16)
                    {
                        Theme.Icon("icons/hourglass", 70),
                        Theme.Label("Ends in", 38).Within(240),
                        countdownTxt,
                    }.MirroredToReading()
                ),
            startNowBtn.At(290, 96),
            leaveBtn.At(0, -76),
        }.MirroredToReading();
    }
}

/*
 * Lays out the progress card whose values the other half of the class fills in. Build creates both
 * buttons, so it must have run before Init sets their click handlers. The divider lines sit in a
 * container as wide as the bar, so the offsets InitLines works out from barWidth fall on the bar.
 */
namespace Bingo.View;

public sealed partial class ReferralManager
{
    private readonly TargetInfo basicTargetInfo = new();
    private readonly Label referCountTxt = Theme.Heading(size: 40).Within(160);
    private readonly Bar barImage = Theme.Bar(barWidth, 46, Tone.Gold).InReadingOrder();
    private readonly Node linesContainer = new("Lines");
    private IconButton infoButton = null!;
    private IconButton prizeButton = null!;

    protected override Node Build()
    {
        infoButton = Theme.RoundButton("icons/info", Tone.Blue, null, 90).Named("ReferralInfo");
        // Stands on the same spot as the info button and starts hidden; SetButtonsActivate shows
        // one of the two at a time.
        prizeButton = Theme.RoundButton("icons/gift", Tone.Gold, null, 96).Named("ReferralPrize").Hidden();
        prizeButton.Plate.Add(Shine.Every(2));
        return Theme
            .NightCard(860, 200)
            .With(
                // Above the highest the marker stands, wherever along the bar it is.
                Theme.Label("Friends who joined", 32).Tinted(Palette.Cream).Within(440).At(-200, 72),
                referCountTxt.At(210, 72),
                new Node("Bar")
                {
                    barImage,
                    linesContainer.Sized(barWidth, 40),
                    basicTargetInfo.At(0, 34),
                }.At(-70, -45),
                infoButton.At(360, -25),
                prizeButton.At(360, -25)
            )
            .MirroredToReading();
    }

    private static Node NewLine() => new Box(Palette.Night.WithAlpha(0.5f)).Sized(5, 40);
}

namespace Bingo.View;

public sealed partial class ReferralManager
{
    private readonly TargetInfo basicTargetInfo = new();
    private readonly Label referCountTxt = Theme.Heading(size: 42).Within(160);
    private readonly Bar barImage = Theme.Bar(barWidth, 46, Tone.Gold);
    private readonly Node linesContainer = new("Lines");
    private IconButton infoButton = null!;
    private IconButton prizeButton = null!;

    protected override Node Build()
    {
        infoButton = Theme.RoundButton("icons/info", Tone.Blue, null, 90).Named("ReferralInfo");
        prizeButton = Theme.RoundButton("icons/gift", Tone.Gold, null, 96).Named("ReferralPrize").Hidden();
        prizeButton.Plate.Add(Shine.Every(2));
        return Theme
            .NightCard(860, 170)
            .With(
                Theme.Label("Friends who joined", 34).Tinted(Palette.Cream).Within(440).At(-200, 50),
                referCountTxt.At(210, 50),
                new Node("Bar")
                {
                    barImage,
                    linesContainer.Sized(barWidth, 40),
                    basicTargetInfo.At(0, 34),
                }.At(-70, -30),
                infoButton.At(360, -20),
                prizeButton.At(360, -20)
            )
            .MirroredToReading();
    }

    private static Node NewLine() => new Box(Palette.Night.WithAlpha(0.5f)).Sized(5, 40);
}

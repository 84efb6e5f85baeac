namespace Bingo.View;

public sealed partial class ChallengeManager
{
    private readonly TargetInfo bigTargetInfo = new(big: true);
    private readonly Label referralCount = Theme.Heading(size: 48).Tinted(Palette.Saffron).Within(200);
    private readonly Bar barImage = Theme.Bar(barWidth, 56, Tone.Gold);
    private readonly InputBox inputFieldRefCode = Theme
        .Field(440, "Friend's code", 24)
        .Named("ChallengeCode");
    private readonly Label referPrizeTxt = Theme.Heading(size: 44).Within(130);
    private readonly Image referIcon = Theme.Icon(null, 64);
    private readonly Box backImage = Theme.Dimmer();
    private readonly Node linesContainer = new("Lines");
    private readonly Node sTargetsContainer = new("Targets");
    private Node referFrom = null!;
    private Popup panel = null!;

    protected override Node Build()
    {
        bigTargetInfo.claimGo.OnClick = ClaimPrize;
        referFrom = Theme
            .Card(880, 190)
            .With(
                Theme.Label("Got a friend's code?", 38).Within(440).At(-190, 52),
                new Row(spacing: 8) { referIcon, Theme.Label(size: 44).Showing("+"), referPrizeTxt }.At(
                    250,
                    52
                ),
                inputFieldRefCode.At(-170, -34),
                Theme
                    .Button("Send", Tone.Green, UseReferral, "icons/send")
                    .Sized(280, 100)
                    .Named("SendChallengeCode")
                    .At(260, -34)
            )
            .MirroredToReading();
        var track = new Node("Track")
        {
            barImage.At(0, -180),
            linesContainer.At(0, -180),
            sTargetsContainer.At(0, -100),
            bigTargetInfo.At(0, 80).Hidden(),
        }.Sized(barWidth, 480);
        panel = Theme
            .Popup(
                980,
                "Friends challenge",
                new Column(spacing: 30)
                {
                    new Row(spacing: 20)
                    {
                        Theme.Icon("icons/friends", 90),
                        Theme.Label("Friends who joined", 40).Within(420),
                        referralCount,
                    }.MirroredToReading(),
                    track,
                    referFrom,
                },
                Close,
                Tone.Teal
            )
            .ClosingSilently();
        return new Node { backImage.Hidden(), panel }.Stretched();
    }

    private static Node NewLine() => new Box(Palette.Night.WithAlpha(0.5f)).Sized(5, 56);
}

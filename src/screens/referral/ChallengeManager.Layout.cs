/*
 * Lays out the challenge page: a friend count, a track with the ladder bar and its markers, and
 * the code entry, over a dimmer. Build wires the claim button and the entry's closing action, but
 * leaves the dividers and pins to Init, which fills their containers. The dimmer and big marker
 * start hidden.
 */
namespace Bingo.View;

public sealed partial class ChallengeManager
{
    private readonly TargetInfo bigTargetInfo = new(big: true);
    private readonly Label referralCount = Theme.Heading(size: 48).Tinted(Palette.Saffron).Within(200);
    private readonly Bar barImage = Theme.Bar(barWidth, 56, Tone.Gold).InReadingOrder();
    private readonly ReferralCodeEntry referFrom = new("ChallengeCode", "SendChallengeCode");
    private readonly Box backImage = Theme.Dimmer();
    /// <summary>
    /// Dividers and pins have separate containers because BuildMarkers empties the pins alone,
    /// while the dividers are rebuilt only in Init.
    /// </summary>
    private readonly Node linesContainer = new("Lines");
    private readonly Node sTargetsContainer = new("Targets");
    private Popup panel = null!;

    protected override Node Build()
    {
        bigTargetInfo.claimGo.OnClick = ClaimPrize;
        referFrom.ClosePage = Close;
        // The track is as wide as the bar and centres its children, so x runs from -360 to 360
        // along the bar, as Init assumes.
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

/*
 * Builds the picture of the house ad and keeps the three nodes that OnStarted animates. Build has
 * to run before OnStarted, which uses them without a null check.
 */
namespace Bingo.Analytics;

public sealed partial class HouseAd
{
    private Image teaGlass = null!;
    private Label slogan = null!;
    /// <summary>
    /// The fill is the ad's clock: when it reaches 1, the ad closes with the reward. Over 10
    /// seconds, a fill of 0.25 leaves 7.5, shown as 8.
    /// </summary>
    private Bar progress = null!;

    /// <summary>
    /// The close button passes false to Close, as the back key does, so both forfeit the reward.
    /// </summary>
    protected override Node Build() =>
        Theme
            .Backdrop("bazaar")
            .With(
                Theme.Rays(1250).At(0, 70),
                Theme.Glow(900).At(0, 70),
                ParticleItem.Playing(ParticleLooks.GlowMotes(900, 1100)),
                Theme.Display("Saffron Tea").Within(760).At(0, 520),
                teaGlass = Theme.Icon("icons/tea", 560).At(0, 60),
                slogan = Theme.Heading("A fresh glass for every round").Wrapped(900, 150).At(0, -360),
                Theme.Tag("Ad", width: 190, Tone.Plum).At(Anchor.TopLeft, 40, -56),
                Theme.CloseButton(() => Close(watchedToEnd: false)).At(Anchor.TopRight, -36, -36),
                Theme
                    .Glass(940, 240)
                    .At(Anchor.Bottom, 0, 90)
                    .With(
                        Theme.Icon("icons/gift", 150).At(Anchor.Left, 36),
                        Theme.Label("Watch to the end for your reward").Within(690).At(80, 48),
                        progress = Theme.Bar(690, tone: Tone.Green).At(80, -42)
                    )
            );
}

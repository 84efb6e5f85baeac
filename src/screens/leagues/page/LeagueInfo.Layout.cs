/*
 * Builds the rules popup: a well with the hero, the name and the biography button, and below it
 * the rules and the least score. The texts get only their size and style here, and Open fills them
 * in.
 */
namespace Bingo.Leagues;

public sealed partial class LeagueInfo
{
    private const float PanelWidth = 940;

    /// <summary>
    /// Created by its initializer rather than in Build, which only scales it and sets it in the
    /// well.
    /// </summary>
    private readonly LeagueHero hero = new();
    private Box backdrop = null!;
    private Popup panel = null!;
    private Label rulesTxt = null!;
    private Label minScoreTxt = null!;
    private Label heroNameTxt = null!;

    protected override Node Build()
    {
        rulesTxt = Theme.Body(size: 38).Wrapped(780, 330);
        minScoreTxt = Theme.Body(size: 34).Tinted(Palette.Pomegranate).Wrapped(780, 100);
        heroNameTxt = Theme.Title(size: 54).Within(360);
        panel = Theme.Popup(
            PanelWidth,
            "League rules",
            new Column(24)
            {
                new Node
                {
                    Theme.Well(800, 400),
                    hero.Scaled(0.46f).At(-190, -20),
                    heroNameTxt.At(170, 90),
                    Theme
                        .Button("Biography", Tone.Plum, OpenBiography, "icons/book")
                        .Sized(320, 120)
                        .At(170, -60),
                }
                    .Sized(800, 400)
                    .MirroredToReading(),
                rulesTxt,
                minScoreTxt,
            },
            Close,
            Tone.Plum
        );
        // The dimmer starts fully clear and lies behind the panel as the earlier child; Push and
        // Pop animate its alpha.
        return new Node("LeagueInfo") { (backdrop = Theme.Dimmer(0)), panel }.Stretched();
    }
}

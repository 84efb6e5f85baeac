namespace Bingo.Economy;

public sealed partial class ShopManager
{
    private const float TopBarHeight = 142;
    private const float TabBarHeight = 190;

    /// <summary>Room below the last section, so that a jump to the last exchanges can bring their header up too.</summary>
    private const float ListEnd = 240;

    private ScrollView list = null!;
    private Column listContainer = null!;
    private Node waiting = null!;

    protected override Node Build()
    {
        listContainer = new Column { Padding = new(0, 30, 0, ListEnd) };
        list = new ShopList(listContainer) { ThumbColor = Palette.Saffron.WithAlpha(0.6f) }.Stretched(
            new Insets(0, TopBarHeight, 0, TabBarHeight)
        );
        return new Node
        {
            Theme.Backdrop("bazaar"),
            ParticleItem.Playing(ParticleLooks.GlowMotes(1000, 1500)),
            list.Hidden(),
            (waiting = BuildWaiting()),
        }.Stretched();
    }

    /// <summary>What the tab shows while the catalog and settings are still on their way.</summary>
    private static Node BuildWaiting() =>
        new Node("ShopWaiting")
        {
            Theme.Halo(rays: 620, glow: 520).At(0, 120),
            Theme.Icon("icons/shop", 260).At(0, 130),
            Theme.Spinner(120).At(0, -130),
            Theme.Label("Loading data", TypeSize.Heading).Within(800).At(0, -260),
        };
}

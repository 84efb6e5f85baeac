/*
 * Lays out the events tab: a backdrop with drifting motes, and a scrolling list kept clear of the
 * top and tab bars. The popup holder is made on first use, with the board already inside, and
 * stays outside the tab's own tree.
 */
namespace Bingo.Events;

public sealed partial class EventsManager
{
    private const float TopBarHeight = 142;
    private const float TabBarHeight = 190;

    /// <summary>
    /// Holds cards and headers together as siblings, so SetHierarchy orders them by SiblingIndex
    /// alone.
    /// </summary>
    private Column listContainer = null!;

    /// <summary>Holds the event's board and rules, for the menu to lay over its dimmer.</summary>
    public Node infoContainer => field ??= new Node("EventPopups") { liveOpLBManager }.Stretched();

    protected override Node Build()
    {
        listContainer = new Column(spacing: 28) { Padding = new(0, 40, 0, 80) };
        return new Node("Events")
        {
            Theme.Backdrop("skyline"),
            ParticleItem.Playing(ParticleLooks.GlowMotes(1000, 1500)),
            new ScrollView(listContainer) { ThumbColor = Palette.Turquoise.WithAlpha(0.6f) }.Stretched(
                new Insets(0, TopBarHeight, 0, TabBarHeight)
            ),
        }.Stretched();
    }
}

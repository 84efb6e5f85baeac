/*
 * Builds the page's node tree once and keeps the nodes that the rest of the class animates. Most
 * parts start hidden, and the reveal switches them on as it reaches them. One card container
 * serves both kinds of reveal, so each moves and scales it to its own origin before showing a
 * card. Bursts go into the effects node, which is emptied when the page closes.
 */
namespace Bingo.Economy;

public sealed partial class ClaimPrizeHandler
{
    /// <summary>
    /// In the units of the zoomed node around the chest, unlike ChestMouthY, which is in those of
    /// the page.
    /// </summary>
    private const float ChestRestY = -113;
    private const float ChestZoom = 1.75f;
    private const float ChestMouthY = -370;
    private const float ChestCardOrigin = -235;
    private const float LoneCardOrigin = -730;
    private const float LoneCardZoom = 1.2f;

    /// <summary>
    /// These nodes are null until Build has run, so no reveal may start before that.
    /// </summary>
    private Image beckground = null!;
    private Node chestBackFrame = null!;
    private Node chestHalo = null!;
    private Figure skeletonChest = null!;
    private ParticleItem insideChestGlow = null!;
    private Banner prizesLeft = null!;
    private Label title = null!;
    private Node cardSpawnContainer = null!;
    private Node bottom = null!;
    private Banner summaryTitle = null!;
    private PrizeSpread cardsContainer = null!;
    private Node effects = null!;
    private Image flash = null!;
    private GlossButton skipButton = null!;
    private Node eventTrigger = null!;
    private Label tapHint = null!;

    protected override Node Build()
    {
        // The page stays hidden until OpenPage.
        Active = false;
        return new Node
        {
            (
                beckground = Theme
                    .Backdrop("bazaar")
                    .With(ParticleItem.Playing(ParticleLooks.GlowMotes(1000, 1700)))
            ),
            (chestBackFrame = BuildChest().Hidden()),
            (title = Theme.Display("Treasure!", 140).Within(940).At(0, 430).Hidden()),
            (cardSpawnContainer = new Node("Reveal")),
            (bottom = BuildSummary().Hidden()),
            (effects = new Node("Effects")),
            (flash = Theme.Glow(3000, Palette.Cream).At(0, ChestMouthY).Hidden()),
            (
                skipButton = Theme
                    .Button("Skip", Tone.Blue, Skip, "icons/skip")
                    .Sized(330, 110)
                    .At(0, -865)
                    .Hidden()
            ),
            (eventTrigger = BuildTrigger().Hidden()),
        }.Stretched();
    }

    private Node BuildChest()
    {
        var rising = ParticleLooks.GlowMotes(150, 20) with
        {
            rateOverTime = 22,
            startLifetime = (0.9f, 1.7f),
            startSpeed = (60, 150),
            startSize = (10, 26),
        };

        // The node around the figure makes up for zoom and rest height: -370 - 30 + 113 * 1.75 =
        // -202.25. The resting chest then lies at -202.25 - 113 * 1.75 = -400, which is 30 below
        // the mouth, and stays there if the zoom or the rest height changes.
        return new Node("Chest")
        {
            (chestHalo = Theme.Halo(rays: 1500, glow: 1100).At(0, ChestMouthY)),
            new Image("prizes/pedestal").At(0, -655),
            new Node { (skeletonChest = new Figure("chest")) }
                .Scaled(ChestZoom)
                .At(0, ChestMouthY - 30 - ChestRestY * ChestZoom),
            (insideChestGlow = new ParticleItem(rising).At(0, ChestMouthY + 40).Hidden()),
            new Node { (prizesLeft = Theme.Badge(104).Hidden()) }.At(345, -470),
        };
    }

    private Node BuildSummary() =>
        new("Summary")
        {
            (summaryTitle = Theme.Ribbon("Your prizes", 800).At(0, 770)),
            (cardsContainer = new PrizeSpread().Sized(1020, 690).At(0, 330)),
        };

    private Node BuildTrigger()
    {
        var breathing = new ScaleEffect
        {
            minScale = new(0.97f),
            maxScale = new(1.05f),
            speed = 1.6f,
        };
        var trigger = new Node("Tap") { (tapHint = Theme.Title().Within(900).At(0, -860).With(breathing)) };
        // Subscribed once for the life of the page; OnTriggerPressed looks up the current handler
        // at each press, so SetEventTrigger need not subscribe again.
        trigger.Pointer.Down += _ => OnTriggerPressed();
        return trigger.Stretched();
    }
}

namespace Bingo.Album;

public sealed partial class ItemRevealHandler
{
    private static readonly ParticleData[] particleDatas =
    [
        // While it rises: sparks drawn up after it.
        ParticleLooks.Twinkle(700, 500) with
        {
            duration = 3,
            rateOverTime = 14,
            startSize = (24, 56),
            startColor = Palette.Saffron,
        },
        // As it lands: a burst of gold and confetti.
        ParticleLooks.Gilded(ParticleLooks.SparkleBurst),
    ];

    private readonly Image picture = new();
    private readonly Image figures = new() { Shade = Shade.Silhouette };
    private static readonly Sprite? cardBack = "album/memories/card_back";

    /// <summary>
    /// The glow and the beams are soft, so half their pixels show them as well, and leave room among the textures
    /// that the driver keeps for the picture, the shelves and the page behind.
    /// </summary>
    private const float SoftDetail = 0.5f;

    private readonly SoftImage glow = new SoftImage("theme/glow", SoftDetail)
        .Sized(1400)
        .Tinted(Palette.Saffron);
    private readonly SoftImage rays = BuildRays();
    private readonly Node itemContainer = new("Memory");

    /// <summary>The title, the number and the story button, which the album fills.</summary>
    public Node infoGroup { get; } = new("Information");
    public Label titleText { get; } = Theme.Title(size: 60).Wrapped(900, 150);
    public Label itemNumberText { get; } = Theme.Label(size: 40).Tinted(Palette.Saffron);
    public GlossButton startStoryButton { get; private set; } = null!;

    /// <summary>Stands apart, in the album's tree, so that it stays above a story told over the memory.</summary>
    public IconButton closeButton { get; } = Theme.CloseButton(null).Named("Close memory");

    /// <summary>Set by the album: what the two buttons do.</summary>
    public Action? StartStory { get; set; }
    public Action? CloseShown { get; set; }

    private static SoftImage BuildRays()
    {
        var rays = new SoftImage("theme/rays", SoftDetail)
            .Sized(1300)
            .Tinted(Palette.Saffron.WithAlpha(0.5f));
        rays.RotateTo(360, 24, Ease.Linear).Loops();
        return rays;
    }

    protected override Node Build()
    {
        startStoryButton = Theme.Button(
            "Read the story",
            Tone.Green,
            () => StartStory?.Invoke(),
            "icons/book"
        );
        closeButton.OnClick = () => CloseShown?.Invoke();
        return new Node
        {
            itemContainer.With(rays, glow, picture.With(figures.Hidden())),
            infoGroup
                .At(0, -430)
                .With(
                    titleText.At(0, 40),
                    itemNumberText.At(0, -50),
                    startStoryButton.Sized(440, 140).At(0, -190)
                ),
        }.Stretched();
    }
}

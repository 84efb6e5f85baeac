/*
 * Lays out one player's row: avatar over a star, level, name, and at the far end either the card
 * count or the declined mark. SetHeight fits the finished row to a crowded table, and the logic in
 * MMItem fills and fades the nodes kept here.
 */
namespace Bingo.Play;

public sealed partial class MMItem
{
    public const float RowWidth = 920;

    private const float FullHeight = 140;

    private readonly Image avatar = Theme.Avatar(size: 124);
    private readonly Banner levelStar = Theme.LevelStar(90);
    private readonly Label nameTxt = Theme.Body(size: 46).NameWithin(410).Aligned(Anchor.Left);
    private readonly Label cardsTxt = Theme.Body(size: 52).Within(100).Aligned(Anchor.Right);
    private readonly Node cardContainer = new("Cards");
    /// <summary>
    /// Overlaps the place of cardContainer, so SetData shows one of the two and hides the other.
    /// </summary>
    private readonly Image rejectContainer = Theme.Icon(Tone.Red.Art("round"), 84).Named("Declined").Hidden();
    private readonly Image sideGraphics = Theme.Icon("theme/star8", 150).Tinted(Palette.Saffron);
    private Image graphics = null!;

    /// <summary>A crowded table has lower rows; the pictures shrink with them.</summary>
    public void SetHeight(float height)
    {
        // Root exists only once the row is built, so a height can be set only after that.
        Root.Sized(RowWidth, height);
        this.Sized(RowWidth, height);
        // Rows of 136 or more keep full-size pictures; at 101 the scale is 105 / 140, or 0.75.
        // Scaling starts from full size each time, so repeated calls do not add up.
        foreach (var picture in new[] { avatar, sideGraphics })
            picture.Scaled(Math.Min(1, (height + 4) / FullHeight));
    }

    protected override Node Build()
    {
        // This is the resting opacity that ChangeOpacity takes as its starting point.
        sideGraphics.Opacity = SideAlpha;
        graphics = Theme
            .Card(RowWidth, FullHeight, gold: isOwn)
            .Stretched()
            .With(
                sideGraphics.At(-376, 3),
                avatar.At(-376, 3),
                levelStar.At(-256, 3),
                nameTxt.At(12, 4),
                cardContainer
                    .At(320, 4)
                    .With(cardsTxt.At(-54, 0), Theme.Icon("icons/card", 96).At(58, 0))
                    .MirroredToReading(),
                rejectContainer.At(376, 4).With(Theme.Icon("icons/close", 46).At(0, 3))
            )
            .MirroredToReading();
        return new Node("Player").Sized(RowWidth, FullHeight).With(graphics);
    }
}

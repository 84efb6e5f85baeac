/*
 * Builds the winner banner: avatar at one end, badge with its halo at the other, name and caption
 * between them. The halo is a node of its own so that Sparkle can add particles behind the badge's
 * place.
 */
namespace Bingo.View;

public sealed partial class WinnerElement
{
    private const float TextWidth = 400;
    private const float EndX = 305;

    private readonly Sprite?[] badgeSprites = [.. Enumerable.Range(0, 3).Select(Theme.BingoBadge)];
    private readonly Shine shine = new();

    private Label displayName = null!;
    private Label caption = null!;
    private Node halo = null!;
    private Image avatar = null!;
    private Image badgeImage = null!;

    protected override Node Build()
    {
        // Puts the avatar where reading starts: with Forwards at 1 it sits at -305 and the badge
        // at 305; at -1 they change sides.
        var start = -EndX * ReadingOrder.Forwards;
        displayName = Theme.Heading(size: 50).Outlined(Tone.Red.Edge).NameWithin(TextWidth).At(0, 32);
        caption = Theme.Display(size: 40).Outlined(Tone.Red.Edge).Within(TextWidth).At(0, -22);
        return new Node
        {
            new Image("match/winners/banner"),
            (halo = new Node { Theme.Rays(330) }.At(-start, 4)),
            displayName,
            caption,
            (avatar = Theme.Avatar(size: 164).At(start, 4)),
            (badgeImage = Theme.Icon(null, 180).At(-start, 4).With(shine)),
        }.Sized(920, 180);
    }
}

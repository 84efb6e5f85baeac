/*
 * Lays out one shelf memory as a fixed tree: cushion, picture with its overlays, star bar, claim
 * button and a button over the whole item. The tree holds no data of its own; ApplyState fills
 * these nodes and switches them on or off for each state.
 */
namespace Bingo.Album;

public sealed partial class CollectionItem
{
    public const float ItemWidth = 336;
    public const float ItemHeight = 470;

    /// <summary>
    /// SetData picks by index: 0 for a plain memory, 1 for a special one, so the order must stay.
    /// </summary>
    private static readonly Sprite?[] cushionSprs = ["album/cushion", "album/cushion_special"];
    private static readonly Sprite? placeholder = "album/placeholder";

    private readonly Image cushion = new Image(cushionSprs[0]).Sized(330, 165).At(0, -112);
    private readonly Image itemImage = new Image().Sized(AlbumPictures.ShelfSize);
    private readonly Image questionMark = Theme.Icon("album/question", 120).At(0, 14);
    private readonly Image notReady = Theme.Icon("album/not_ready", 84).At(118, 134);
    private readonly Bar starBar = Theme.Bar(220, 52, Tone.Gold);
    private readonly Label starCount = Theme.Label(size: 34);
    private Node starGroup = null!;
    private Button showButton = null!;
    private GlossButton claimButton = null!;

    protected override Node Build()
    {
        starGroup = new Node("Stars")
        {
            starBar.At(16, 0).With(starCount),
            Theme.Icon("album/star", 84).At(-110, 2),
        }.At(0, -200);
        claimButton = Theme.Button("Claim", Tone.Green).Sized(250, 100).At(0, -196);
        // Covers the claim button too. ApplyState activates this one only for Claimed and
        // claimButton only for ReadyToClaim, so a tap has one meaning.
        showButton = new Button(Show).Named("Show memory").Sized(ItemWidth, ItemHeight);
        return new Node
        {
            cushion,
            new Node("Picture") { itemImage, questionMark, notReady }.At(0, 48),
            starGroup,
            claimButton.Hidden(),
            showButton,
        }.Sized(ItemWidth, ItemHeight);
    }
}

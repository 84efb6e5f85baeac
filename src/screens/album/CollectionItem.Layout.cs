namespace Bingo.Album;

public sealed partial class CollectionItem
{
    public const float ItemWidth = 320;
    public const float ItemHeight = 420;

    private static readonly Sprite?[] cushionSprs = ["album/cushion", "album/cushion_special"];
    private static readonly Sprite? placeholder = "album/placeholder";

    private readonly Image cushion = new Image(cushionSprs[0]).Sized(300, 150).At(0, -96);
    private readonly Image itemImage = new Image().Sized(AlbumPictures.ShelfSize);
    private readonly Image questionMark = Theme.Icon("album/question", 120).At(0, 14);
    private readonly Image notReady = Theme.Icon("album/not_ready", 78).At(104, 118);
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
        }.At(0, -176);
        claimButton = Theme.Button("Claim", Tone.Green).Sized(240, 96).At(0, -172);
        showButton = new Button(Show).Named("Show memory").Sized(ItemWidth, ItemHeight);
        return new Node
        {
            cushion,
            new Node("Picture") { itemImage, questionMark, notReady }.At(0, 44),
            starGroup,
            claimButton.Hidden(),
            showButton,
        }.Sized(ItemWidth, ItemHeight);
    }
}

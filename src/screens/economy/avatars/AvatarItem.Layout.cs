namespace Bingo.Economy;

public sealed partial class AvatarItem
{
    public static readonly Vector2 TileSize = new(270, 400);

    private const float FaceY = 52;
    private const float FaceSize = 172;
    private const float ControlY = -138;

    private static readonly Vector2 ControlSize = new(230, 98);

    private Image frame = null!;
    private Image avatarImage = null!;

    /// <summary>Lamplight in the niche of the avatar worn.</summary>
    private Image halo = null!;
    private Label priceText = null!;
    private Label minLevelTxt = null!;

    /// <summary>Choose, buy and the level hint, each named after the avatar, so that only one is ever shown.</summary>
    private GlossButton[] buttons = [];

    /// <summary>One look for each <see cref="AvatarsManager.AvaterState"/>, in its order.</summary>
    private Node[] Status = null!;

    protected override Node Build()
    {
        Status = [BuildSelected(), BuildSelectable(), BuildPurchasable(), BuildLocked(), BuildPurchased()];
        buttons =
        [
            .. Status.SelectMany(look => look.Descendants<GlossButton>().Prepend(look)).OfType<GlossButton>(),
        ];
        return new Node("AvatarTile")
        {
            (frame = Theme.Tile(Tone.Teal, TileSize.X, TileSize.Y)),
            new Image("shop/avatar_niche").Sized(236, 266).At(0, FaceY + 28),
            (halo = Theme.Glow(320, Palette.Saffron)).At(0, FaceY),
            (avatarImage = Theme.Avatar(size: FaceSize)).At(0, FaceY),
        }
            .With(Status)
            .Sized(TileSize.X, TileSize.Y);
    }

    /// <summary>Worn: a seal on the face, glints about it, and a plate that says so.</summary>
    private static Node BuildSelected()
    {
        var stars = new[] { new StarShineItem(50).At(-92, 150), new StarShineItem(36).At(98, -14) };
        foreach (var star in stars)
            star.LoopShine();
        return new Node("Selected") { Seal(88), Plate("Wearing", Tone.Gold) }
            .With(stars)
            .Stretched();
    }

    private GlossButton BuildSelectable() =>
        Theme.Button("Choose", Tone.Green, SelectAvatar).Sized(ControlSize.X, ControlSize.Y).At(0, ControlY);

    private GlossButton BuildPurchasable()
    {
        var button = Theme.Button(null, Tone.Gold, AskToBuyAvatar, "icons/coin");
        priceText = button.Label;
        return button.Sized(ControlSize.X, ControlSize.Y).At(0, ControlY);
    }

    /// <summary>Out of reach: a padlock on the face, and the level that opens it on a button that says so.</summary>
    private Node BuildLocked()
    {
        var button = Theme.Button(null, Tone.Grey, LockToast, "icons/lock");
        minLevelTxt = button.Label;
        return new Node("Locked")
        {
            Theme.Icon("icons/lock", 90).At(70, FaceY - 56),
            button.Sized(ControlSize.X, ControlSize.Y).At(0, ControlY),
        }.Stretched();
    }

    private static Node BuildPurchased() =>
        new Node("Purchased") { Seal(76), Plate("Purchased", Tone.Green) }.Stretched();

    private static Image Seal(float size) => new Image("shop/avatar_worn").Sized(size).At(74, FaceY + 66);

    /// <summary>A sticker where the button would be, for a state that needs no tap.</summary>
    private static Banner Plate(string phrase, Tone tone)
    {
        var plate = Theme.Tag(phrase, ControlSize.X, tone).Sized(ControlSize.X, 80);
        plate.Label.FontSize = TypeSize.Label;
        plate.Label.Outlined(tone.Edge);
        return plate.At(0, ControlY);
    }
}

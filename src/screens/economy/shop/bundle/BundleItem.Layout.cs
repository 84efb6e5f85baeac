namespace Bingo.Economy;

public sealed partial class BundleItem
{
    public static readonly Vector2 TileSize = new(900, 480);

    private Image packImage = null!;
    private Label titleTxt = null!;
    private Label coinsTxt = null!;
    private Node keysParent = null!;
    private Label keysTxt = null!;
    private Node orbsParent = null!;
    private Label orbsTxt = null!;
    private Label fakePriceTxt = null!;
    private Label timerTxt = null!;
    private Node timerPill = null!;
    private Label discountTxt = null!;
    private Node emoteContainer = null!;
    private Image brightEdge1 = null!;
    private Image brightEdge2 = null!;
    private Image backLight = null!;
    private GlossButton buyButton = null!;

    protected override Node Build()
    {
        buyButton = Theme.Button(null, Tone.Green, ShopPack).Sized(240, 96);
        buyButton.Label.FontSize = 60;
        return new Node("BundleTile")
        {
            Theme.Tile(Tone.Plum, TileSize.X, TileSize.Y).With(Shine.Every(7)),
            new Image("shop/bundle_frame").Sized(TileSize.X, TileSize.Y),
            (backLight = Theme.Rays(420, Palette.Saffron)).At(-265, 45),
            Theme.Glow(300, Palette.Saffron.WithAlpha(0.5f)).At(-265, 45),
            (packImage = Theme.Icon(null, 200)).At(-265, 65),
            (coinsTxt = Theme.Display(size: 66).Within(300)).At(-265, -50),
            BuildExtras().At(20, 25),
            (emoteContainer = new Node("BundleEmote").Sized(EmoteItem.Side)).At(290, 25),
            BuildTitle().At(Anchor.Top, 0, 0),
            BuildDiscount().Rotated(14).At(388, 180),
            (timerPill = BuildTimer()).At(-265, -150),
            BuildFakePrice().At(-10, -124),
            Theme.Hint("Thousand Tomans", 28).Within(250).At(-10, -178),
            buyButton.At(290, -148),
            (brightEdge1 = BuildEdge()),
            (brightEdge2 = BuildEdge()),
        }
            .Sized(TileSize.X, TileSize.Y + 20)
            .MirroredToReading();
    }

    private Banner BuildTitle()
    {
        var ribbon = Theme.Ribbon(null, 600, Tone.Red).Sized(600, 130);
        titleTxt = ribbon.Label;
        return ribbon;
    }

    /// <summary>The keys and orbs that come with the coins, each with a plus before it.</summary>
    private Node BuildExtras()
    {
        keysParent = Extra("icons/key", keysTxt = Theme.Title(size: 54));
        orbsParent = Extra("icons/orb", orbsTxt = Theme.Title(size: 54));
        return new Column(spacing: 18) { keysParent, orbsParent };

        static Node Extra(Sprite? icon, Label amount) =>
            new Row(spacing: 10)
            {
                Theme.Title(size: 54).Showing("+"),
                Theme.Icon(icon, 84),
                amount,
            }.MirroredToReading();
    }

    private Image BuildDiscount()
    {
        discountTxt = Theme.Label(size: 40).Outlined(Tone.Red.Edge).Within(110);
        return new Image("shop/discount").Sized(140).With(discountTxt);
    }

    private Node BuildTimer()
    {
        timerTxt = Theme.Label(size: 36).Within(240).Named("BundleTimer");
        return Theme
            .Pill(330, 72)
            .With(new Row(spacing: 10) { Theme.Icon("icons/clock", 54), timerTxt }.MirroredToReading());
    }

    /// <summary>The price without the discount, in thousands, struck through.</summary>
    private Node BuildFakePrice()
    {
        fakePriceTxt = Theme.Label(size: 44).Tinted(Palette.Lavender).Within(140);
        return new Node("FakePrice")
        {
            fakePriceTxt,
            new Box(Palette.Pomegranate, 3) { HitTest = false }
                .Sized(120, 8)
                .Rotated(-12),
        }.Sized(140, 56);
    }

    /// <summary>A point of light that a sequence stretches into a streak.</summary>
    private static Image BuildEdge() =>
        Theme.Glow(26, Color.Hex("fffbe0")).Named("BundleGlint").Set(glint => glint.HitTest = false).Hidden();
}

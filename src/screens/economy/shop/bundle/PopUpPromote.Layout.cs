namespace Bingo.Economy;

public sealed partial class PopUpPromote
{
    private const float PanelWidth = 940;

    private readonly Box backImage = Theme.Dimmer(0);
    private Popup panel = null!;
    private Node[] pages = null!;
    private Label[] descriptions = null!;
    private Label[] timersTxt = null!;
    private GlossButton[] btns = null!;
    private Label coinsTxt = null!;
    private Node keysRow = null!;
    private Label keysTxt = null!;
    private Node orbsRow = null!;
    private Label orbsTxt = null!;
    private Label discountTxt = null!;
    private Label oldPriceTxt = null!;
    private Label priceTxt = null!;
    private Image packImage = null!;

    private Label titleTxt => panel.Title;

    protected override Node Build()
    {
        pages = [BuildSpecialOffer()];
        panel = Theme.Popup(
            PanelWidth,
            "Special Pack",
            new Node().With(pages).Sized(PanelWidth - 140, 900),
            Close
        );
        panel.ClosingSilently();
        return new Node("PopUpPromote") { backImage, panel.At(0, -40) }.Stretched();
    }

    private Node BuildSpecialOffer()
    {
        btns = [Theme.Button(null, Tone.Green).Named("BuyOffer").Sized(520, 150)];
        priceTxt = btns[0].Label;
        descriptions = [Theme.Body("Don't miss this special offer").Wrapped(740, 110)];
        timersTxt = [Theme.Label(size: 44).Within(320)];
        var timer = Theme
            .Pill(420, 84)
            .With(new Row(spacing: 12) { Theme.Icon("icons/clock", 60), timersTxt[0] }.MirroredToReading());

        return new Node("SpecialOfferPage")
        {
            Theme.Well(800, 480).At(0, 200),
            Theme.Rays(620, Palette.Saffron.WithAlpha(0.55f)).At(-170, 230),
            Theme.Glow(400, Palette.Saffron.WithAlpha(0.55f)).At(-170, 230),
            (packImage = Theme.Icon(null, 270)).At(-170, 260),
            (coinsTxt = Theme.Display(size: 86).Within(330)).At(-170, 75),
            new StarShineItem(60).At(-300, 360).Set(star => star.LoopShine()),
            BuildExtras().At(200, 200),
            BuildDiscount().Rotated(14).At(330, 390),
            descriptions[0].At(0, -100),
            timer.At(0, -190),
            BuildOldPrice().At(0, -270),
            btns[0].At(0, -370),
        }
            .Sized(PanelWidth - 140, 900)
            .MirroredToReading();
    }

    /// <summary>The keys and orbs that come with the coins; a row stays hidden when the bundle lacks them.</summary>
    private Node BuildExtras()
    {
        keysRow = Extra("icons/key", keysTxt = Theme.Title(size: 60));
        orbsRow = Extra("icons/orb", orbsTxt = Theme.Title(size: 60));
        return new Column(spacing: 26) { keysRow, orbsRow };

        static Node Extra(Sprite? icon, Label amount) =>
            new Row(spacing: 12)
            {
                Theme.Title(size: 60).Showing("+"),
                Theme.Icon(icon, 100),
                amount,
            }.MirroredToReading();
    }

    private Image BuildDiscount()
    {
        discountTxt = Theme.Label(size: 44).Outlined(Tone.Red.Edge).Within(120);
        return new Image("shop/discount").Sized(160).With(discountTxt);
    }

    private Node BuildOldPrice()
    {
        oldPriceTxt = Theme.Label(size: 44).Tinted(Palette.MutedInk).Set(label => label.Outline = null);
        return new Node("OldPrice")
        {
            oldPriceTxt.Within(420),
            new Box(Palette.Pomegranate, 3) { HitTest = false }
                .Sized(300, 8)
                .Rotated(-6),
        }.Sized(420, 60);
    }
}

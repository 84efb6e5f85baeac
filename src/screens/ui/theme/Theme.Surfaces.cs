namespace Bingo.UI;

public static partial class Theme
{
    /// <summary>A full-screen picture from art/backdrops that stops the pointer.</summary>
    public static Image Backdrop(string name = "night") =>
        Surface(BackdropArt(name)).Stretched().Set(backdrop => backdrop.Opaque = true);

    /// <summary>The art of <see cref="Backdrop"/>, for readying it before it shows.</summary>
    public static Sprite? BackdropArt(string name) => $"backdrops/{name}";

    /// <summary>Dims and blocks the screen below, and holds what is shown over it.</summary>
    public static Box Modal(params Node[] children) => new Box(Palette.Veil).Stretched().With(children);

    /// <summary>Blocks the screen below; its owner fades its alpha.</summary>
    public static Box Dimmer(float alpha = 1) => new Box(Palette.Night.WithAlpha(alpha)).Stretched();

    /// <summary>The ground of a row, column or grid, which grows with it.</summary>
    public static Image Backing(Sprite? sprite) => new Image(sprite) { IgnoresLayout = true }.Stretched();

    /// <summary>A panel under a ribbon, as tall as its content. It has a close button if it has a close action.</summary>
    public static Popup Popup(
        float width,
        string? title,
        Node content,
        Action? onClose = null,
        Tone tone = Tone.Red
    ) => new(width, title, onClose, tone) { content };

    /// <summary>A whole screen: backdrop, title bar, and a back button if it has a back action.</summary>
    public static Page Page(string? title, Action? onBack, params Node[] content) =>
        new Page(title, onBack).Set(page => page.Body.With(content));

    /// <summary>Cream in a turquoise frame that is about 40 units thick.</summary>
    public static Image Panel(float width, float height) => Surface("theme/panel").Sized(width, height);

    public static Image NightPanel(float width, float height) =>
        Surface("theme/panel_night").Sized(width, height);

    /// <summary>A raised white row or card; gold marks the player's own.</summary>
    public static Image Card(float width, float height, bool gold = false) =>
        new Image(gold ? "theme/card_gold" : "theme/card").Sized(width, height);

    public static Image NightCard(float width, float height) =>
        new Image("theme/card_night").Sized(width, height);

    /// <summary>A sunken area of a cream panel.</summary>
    public static Image Well(float width, float height) => new Image("theme/well").Sized(width, height);

    /// <summary>A dark, half-clear plate for laying over a backdrop.</summary>
    public static Image Glass(float width, float height) => new Image("theme/glass").Sized(width, height);

    /// <summary>A bright card for a prize or an offer.</summary>
    public static Image Tile(Tone tone, float width, float height) =>
        new Image(tone.Art("tile")).Sized(width, height);

    /// <summary>The dark capsule behind a counter or a timer.</summary>
    public static Image Pill(float width, float height = 72) => new Strip("theme/pill").Sized(width, height);

    public static Banner Ribbon(string? phrase, float width = 760, Tone tone = Tone.Red) =>
        new Banner(
            tone.Art("ribbon"),
            Title(phrase, size: 58).Outlined(tone.Edge),
            new(128, 14, 128, 42)
        ).Sized(width, 150);

    /// <summary>A small sticker: "New", "Best value".</summary>
    public static Banner Tag(string? phrase, float width = 200, Tone tone = Tone.Red) =>
        new Banner(tone.Art("tag"), Label(phrase, TypeSize.Caption).Outlined(tone.Edge), new(18, 4)).Sized(
            width,
            60
        );

    /// <summary>A speech bubble whose tail hangs from the bottom, this far from the middle.</summary>
    public static Image Bubble(float width, float height, float tailX = 0) =>
        new Image("theme/bubble")
            .Sized(width, height)
            .With(new Image("theme/bubble_tail").At(Anchor.Bottom, tailX, -30));

    public static Image Divider(float width = 600) => new Image("theme/divider").Sized(width, width / 15);

    private static Image Surface(Sprite? sprite) => new(sprite) { HitTest = true };
}

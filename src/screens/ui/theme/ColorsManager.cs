/*
 * Looks up colours by name in one fixed table and converts colours to and from hexadecimal text.
 * Callers may use the static lookup alone. An instance keeps the name given to its constructor and
 * applies that colour to its target when Refresh is called, not before.
 */
namespace Bingo.UI;

/// <summary>The colours that game values are shown in. Added to a node, it paints that node on request.</summary>
public sealed class ColorsManager(ColorsManager.ColorPallete color) : Behaviour
{
    /// <summary>The names of the theme's colours, as the screens' designs give them.</summary>
    private static readonly Dictionary<ColorPallete, Color> Pallete = new()
    {
        [ColorPallete.Default] = Color.White,
        [ColorPallete.KeysGameMode] = Palette.KeysPrice,
        [ColorPallete.TopKeyShop] = Palette.KeysShopHeader,
        [ColorPallete.TopOrbsShop] = Palette.OrbsShopHeader,
        [ColorPallete.KeyLiquid] = Palette.Liquid.Keys,
        [ColorPallete.CoinLiquid] = Palette.Liquid.Coins,
        [ColorPallete.OrbLiquid] = Palette.Liquid.Orbs,
        [ColorPallete.IstantLiquid] = Palette.Liquid.InstantBingo,
        [ColorPallete.TrophyLiquid] = Palette.Liquid.Trophies,
        [ColorPallete.DisableButton] = Palette.Disabled,
        [ColorPallete.SDaubLiquid] = Palette.Liquid.Daub,
        [ColorPallete.DDaubLiquid] = Palette.Liquid.Daub,
        [ColorPallete.GreenInfoSlot] = Palette.InfoSlotGreen,
        [ColorPallete.CurrencyKey] = Palette.Wallet.Keys,
        [ColorPallete.CurrencyOrb] = Palette.Wallet.Orbs,
        [ColorPallete.CurrencyCoin] = Palette.Wallet.Coins,
        [ColorPallete.CurrencyTxt] = Palette.Wallet.Digits,
        [ColorPallete.XpBadge] = Palette.XpBadge,
    };

    public enum ColorPallete
    {
        Default,
        KeysGameMode,
        TopKeyShop,
        TopOrbsShop,
        KeyLiquid,
        CoinLiquid,
        OrbLiquid,
        IstantLiquid,
        TrophyLiquid,
        DisableButton,
        SDaubLiquid,
        DDaubLiquid,
        GreenInfoSlot,
        CurrencyKey,
        CurrencyOrb,
        CurrencyCoin,
        CurrencyTxt,
        XpBadge,
    }

    /// <summary>A graphic, a trail or the <see cref="TextEdge"/> of a text; by default the parent.</summary>
    public object? target { get; set; }

    /// <summary>
    /// Tries col, then defaultColor, then white. Every named value has an entry, so the fallbacks
    /// serve only a cast number or a new name that was not added to the table.
    /// </summary>
    public static Color GetColor(ColorPallete col, ColorPallete defaultColor = ColorPallete.Default) =>
        Pallete.GetValueOrDefault(col, Pallete.GetValueOrDefault(defaultColor, Color.White));

    /// <summary>
    /// Reads six digits from the start, so the alpha that ColorToCode can append is dropped. A
    /// shorter string throws.
    /// </summary>
    public static Color CodeToColor(string rgbCode) => Color.Hex(rgbCode[..6]);

    public static string ColorToCode(Color col, bool hasAlpha = false) =>
        Hex(col.R) + Hex(col.G) + Hex(col.B) + (hasAlpha ? Hex(col.A) : "");

    public void Refresh()
    {
        var paint = GetColor(color);
        // The parent is stored as the target on the first call, so a later change of parent is not
        // followed. A target of another kind is left unpainted.
        switch (target ??= Parent)
        {
            case Graphic graphic:
                graphic.Color = paint;
                break;
            case Trail trail:
                (trail.StartColor, trail.EndColor) = (paint.WithAlpha(0.5f), paint.WithAlpha(0));
                break;
            case TextEdge(var text):
                // Only an outline or shadow that the text already has is recoloured, with its
                // other settings kept; a missing one stays missing.
                text.Outline = text.Outline is { } outline ? outline with { Color = paint } : null;
                text.Shadow = text.Shadow is { } shadow ? shadow with { Color = paint } : null;
                break;
        }
    }

    /// <summary>
    /// Clamping keeps each channel at two digits: 0.5 gives 127.5, rounded to 128 and written "80",
    /// while 1.2 gives 306, cut to 255 and written "FF".
    /// </summary>
    private static string Hex(float channel) =>
        Math.Clamp((int)MathF.Round(channel * 255), 0, 255).ToString("X2");

    /// <summary>The outline and shadow of a text.</summary>
    public sealed record TextEdge(Text Text);
}

namespace Bingo.UI;

/// <summary>The colours that game values are shown in. Added to a node, it paints that node on request.</summary>
public sealed class ColorsManager(ColorsManager.ColorPallete color) : Behaviour
{
    private static readonly Dictionary<ColorPallete, Color> Pallete = new()
    {
        [ColorPallete.Default] = CodeToColor("ffffff"),
        [ColorPallete.KeysGameMode] = CodeToColor("ffce29"),
        [ColorPallete.TopKeyShop] = CodeToColor("004B23"),
        [ColorPallete.TopOrbsShop] = CodeToColor("1A2F60"),
        [ColorPallete.KeyLiquid] = CodeToColor("06618a"),
        [ColorPallete.CoinLiquid] = CodeToColor("b53900"),
        [ColorPallete.OrbLiquid] = CodeToColor("71008d"),
        [ColorPallete.IstantLiquid] = CodeToColor("d1105f"),
        [ColorPallete.TrophyLiquid] = CodeToColor("237b00"),
        [ColorPallete.DisableButton] = new(0.9f, 0.9f, 0.9f, 0.5f),
        [ColorPallete.SDaubLiquid] = CodeToColor("00878d"),
        [ColorPallete.DDaubLiquid] = CodeToColor("00878d"),
        [ColorPallete.GreenInfoSlot] = CodeToColor("3ee170"),
        [ColorPallete.CurrencyKey] = CodeToColor("515657"),
        [ColorPallete.CurrencyOrb] = CodeToColor("0223D1"),
        [ColorPallete.CurrencyCoin] = CodeToColor("FFE700"),
        [ColorPallete.CurrencyTxt] = CodeToColor("FEB810"),
        [ColorPallete.XpBadge] = CodeToColor("007FFF"),
    };

    /// <summary>The order matters: callers count on from <c>KeyLiquid</c> and <c>CurrencyKey</c>.</summary>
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

    public static Color GetColor(ColorPallete col, ColorPallete defaultColor = ColorPallete.Default) =>
        Pallete.GetValueOrDefault(col, Pallete.GetValueOrDefault(defaultColor, Color.White));

    public static Color CodeToColor(string rgbCode) => Color.Hex(rgbCode[..6]);

    public static string ColorToCode(Color col, bool hasAlpha = false) =>
        Hex(col.R) + Hex(col.G) + Hex(col.B) + (hasAlpha ? Hex(col.A) : "");

    public void Refresh()
    {
        var paint = GetColor(color);
        switch (target ??= Parent)
        {
            case Graphic graphic:
                graphic.Color = paint;
                break;
            case Trail trail:
                (trail.StartColor, trail.EndColor) = (paint.WithAlpha(0.5f), paint.WithAlpha(0));
                break;
            case TextEdge(var text):
                text.Outline = text.Outline is { } outline ? outline with { Color = paint } : null;
                text.Shadow = text.Shadow is { } shadow ? shadow with { Color = paint } : null;
                break;
        }
    }

    private static string Hex(float channel) =>
        Math.Clamp((int)MathF.Round(channel * 255), 0, 255).ToString("X2");

    /// <summary>The outline and shadow of a text.</summary>
    public sealed record TextEdge(Text Text);
}

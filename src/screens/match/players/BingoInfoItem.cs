/*
 * Shows an icon and a number for one type of bingo in a player's row. PlayerInfo creates a chip,
 * calls Init once to fix its type and look, then SetNum as the count changes and Deactive when the
 * player leaves.
 */
namespace Bingo.View;

/// <summary>A chip that counts one player's bingos of one type.</summary>
public sealed class BingoInfoItem : Node
{
    /// <summary>
    /// This array, colors and sprites are all indexed by the numeric value of BingoType, so their
    /// order must follow the enum: 0 is one line, 1 two lines, 2 the full card.
    /// </summary>
    private static readonly float[] iconXPosition = [-20, -20, -30];
    private static readonly Color[] colors = [Palette.DeepTeal, Palette.Plum, Palette.Pomegranate];

    private readonly Sprite?[] sprites =
    [
        "match/winners/one_line_lit",
        "match/winners/two_lines_lit",
        "match/winners/full_card_lit",
    ];

    private readonly GrayoutEffect grayoutEffect = new();
    private readonly Image iconIm = Theme.Icon(null, 60);
    private readonly Label numTxt = Theme.Body(size: 40).Within(40).At(34, 0);

    public BingoInfoItem() =>
        this.Sized(126, 62)
            .With(new Strip("theme/capsule").Tinted(Palette.Parchment).Stretched())
            .With(iconIm, numTxt, grayoutEffect);

    public OtherPlayersManager.BingoType bingoType { get; private set; }

    public void Init(InitData data)
    {
        bingoType = data.bingoType;
        iconIm.Sprite = sprites[(int)bingoType];
        iconIm.X = iconXPosition[(int)bingoType];
        numTxt.Color = colors[(int)bingoType];
        SetNum(data.count);
    }

    public void SetNum(int num) => numTxt.Showing(num);

    /// <summary>
    /// SetNum changes only the text, so a later count keeps the dimmed colour, whereas Init would
    /// set the type's colour again.
    /// </summary>
    public void Deactive() => (grayoutEffect.GrayOut, numTxt.Color) = (true, Palette.Dimmed);

    public readonly record struct InitData(OtherPlayersManager.BingoType bingoType, int count);
}

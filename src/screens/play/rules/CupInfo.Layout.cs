/*
 * Builds the popup's fixed frame: three prize tiles, a bonus line, a penalty line and an emblem
 * above the panel. The labels stay empty until Init writes the numbers, sets the sprites and hides
 * the tiles and lines that a table doesn't use. The reading direction is read while building, so a
 * change of language needs a new popup.
 */
namespace Bingo.Play;

public sealed partial class CupInfo
{
    private const float InnerWidth = 820;

    private readonly Image topImage = Theme.Icon(null, 340);
    private readonly Label topInfoTxt = Theme.Body().Wrapped(InnerWidth);
    private readonly Label keysTxt = Theme.Body(size: TypeSize.Heading);
    private readonly Label penaltyTxt = Theme.Body(size: TypeSize.Heading).Tinted(Palette.Pomegranate);
    private readonly Label lastPlayersTxt = Theme.Body();
    /// <summary>
    /// Runs parallel to prizeTiles. Init reads the prize at index + 1, since the first prize is the
    /// penalty, so "One line" at index 0 shows prizes[1].
    /// </summary>
    private readonly List<Label> prizeTxts = [];
    private readonly List<Node> prizeTiles = [];
    private Node keysPrizeContainer = null!;
    private Node middleContainer = null!;
    private Popup panel = null!;

    protected override Popup BuildPopup()
    {
        // BuildPrize appends to both lists as it is called, so these three must stay in order of
        // rising lines.
        var prizes = new Row(spacing: 20)
        {
            BuildPrize("One line", Tone.Blue, "tables/one_line"),
            BuildPrize("Two lines", Tone.Plum, "tables/two_lines"),
            BuildPrize("Full card", Tone.Orange, "tables/full_card"),
        }.InReadingOrder();
        keysPrizeContainer = BuildLine("icons/gift", Theme.Body("Full card bonus"), "icons/key", keysTxt);
        middleContainer = BuildLine("icons/demote", lastPlayersTxt, "icons/trophy", penaltyTxt);

        var content = new Column(spacing: 26) { topInfoTxt, prizes, keysPrizeContainer, middleContainer };
        // Close is only the first handler; Init replaces it with the caller's action.
        panel = Theme.Popup(960, "Cup rulles", content, Close).ClosingSilently().At(0, -130);
        // The emblem is left out of the panel's layout so that it can stand above the top edge,
        // and is sent behind the panel's other children.
        panel.Add(topImage.At(Anchor.Top, 0, 366).Set(image => image.IgnoresLayout = true)).SendToBack();
        return panel;
    }

    private Node BuildPrize(string name, Tone tone, Sprite? pattern)
    {
        var amount = Theme.Heading().Outlined(tone.Edge);
        var tile = Theme
            .Tile(tone, 260, 350)
            .With(
                Theme.Label(name).Outlined(tone.Edge).Within(224).At(0, 124),
                Theme.Icon(pattern, 208).At(0, 22),
                Theme.Amount("icons/trophy", amount).At(0, -96)
            );
        prizeTxts.Add(amount);
        prizeTiles.Add(tile);
        return tile;
    }

    /// <summary>
    /// Offsets are multiplied by the direction: an icon at -336 moves to 336 when Forwards is -1.
    /// </summary>
    private static Node BuildLine(Sprite? icon, Label text, Sprite? currency, Label amount)
    {
        var forwards = ReadingOrder.Forwards;
        text.AlignsToReading = true;
        return Theme
            .Well(InnerWidth, 130)
            .With(
                Theme.Icon(icon, 84).At(-336 * forwards, 0),
                text.Within(440).At(-56 * forwards, 0),
                Theme.Amount(currency, amount).At(286 * forwards, 0)
            );
    }
}

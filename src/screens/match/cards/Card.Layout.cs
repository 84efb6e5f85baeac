/*
 * Assembles one card view: the frame, its shine, a row of badges, 27 cells, the bingo button and a
 * layer for effects. The frame and badges exist from construction, but cell and bingoButton are
 * null until Build has run, so code that touches cells or the button text must come after it.
 */
namespace Bingo.View;

public sealed partial class Card
{
    private const float MiddleRowY = 57;
    private const float FooterY = -182;
    private const float BadgeSize = 88;

    private static readonly Vector2 CellPitch = new(110, 120);

    private readonly Image cardFrame = new("cards/frame_normal");
    private readonly Image cardShine = new Image().Sized(160, 100).At(334, FooterY);
    private readonly Shine shine = new()
    {
        Loops = true,
        Brightness = 0.55f,
        BandWidth = 0.2f,
        PlainInsets = new(16, 16, 16, 32),
    };
    private readonly Image puzzleIm = Theme.Icon(null, 84).At(452, FooterY + 2);

    /// <summary>Row by row: row r, column c is at r × 9 + c.</summary>
    public Cell[] cell { get; private set; } = null!;
    public GlossButton bingoButton { get; private set; } = null!;
    public Image[] Badges { get; } = [BingoBadge(0), BingoBadge(1), BingoBadge(2)];

    private Label buttonTxt => bingoButton.Label;

    protected override Node Build()
    {
        // Created first because each cell receives it, yet added to the card last, after the cells
        // and the button.
        var effects = new Node("Effects");
        cell = [.. Enumerable.Range(0, rows * cols).Select(index => PlacedCell(index, effects))];
        // Passes the view's slot, not cardIndex, because a view can be redrawn for another card.
        bingoButton = Theme
            .Button(null, Tone.Green, () => GameController.Instance.TrytoBingo(slot))
            .Named("BingoButton")
            .Silent()
            .Sized(360, 106)
            .At(0, FooterY - 4);

        // The sockets go in before the badges at the same places, so a grey copy remains where a
        // badge is inactive.
        return cardFrame
            .With(shine, cardShine, puzzleIm)
            .With(Enumerable.Range(0, Badges.Length).Select(BadgeSocket))
            .With(Badges)
            .With(cell)
            .With(bingoButton, effects);
    }

    /// <summary>
    /// Column 4 and row 1 form the centre. Index 0 lands at (-440, 177), index 13 at (0, 57) and
    /// index 26 at (440, -63).
    /// </summary>
    private static Cell PlacedCell(int index, Node effects) =>
        new Cell(effects).At(
            (index % cols - cols / 2) * CellPitch.X,
            MiddleRowY + (1 - index / cols) * CellPitch.Y
        );

    private static Image BingoBadge(int kind) =>
        Theme.Icon(Theme.BingoBadge(kind), BadgeSize).At(-440 + kind * 94, FooterY);

    private static Image BadgeSocket(int kind) =>
        BingoBadge(kind).Scaled(0.85f).Set(socket => (socket.Shade, socket.Opacity) = (Shade.Grey, 0.4f));
}

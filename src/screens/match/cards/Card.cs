namespace Bingo.View;

/// <summary>One of the two card views of a page. It is redrawn for whichever card the page holds.</summary>
/// <param name="slot">0 for the upper view, 1 for the lower.</param>
public sealed partial class Card(int slot) : Widget
{
    public const int rows = 3;
    public const int cols = 9;

    private const float scaleDuration = 0.3f;
    private const int ShortestShinePause = 15;
    private const int LongestShinePause = 19;

    private readonly Sprite?[] frameSprites =
    [
        .. Kinds.CardIds.Select(id => Sprite.Load($"cards/frame_{id}")),
    ];

    /// <summary>The plainest kind has no shine.</summary>
    private readonly Sprite?[] shineSprites =
    [
        null,
        .. Kinds.CardIds.Skip(1).Select(id => Sprite.Load($"cards/shine_{id}")),
    ];
    private readonly Sprite?[] puzzleSprs = ["cards/puzzle_open", "cards/puzzle_won"];

    public int cardIndex { get; set; }

    /// <summary>The cell that shows each number of the drawn card.</summary>
    public Dictionary<int, Cell> CardNumbers { get; } = [];

    /// <summary>The name of what a card in this state claims next.</summary>
    public string SetTextByState(int state) =>
        Localize.Get(
            state switch
            {
                0 => "1Line",
                1 => "2Line",
                2 => "Bingo",
                _ => "Bingoed!",
            }
        );

    public void SetButtonText(int state) => buttonTxt.Value = SetTextByState(state);

    /// <param name="id">The kind of the card.</param>
    public void ResetCard(int id)
    {
        foreach (var badge in Badges)
            badge.Active = false;
        CardNumbers.Clear();
        SetFrame(id);
        puzzleIm.Active = false;
    }

    public void SetFrame(int id)
    {
        (cardFrame.Sprite, cardShine.Sprite) = (frameSprites[id], shineSprites[id]);
        cardShine.Active = shine.Active = id > 0;
        if (id > 0)
            SetShine();
    }

    public void SetShine()
    {
        shine.LoopDelay = Random.Shared.Next(ShortestShinePause, LongestShinePause + 1);
        shine.Play();
    }

    public void SetPlayerBingoedBadge(bool[] playerBingoed)
    {
        foreach (var (badge, isWon) in Badges.Zip(playerBingoed))
        {
            if (isWon && !badge.Active)
                badge.SquashIn();
            badge.Active = isWon;
        }
    }

    public void SetPuzzleState(bool hasPuzzle, bool bingoed)
    {
        if (GameController.Instance.PuzzleCapIsFull())
            return;
        puzzleIm.Active = hasPuzzle;
        puzzleIm.Sprite = bingoed ? puzzleSprs[^1] : puzzleSprs[0];
    }

    /// <summary>Where a cell lies on the canvas once the card has popped in.</summary>
    public Vector2 RestingPlaceOf(Cell cellView) => Parent!.LocalToCanvas(LocalPosition + cellView.Position);

    /// <summary>The resting places of a row's first and last cell.</summary>
    public (Vector2 First, Vector2 Last) EndsOf(int row) =>
        (RestingPlaceOf(cell[row * cols]), RestingPlaceOf(cell[(row + 1) * cols - 1]));

    public void ScaleFromZero()
    {
        this.KillTweens();
        this.PopIn(scaleDuration);
    }
}

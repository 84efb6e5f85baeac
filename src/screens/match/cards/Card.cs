using Bingo.Economy;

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
        cardFrame.Sprite = $"cards/frame_{Kinds.CardIds[id]}";
        cardShine.Active = shine.Active = id > 0;
        if (id == 0)
            return;
        cardShine.Sprite = $"cards/shine_{Kinds.CardIds[id]}";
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
                badge.PopIn();
            badge.Active = isWon;
        }
    }

    public void SetPuzzleState(bool hasPuzzle, bool bingoed)
    {
        if (GameController.Instance.PuzzleCapIsFull())
            return;
        puzzleIm.Active = hasPuzzle;
        puzzleIm.Sprite = bingoed ? "cards/puzzle_won" : "cards/puzzle_open";
    }

    /// <summary>Where a cell lies on the canvas once the card has popped in.</summary>
    public Vector2 RestingPlaceOf(Cell cellView) => Parent!.LocalToCanvas(LocalPosition + cellView.Position);

    public void ScaleFromZero()
    {
        this.KillTweens();
        this.ScaleTo(1, scaleDuration, Ease.OutBack).From(0);
    }
}

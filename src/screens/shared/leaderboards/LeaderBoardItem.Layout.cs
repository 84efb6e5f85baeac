/*
 * Builds the node tree of one leaderboard row and keeps the nodes that the filling methods change
 * later. Build makes the badges, prize slots and labels first, then sets them on the card from
 * rank and avatar through name and score to the prizes. The badges, the prize slots and their
 * group start hidden, and SetRankBadge, InitLiveOps and the prize-list filling turn them on. The
 * node fields are null until Build has run, so a row can't be filled before it.
 */
namespace Bingo.Shared;

public sealed partial class LeaderBoardItem
{
    public const float RowWidth = 880;
    public const float RowHeight = 150;

    /// <summary>Other players' ground, then the player's own.</summary>
    private static readonly Sprite?[] framSprites = ["theme/card", "theme/card_gold"];

    private Image frame = null!;
    private Image[] badges = null!;
    private Label rankTxt = null!;
    private Image avatarIm = null!;
    private Label nameTxt = null!;
    private Node scoreGroup = null!;
    private Image scoreFrame = null!;
    private Image scoreIcon = null!;
    private Label scoreTxt = null!;
    private Node prizeGroup = null!;

    /// <summary>One picture and amount per prize a place pays, stacked when it pays more than one.</summary>
    private (Node Slot, Image Icon, Label Amount)[] prizeSlots = null!;
    /// <summary>
    /// Taken from the fresh labels in Build, so that Fill and SetRankColors can undo the player's
    /// colours on a recycled row.
    /// </summary>
    private Color restingNameColor;
    private Color restingRankColor;

    protected override Node Build()
    {
        // Multiplies each sideways offset below, so a negative value mirrors the whole row.
        var forwards = ReadingOrder.Forwards;
        // Index 0 holds the badge of rank 1, which is why SetRankBadge reads badges[rank - 1].
        badges = [.. Enumerable.Range(1, 3).Select(rank => Badge(rank))];
        prizeSlots = [.. Enumerable.Range(0, MostPrizesShown).Select(_ => PrizeSlot(forwards))];
        rankTxt = Theme.Label(size: 46).Within(92).At(0, 2);
        nameTxt = Theme.Body(size: 42).NameWithin(230).Set(name => name.AlignsToReading = true);
        scoreTxt = Theme.Label(size: 40).Within(120);
        (restingNameColor, restingRankColor) = (nameTxt.Color, rankTxt.Color);

        // A row is some ten draws, and a list scrolls nine of them over the menu's backdrop in every frame.
        var row = (frame = Theme.Card(RowWidth, RowHeight)).With(
            new Node().With(badges).With(rankTxt).At(-378 * forwards, 4),
            (avatarIm = Theme.Avatar(size: 112)).At(-268 * forwards, 2),
            nameTxt.At(-72 * forwards, 2),
            scoreGroup = new Node
            {
                (scoreFrame = Theme.Pill(200, 76)),
                (scoreIcon = Theme.Icon("icons/trophy", 62)).At(-64 * forwards, 2),
                scoreTxt.At(28 * forwards, 0),
            }.At(150 * forwards, 2),
            prizeGroup = new Node().With(prizeSlots.Select(slot => slot.Slot)).At(330 * forwards, 2).Hidden()
        );
        return new CachedBranch("Row") { row }.Sized(RowWidth, RowHeight);
    }

    private static (Node, Image, Label) PrizeSlot(float forwards)
    {
        var (icon, amount) = (Theme.Icon(null, 70), Theme.Body(size: 40).Within(90));
        return (new Node { icon.At(-44 * forwards, 0), amount.At(34 * forwards, 0) }.Hidden(), icon, amount);
    }

    private static Image Badge(int rank) => Theme.Icon($"leaderboards/badge_{rank}", 112).At(0, 8).Hidden();
}

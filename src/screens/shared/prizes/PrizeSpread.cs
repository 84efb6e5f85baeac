namespace Bingo.Shared;

/// <summary>Deals prizes face up, one after another, into the rows that let them be largest within its size.</summary>
public sealed class PrizeSpread : Node
{
    public const float SecondsPerCard = 0.3f;

    private const float DealtScale = 0.7f;
    private const float RestingScale = 0.5f;
    private const float LargestZoom = 1.25f;

    private static readonly Vector2 Cell = PrizeCard.FullSize * RestingScale + new Vector2(22);

    /// <summary>Whether each card has its prize's name under it.</summary>
    public bool Named { get; init; }

    /// <summary>The room that a name takes under its card.</summary>
    private float NameRoom => Named ? (PrizeCard.NameGap + 40) * RestingScale : 0;

    private Vector2 CellSize => Cell + new Vector2(0, NameRoom);

    /// <summary>Replaces the cards on show.</summary>
    public void Deal(IReadOnlyList<PrizeItem> prizes)
    {
        DestroyChildren();
        if (prizes.Count == 0)
            return;

        var columns = Enumerable.Range(1, prizes.Count).Select(Balanced).Reverse().MaxBy(Zoom);
        var table = Add(new Node("Cards").Scaled(Zoom(columns)));
        foreach (var (index, prize) in prizes.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            var inRow = Math.Min(columns, prizes.Count - row * columns);
            var card = table.Add(new PrizeCard().Hidden());
            card.Position =
                CellSize
                    * new Vector2(
                        ReadingOrder.Forwards * (column - (inRow - 1) / 2f),
                        (Rows(columns) - 1) / 2f - row
                    )
                + new Vector2(0, NameRoom / 2);
            card.InitForShowAll(prize, Named);
            card.After(index * SecondsPerCard, () => Show(card));
        }

        int Rows(int across) => (prizes.Count + across - 1) / across;

        // Five cards lie three and two, not four and one.
        int Balanced(int across) => (prizes.Count + Rows(across) - 1) / Rows(across);

        float Zoom(int across) =>
            Math.Min(
                Math.Min(Width / (across * CellSize.X), Height / (Rows(across) * CellSize.Y)),
                LargestZoom
            );
    }

    private static void Show(PrizeCard card)
    {
        card.Active = true;
        card.ScaleTo(RestingScale, 0.5f, Ease.OutBounce).From(DealtScale);
        card.Add(ParticleItem.Once(ParticleLooks.SparkleBurst with { radius = 240, burstsData = [0, 14] }));
        AudioManager.Instance.PlaySfx(SfxLib.CardOut);
    }
}

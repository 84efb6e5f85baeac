namespace Bingo.Shared;

/// <summary>The icons of an event's rows: what its score counts, and each kind of prize.</summary>
public sealed class LiveOpsPrizeData
{
    private const int ScoreIconSize = 62;
    private const int PrizeIconSize = 70;

    public static LiveOpsPrizeData Default { get; } = new();

    public List<ScoreType> scoreTypes { get; init; } =
    [
        .. Enum.GetValues<GameEvent.EventScoreType>()
            .Select(type => new ScoreType(ScoreIcon(type), type, ScoreIconSize)),
    ];

    public List<PrizeType> prizeTypes { get; init; } =
    [.. Enum.GetValues<ItemType>().Select(type => new PrizeType(PrizeIcon(type), type, PrizeIconSize))];

    public ScoreType? Find(GameEvent.EventScoreType scoreType) =>
        scoreTypes.Find(row => row.scoreType == scoreType);

    /// <summary>A prize's icon; cards and spheres show their own kind where the client knows it.</summary>
    public PrizeType? Find(PrizeItem prize) =>
        prizeTypes.Find(row => row.itemType == prize.type) is { } row
            ? row with
            {
                prizeSpr = SpriteData.Shared.IconOf(prize) ?? row.prizeSpr,
            }
            : null;

    /// <summary>The picture of what an event counts: each way of scoring has its own, in art/events.</summary>
    public static Sprite? ScoreIcon(GameEvent.EventScoreType type) => $"events/score_{ScoreArtName(type)}";

    /// <summary>"FastTripleLine" is drawn as "fast_triple_line".</summary>
    private static string ScoreArtName(GameEvent.EventScoreType type) =>
        string.Concat(
                type.ToString()
                    .Select((letter, i) => i > 0 && char.IsUpper(letter) ? $"_{letter}" : $"{letter}")
            )
            .ToLowerInvariant();

    private static Sprite? PrizeIcon(ItemType type) =>
        SpriteData.Shared.IconOf(new PrizeItem { type = type }) ?? "icons/gift";

    public sealed record ScoreType(Sprite? scoreSpr, GameEvent.EventScoreType scoreType, int size);

    public sealed record PrizeType(Sprite? prizeSpr, ItemType itemType, int size);
}

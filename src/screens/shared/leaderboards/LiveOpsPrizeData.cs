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

    public static Sprite? ScoreIcon(GameEvent.EventScoreType type) =>
        type switch
        {
            GameEvent.EventScoreType.Bingos => "icons/ball_red",
            GameEvent.EventScoreType.Daubs => "icons/hand",
            GameEvent.EventScoreType.Trophies => "icons/trophy",
            GameEvent.EventScoreType.SingleLine => "icons/ball_teal",
            GameEvent.EventScoreType.DoubleLine => "icons/ball_blue",
            GameEvent.EventScoreType.TripleLine => "icons/ball_gold",
            GameEvent.EventScoreType.FastTripleLine => "icons/clock",
            GameEvent.EventScoreType.StreakBingos => "icons/bolt",
            GameEvent.EventScoreType.StreakTripleLine => "icons/star",
            GameEvent.EventScoreType.Token => "icons/ticket",
            _ => "icons/target",
        };

    private static Sprite? PrizeIcon(ItemType type) =>
        SpriteData.Shared.IconOf(new PrizeItem { type = type }) ?? "icons/gift";

    public sealed record ScoreType(Sprite? scoreSpr, GameEvent.EventScoreType scoreType, int size);

    public sealed record PrizeType(Sprite? prizeSpr, ItemType itemType, int size);
}

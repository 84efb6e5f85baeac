namespace Bingo.Events;

/// <summary>The picture of each way an event is scored, on its card and at the head of its board.</summary>
public static class EventData
{
    public static List<EventGame> eventGames { get; } =
    [
        .. Enum.GetValues<GameEvent.EventScoreType>()
            .Select(type => new EventGame(LiveOpsPrizeData.ScoreIcon(type), type)),
    ];

    /// <summary>The last picture listed for the score type, or else the first of all.</summary>
    public static Sprite? IconOf(GameEvent.EventScoreType scoreType) =>
        (eventGames.LastOrDefault(game => game.scoreType == scoreType) ?? eventGames[0]).eventSpr;

    public sealed record EventGame(Sprite? eventSpr, GameEvent.EventScoreType scoreType);
}

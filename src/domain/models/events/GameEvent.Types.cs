namespace Api.Models;

public partial class GameEvent
{
    /// <summary>What an event's leaderboard counts.</summary>
    public enum EventScoreType
    {
        Bingos = 0,
        Daubs = 1,
        Trophies = 2,
        SingleLine = 3,
        DoubleLine = 4,
        TripleLine = 5,
        FastTripleLine = 6,
        StreakBingos = 7,
        StreakTripleLine = 8,
        Token = 9,
        Remainder = 10,
    }

    /// <summary>The kind of an event.</summary>
    public enum EventMode
    {
        Normal = 0,
        League = 1,
        Challenge = 2,
    }

    /// <summary>How far the server has processed an event.</summary>
    public enum EventState
    {
        OnGoing = 0,
        Rewarded = 1,
        Archived = 2,
    }

    /// <summary>One row of the final ranking.</summary>
    public class EventWinner
    {
        public string UserId { get; set; } = "";
        public int Rank { get; set; }
        public long Score { get; set; }
    }

    /// <summary>One step of a challenge.</summary>
    public class ChallengePrize
    {
        public List<PrizeItem> Prizes { get; set; } = [];
        public string Id { get; set; } = "";
        public int MinScore { get; set; }
    }

    /// <summary>The player's progress in an event.</summary>
    public record struct EventData(long currentStreak);

    /// <summary>The player's progress in a challenge.</summary>
    public record struct ChallengeData(int numberOfClaims, int numberOfResets, int fails);
}

namespace Api.Models;

/// <summary>A timed competition: a live event, a league season or a challenge.</summary>
public partial class GameEvent
{
    public const string leaderboardIdPrefix = "GameEvent.";

    public string Id { get; set; } = "";

    [JsonConverter(typeof(UtcDateTimeConverter))]
    public DateTime StartTime { get; set; }

    [JsonConverter(typeof(UtcDateTimeConverter))]
    public DateTime EndTime { get; set; }

    [JsonConverter(typeof(UtcDateTimeConverter))]
    public DateTime ShowStart { get; set; }

    [JsonConverter(typeof(UtcDateTimeConverter))]
    public DateTime Expiration { get; set; }

    /// <summary>Joining closes this long before the end.</summary>
    public TimeSpan EndOffset { get; set; }

    /// <summary>By language name.</summary>
    public Dictionary<string, string> Title { get; set; } = [];

    /// <summary>By language name.</summary>
    public Dictionary<string, string> Description { get; set; } = [];
    public string TableId { get; set; } = "";
    public string? Segment { get; set; }
    public EventScoreType ScoreType { get; set; }
    public EventMode Mode { get; set; }
    public EventState State { get; set; }
    public int GroupCap { get; set; }

    /// <summary>The least score that earns a rank prize.</summary>
    public int MinScore { get; set; }
    public int ZeroRemainder { get; set; }
    public int MinChallengeScore { get; set; }
    public int FailCapacity { get; set; }
    public List<EventWinner> Winners { get; set; } = [];

    /// <summary>By leaderboard rank.</summary>
    public Dictionary<int, List<PrizeItem>> Prizes { get; set; } = [];
    public List<ChallengePrize> ChallengePrizes { get; set; } = [];

    /// <summary>The percentage of each prize paid, by league tier.</summary>
    public List<int> LeaguePrizePercents { get; set; } = [];
    public List<int>? ResetFailFee { get; set; }
    public JToken? MetaData { get; set; }

    public static string GetLeaderboardId(string id) => leaderboardIdPrefix + id;

    public static bool IsLeaderboardAscending(EventScoreType scoreType) =>
        scoreType == EventScoreType.FastTripleLine;

    public string GetLeaderboardId() => GetLeaderboardId(Id);

    public bool IsLeaderboardAscending() => IsLeaderboardAscending(ScoreType);

    public bool IsShowStarted(DateTime now) => now >= ShowStart;

    public bool IsStarted(DateTime now) => now >= StartTime;

    public bool IsClosed(DateTime now) => EndTime - now <= EndOffset;

    public bool IsEnded(DateTime now) => now >= EndTime;

    public bool IsExpired(DateTime now) => now > Expiration;

    public bool CanJoin(DateTime now) => State == EventState.OnGoing && IsStarted(now) && !IsClosed(now);

    /// <summary>Copies of a rank's prizes, scaled for the tier; a tier beyond the list pays like the nearest.</summary>
    public List<PrizeItem> GetLeaguePrizes(int rank, int league)
    {
        if (!Prizes.TryGetValue(rank, out var prizes))
            return [];

        var percent = Nearest(LeaguePrizePercents, league) ?? 100;
        var scaled = prizes.ConvertAll(prize => prize.Clone());
        foreach (var prize in scaled)
            prize.amount = prize.amount * percent / 100;
        return scaled;
    }

    public int GetFailFee(int numberOfReset) => Nearest(ResetFailFee, numberOfReset) ?? 0;

    /// <summary>The next step of a challenge, or null once all are claimed.</summary>
    public ChallengePrize? GetChallengePrize(int numberOfClaims) =>
        ChallengePrizes.ElementAtOrDefault(numberOfClaims);

    private static int? Nearest(List<int>? values, int index) =>
        values is { Count: > 0 } ? values[Math.Clamp(index, 0, values.Count - 1)] : null;
}

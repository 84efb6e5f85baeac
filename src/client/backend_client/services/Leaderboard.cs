namespace QuorvelSdk.Internal;

/// <summary>Reads the backend's leaderboards, keeping each answer for as long as the caller asks.</summary>
public sealed class Leaderboard
{
    private const int MaxPageSize = 100;
    private const int MaxSideCount = 50;

    private readonly QuorvelClient client;
    private readonly TimedCache<string, object?> cache = new(Config.Instance.dataFileName + ".leaderboard");

    public Leaderboard(QuorvelClient client)
    {
        this.client = client;
        cache.Restore();
    }

    public Task<LeaderboardResult> GetRangeAsync(
        string leaderboardId,
        long offset,
        int count,
        TimeSpan cacheTtl,
        bool ascending = false
    )
    {
        RequireAtMost(count, MaxPageSize, nameof(count));
        return QueryAsync<LeaderboardResult>(
            leaderboardId,
            query: $"range?offset={offset}&count={count}&ascending={ascending}",
            key: $"range;{offset};{count};{ascending};{leaderboardId}",
            cacheTtl
        );
    }

    public Task<LeaderboardResult> GetAroundAsync(
        string leaderboardId,
        string userId,
        int sideCount,
        TimeSpan cacheTtl,
        bool ascending = false,
        long defaultScore = 0
    )
    {
        RequireAtMost(sideCount, MaxSideCount, nameof(sideCount));
        var user = UrlPart.Value(userId);
        return QueryAsync<LeaderboardResult>(
            leaderboardId,
            query: $"around?userId={user}&sideCount={sideCount}&ascending={ascending}&defaultScore={defaultScore}",
            key: $"around;{userId};{sideCount};{ascending};{leaderboardId}",
            cacheTtl
        );
    }

    public Task<LeaderboardItem> GetPositionAsync(
        string leaderboardId,
        string userId,
        TimeSpan cacheTtl,
        bool ascending = false,
        long defaultScore = 0
    ) =>
        QueryAsync<LeaderboardItem>(
            leaderboardId,
            query: $"position?userId={UrlPart.Value(userId)}&ascending={ascending}&defaultScore={defaultScore}",
            key: $"position;{userId};{ascending};{leaderboardId}",
            cacheTtl
        );

    public Task<long> GetCountAsync(
        string leaderboardId,
        TimeSpan cacheTtl,
        long? minScore = null,
        long? maxScore = null
    ) =>
        QueryAsync<long>(
            leaderboardId,
            query: $"count?minScore={minScore}&maxScore={maxScore}",
            key: $"count;{minScore};{maxScore};{leaderboardId}",
            cacheTtl
        );

    private static void RequireAtMost(int value, int limit, string name)
    {
        if (value > limit)
            throw new ArgumentOutOfRangeException(name, $"Argument could not be more than {limit}");
    }

    private async Task<T> QueryAsync<T>(
        string leaderboardId,
        FormattableString query,
        FormattableString key,
        TimeSpan cacheTtl
    )
    {
        // Pages and rows restored from the dump are untyped JSON, and so count as misses.
        var cacheKey = FormattableString.Invariant(key);
        if (cache.GetOrDefault(cacheKey) is T cached)
            return cached;

        var path = $"/api/leaderboard/{UrlPart.Segment(leaderboardId)}/{FormattableString.Invariant(query)}";
        var reply = await client.ApiGetAsync<T>(path);
        cache.Set(cacheKey, reply, cacheTtl);
        cache.Dump();
        return reply;
    }
}

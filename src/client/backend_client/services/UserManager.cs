namespace QuorvelSdk.Internal;

/// <summary>The player's own profile, and other players' profiles through a cache that survives restarts.</summary>
public sealed class UserManager
{
    private const int BatchSize = 100;

    private readonly QuorvelClient client;
    private readonly TimedCache<string, UserProfile> cache = new(Config.Instance.dataFileName + ".profiles");

    public UserManager(QuorvelClient client)
    {
        this.client = client;
        cache.Restore();
    }

    public Task<PrivateUserProfile> LoadPrivateProfileAsync() =>
        client.ApiGetAsync<PrivateUserProfile>("/api/users/profile/private");

    public async Task<UserProfile?> GetPublicProfileAsync(string userId, TimeSpan cacheTtl)
    {
        if (cache.GetOrDefault(userId) is { } cached)
            return cached;

        var profile = await client.ApiGetAsync<UserProfile?>(
            $"/api/users/profile/public/{UrlPart.Segment(userId)}"
        );
        if (profile is not null)
        {
            cache.Set(userId, profile, cacheTtl);
            cache.Dump();
        }
        return profile;
    }

    /// <summary>The profiles of distinct ids in the order asked, with null for each that the server lacks.</summary>
    public async Task<List<UserProfile?>> GetPublicProfilesAsync(
        IEnumerable<string> userIds,
        TimeSpan cacheTtl
    )
    {
        var ids = userIds.ToList();
        var positions = ids.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        var profiles = ids.ConvertAll(id => cache.GetOrDefault(id));
        var missing = ids.FindAll(id => profiles[positions[id]] is null);

        foreach (var batch in missing.Chunk(BatchSize))
        {
            var reply = await client.ApiPostAsync<List<UserProfile?>?>(
                "/api/users/profile/public/get-batch",
                batch
            );
            foreach (var profile in reply?.OfType<UserProfile>() ?? [])
            {
                cache.Set(profile.Id, profile, cacheTtl);
                profiles[positions[profile.Id]] = profile;
            }
        }

        if (missing.Count > 0)
            cache.Dump();
        return profiles;
    }

    public async Task<NameChangeResult> ChangeNameAsync(string name)
    {
        var result = await client.ApiPostAsync<NameChangeResult>("/api/users/change-name", new { name });
        if (client.Authentication.UserId is { } userId)
            cache.Remove(userId);
        cache.Dump();
        return result;
    }

    public Task UpdateFcmTokenAsync(string fcmToken) =>
        client.ApiPostAsync<JToken?>("/api/users/update-fcm-token", fcmToken);
}

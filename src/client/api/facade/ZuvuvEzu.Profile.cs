/*
 * Keeps the player's profile in step with the server and serves names, news, public profiles and
 * leaderboard rows. Actions across the facade go through GetAndMerge or PostAndMerge, whose
 * replies SyncProfile copies into the object held in BingoProfile when they are newer.
 * ReloadUserProfile swaps that object instead, so a reference taken before it no longer follows
 * later merges.
 */
namespace Api;

public sealed partial class ZuvuvEzu
{
    public const string globalLeaderboardId = "global";

    private const int LeaderboardRows = 10;

    private static readonly TimeSpan PublicDataLifetime = TimeSpan.FromMinutes(5);

    /// <summary>Takes over a newer profile in place, so that screens holding ours see the new values.</summary>
    public void SyncProfile(BingoUserProfile incoming)
    {
        // Replies can arrive out of order: with version 7 held, a reply of 6 or 7 is dropped and 8
        // is taken.
        if (incoming.DataVersion <= BingoProfile.DataVersion)
            return;

        // A reply may come without the private part. Ours is picked out before the copy, which
        // could otherwise overwrite it with null.
        var internalProfile = incoming.InternalProfile ?? BingoProfile.InternalProfile;
        QuorvelSdk.Internal.Utils.CopyProperties(incoming, BingoProfile);
        BingoProfile.InternalProfile = internalProfile;
    }

    /// <summary>Replaces the profile object with the server's, whatever its version.</summary>
    public async Task ReloadUserProfile() =>
        BingoProfile = await client.Get<BingoUserProfile>($"{GeneralPath}/profile");

    public async Task ReloadInternalProfile()
    {
        // The private part lands on the object that was current when the load began.
        var profile = BingoProfile;
        profile.InternalProfile = await client.UserManager.LoadPrivateProfileAsync();
    }

    public async Task ReloadNews() => News = await client.Notices.GetNewsAsync();

    public async Task ReloadPopUpNotices() => PopUpNotices = await client.Notices.GetPopUpsAsync();

    public Task ReloadRemoteSettings() => RemoteSettings.SyncAsync();

    public Task ReloadCatalog() => client.CatalogManager.SyncAsync();

    /// <summary>One profile for each id, in order; a user whom the server lacks gets a blank one.</summary>
    public async Task<List<UserProfile<BingoPublicData>>> GetPublicProfiles(IEnumerable<string> userIds)
    {
        // Copied to a list because the ids are gone through twice, once for the request and once
        // for the pairing.
        List<string> ids = [.. userIds];
        var profiles = await LoadPublicProfiles(ids);
        // Pairing is by position, so it relies on one entry for each id in the same order, null
        // where a user is missing: ids a, b with profiles A, null give A and a blank named b.
        return
        [
            .. ids.Zip(profiles, (id, profile) => profile?.GetTypedClone<BingoPublicData>() ?? Blank(id)),
        ];

        static UserProfile<BingoPublicData> Blank(string id) =>
            new()
            {
                Id = id,
                Name = id,
                MetaData = new(),
            };
    }

    public async Task<NameChangeResult> ChangeName(string name)
    {
        var result = await client.UserManager.ChangeNameAsync(name);
        // Name and count come from the reply rather than the argument, and need a private profile
        // that is already loaded.
        BingoProfile.InternalProfile!.Name = result.name;
        BingoProfile.InternalProfile.NameChanges = result.changes;
        return result;
    }

    public Task UpdateFcmToken(string token) => client.UserManager.UpdateFcmTokenAsync(token);

    public Task<LeaderboardResult> GetLeaderboard() => GetTopRows(globalLeaderboardId, ascending: false);

    public Task<LeaderboardItem> GetUserLeaderboardPosition() =>
        GetOwnRow(globalLeaderboardId, ascending: false);

    /// <summary>
    /// Shared by the public callers, with answers allowed to be up to five minutes old.
    /// </summary>
    internal Task<List<UserProfile?>> LoadPublicProfiles(IEnumerable<string> userIds) =>
        client.UserManager.GetPublicProfilesAsync(userIds, PublicDataLifetime);

    /// <summary>
    /// Asks for the first ten rows; ascending puts the lowest score on top.
    /// </summary>
    private Task<LeaderboardResult> GetTopRows(string leaderboardId, bool ascending) =>
        client.Leaderboard.GetRangeAsync(
            leaderboardId,
            offset: 0,
            LeaderboardRows,
            PublicDataLifetime,
            ascending
        );

    private Task<LeaderboardItem> GetOwnRow(string leaderboardId, bool ascending) =>
        client.Leaderboard.GetPositionAsync(
            leaderboardId,
            BingoProfile.UserId,
            PublicDataLifetime,
            ascending,
            defaultScore: 0
        );

    /// <summary>
    /// The path is relative to GeneralPath, and the endpoint must answer with a profile; an empty
    /// answer throws before anything is merged.
    /// </summary>
    private async Task GetAndMerge(string path) =>
        SyncProfile(await client.Get<BingoUserProfile>($"{GeneralPath}/{path}"));

    private async Task PostAndMerge(string path, object body) =>
        SyncProfile(await client.Post<BingoUserProfile>($"{GeneralPath}/{path}", body));
}

namespace Api;

/// <summary>The player's friends, and the matches that friends invite each other to.</summary>
public sealed partial class Social(ZuvuvEzu api)
{
    public const string evnt_matchInviteChange = PushEvents.MatchInviteChange;

    private const string FriendsPath = "/extension/friends";
    private const int OnlineCheckBatchSize = 100;

    /// <summary>Raised with a tracker id when an invitation arrives, changes or goes.</summary>
    public Action<string>? OnMatchInvitationChanged { get; set; }

    public void Init() =>
        api.client.EventPush.RegisterCallback<string>(
            evnt_matchInviteChange,
            (_, trackerId) => OnMatchInvitationChanged?.Invoke(trackerId)
        );

    public Task<List<string>> LoadFriends() => api.client.Get<List<string>>(FriendsPath);

    /// <summary>The user with this name in any letter case, or null.</summary>
    public Task<UserProfile?> FindUser(string name) =>
        api.client.ApiPostAsync<UserProfile?>($"{FriendsPath}/find", name.ToLowerInvariant());

    public Task AddFriend(string friendId) => api.client.ApiPostAsync<string>($"{FriendsPath}/add", friendId);

    public async Task<bool> RemoveFriend(string friendId) =>
        await api.client.ApiDeleteAsync<bool>($"{FriendsPath}/{UrlPart.Segment(friendId)}");

    /// <summary>One flag for each id, in order.</summary>
    public async Task<List<bool>> CheckOnline(IEnumerable<string> userIds)
    {
        List<bool> online = [];
        foreach (var batch in userIds.Chunk(OnlineCheckBatchSize).ToList())
            online.AddRange(await api.client.Post<List<bool>>($"{FriendsPath}/check-online", batch));
        return online;
    }
}

namespace Tavorin.LocalServer;

/// <summary>Who is friends with whom. The game has no step for accepting, so adding befriends both at once.</summary>
public sealed class Friends(Database database, Players players, PushHub hub) : IFeature
{
    private const string Root = "/extension/friends";
    private const int MaxBatch = 100;

    public void Map(Routes routes)
    {
        routes.Get(Root, call => Of(call.UserId));
        routes.Post($"{Root}/find", Find);
        routes.Post(
            $"{Root}/add",
            call =>
            {
                Add(call.UserId, call.Body<string>());
                return "OK";
            }
        );
        routes.Post($"{Root}/check-online", CheckOnline);
        routes.Map(
            HttpMethods.Delete,
            Root + "/{id}",
            call => Task.FromResult<object?>(Remove(call.UserId, call.Text("id")))
        );
    }

    /// <summary>The ids of a player's friends, the oldest first.</summary>
    public List<string> Of(string userId) =>
        database.Query(
            $"SELECT friend_id FROM friends WHERE user_id = {userId} ORDER BY rowid",
            row => row.GetString(0)
        );

    public void Add(string userId, string friendId)
    {
        if (friendId == userId)
            throw Refusals.OwnFriend;
        if (!players.Exists(friendId))
            throw Refusals.UnknownPlayer;
        database.Execute(
            $"INSERT OR IGNORE INTO friends VALUES ({userId}, {friendId}), ({friendId}, {userId})"
        );
    }

    private bool Remove(string userId, string friendId) =>
        database.Execute(
            $"DELETE FROM friends WHERE (user_id, friend_id) IN (VALUES ({userId}, {friendId}), ({friendId}, {userId}))"
        ) > 0;

    private BingoPublicUserProfile? Find(Call call) =>
        players.FindIdByName(call.Body<string>()) is { } userId
            ? players.FindPublic(userId, call.Language)
            : null;

    private List<bool> CheckOnline(Call call)
    {
        var userIds = call.Body<List<string?>>();
        if (userIds.Count > MaxBatch || userIds.Contains(null))
            throw Refusals.Malformed;
        return userIds.ConvertAll(userId => players.IsSimulated(userId!) || hub.IsOnline(userId!));
    }
}

namespace QuorvelSdk.Models;

/// <summary>The server's record of one matchmaking request, polled until it has ended.</summary>
/// <typeparam name="T">The game data carried for each participant.</typeparam>
public class MatchMakingTracker<T>
{
    public string id = "";

    /// <summary>Grows whenever the server changes the tracker.</summary>
    public int version;
    public int mmr;
    public MatchMakingOptions? options;

    [JsonConverter(typeof(UtcDateTimeConverter))]
    public DateTime expiry;
    public bool ended;
    public bool matched;
    public List<MatchParticipant<T>>? participants;
}

/// <summary>A tracker whose participants carry untyped game data.</summary>
public sealed class MatchMakingTracker : MatchMakingTracker<JToken>;

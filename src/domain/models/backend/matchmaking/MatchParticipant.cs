namespace QuorvelSdk.Models;

/// <summary>A player gathered for a match.</summary>
public sealed class MatchParticipant<T>
{
    public string userId = "";
    public int playerIndex;
    public T metaData = default!;

    /// <summary>The player turned the match down.</summary>
    public bool reject;
    public bool pending;
}

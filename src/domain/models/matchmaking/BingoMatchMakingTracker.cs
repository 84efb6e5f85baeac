namespace Api.Models;

/// <summary>A tracker that also says which of its participants the server plays.</summary>
public class PrivateMatchMakingTracker<T> : MatchMakingTracker<T>
{
    public HashSet<string>? botUserIds;
}

/// <summary>The tracker of a public, event or friendly match.</summary>
public sealed class BingoMatchMakingTracker : PrivateMatchMakingTracker<BingoParticipantDataV2>
{
    public bool HasParticipant(string userId) => participants?.Exists(p => p.userId == userId) ?? false;
}

namespace Tavorin.LocalServer;

/// <summary>What a lobby is waiting for, and how long.</summary>
/// <param name="Language">That of the player who opened it, in which the bots are named.</param>
public sealed record LobbyTerms(
    Venue Venue,
    string Segment,
    string Language,
    int MinPlayers,
    int MaxPlayers,
    DateTime OpenedAt,
    TimeSpan Patience
)
{
    public DateTime Expiry => OpenedAt + Patience;

    public MatchMakingOptions ToOptions() =>
        new()
        {
            category = new CategoryData(
                Venue.Table.id,
                Segment,
                Venue.EventId is { } eventId ? [new("event", eventId)] : []
            ).Serialize(),
            minCount = MinPlayers,
            maxCount = MaxPlayers,
            timeout = Patience,
        };
}

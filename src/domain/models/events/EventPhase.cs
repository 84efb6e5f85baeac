namespace Api.Models;

/// <summary>Where an event stands in its life, as the screens show it.</summary>
public enum EventPhase
{
    UpComing = 0,
    OnGoing = 1,
    Finished = 2,
    Rewarded = 3,
    Archived = 4,
}

/// <summary>
/// The life of an event by the clock. Unlike the predicates of <see cref="GameEvent"/>, every step is taken only
/// once the clock is strictly past its moment.
/// </summary>
public static class EventLifeCycle
{
    public static EventPhase OfCard(GameEvent gameEvent, DateTime now) => Of(gameEvent, now, rewarded: true);

    /// <summary>An ended league is rewarded only for the player who plays in it; for anyone else it is over.</summary>
    public static EventPhase OfLeague(GameEvent? league, DateTime now, string? playersLeagueId) =>
        league is not { Id.Length: > 0 }
            ? EventPhase.Archived
            : Of(league, now, rewarded: league.Id == playersLeagueId);

    private static EventPhase Of(GameEvent gameEvent, DateTime now, bool rewarded) =>
        now <= gameEvent.ShowStart || now > gameEvent.Expiration ? EventPhase.Archived
        : now > gameEvent.EndTime ? (rewarded ? EventPhase.Rewarded : EventPhase.Archived)
        : now > gameEvent.EndTime - gameEvent.EndOffset ? EventPhase.Finished
        : now > gameEvent.StartTime ? EventPhase.OnGoing
        : EventPhase.UpComing;
}

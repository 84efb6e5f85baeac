namespace Api.Models;

/// <summary>Asks for a seat at a public table, or at an event's table when it names the event.</summary>
public sealed record FindMatchRequest(
    string tableId,
    List<string> cardIds,
    string? sphereId,
    string? eventId
);

/// <summary>Asks for a tracker; the server may hold the answer for <c>maxWait</c> until it changes.</summary>
public sealed record TrackMatchRequest(string trackerId, TimeSpan maxWait);

/// <summary>Gives up a search for a match.</summary>
public sealed record CancelMatchRequest(string trackerId);

/// <summary>Invites players to a friendly match, with the host's cards and sphere.</summary>
public sealed record CreateInvitationRequest(List<string> userIds, List<string> cardIds, string? sphereId);

/// <summary>Takes a seat in a friendly match.</summary>
public sealed record AcceptInvitationRequest(string trackerId, List<string> cardIds, string? sphereId);

namespace Api.Models;

/// <summary>The names of the events that the server pushes.</summary>
public static class PushEvents
{
    /// <summary>Carries the prize id.</summary>
    public const string InboxPrizeReceived = "InboxPrize.receive";

    /// <summary>Carries the message id.</summary>
    public const string InboxMessageNew = "InboxMessage.new";

    /// <summary>Carries the message id.</summary>
    public const string InboxMessageDelete = "InboxMessage.delete";

    /// <summary>Carries the tracker id.</summary>
    public const string MatchInviteChange = "Social.matchInviteChange";

    /// <summary>Carries the team id.</summary>
    public const string TeamMembersChanged = "Team.teamMembersChanged";

    /// <summary>
    /// Carries the data keys of a message for the device's push service, which a desktop has not: the game hands
    /// them to its own stand-in.
    /// </summary>
    public const string DevicePush = "Device.push";

    /// <summary>Carries the team id.</summary>
    public const string UserMembershipsChanged = "Team.userMembershipsChanged";
}

namespace QuorvelSdk.Models;

/// <summary>The close reasons after which a room client does not reconnect.</summary>
public static class RoomCloseReason
{
    public const string RoomNotFound = "ROOM-NOT-FOUND";
    public const string Unauthorized = "UNAUTHORIZED";
}

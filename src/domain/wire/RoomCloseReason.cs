namespace QuorvelSdk.Models;

/// <summary>Why a room closes a connection. After the first two, a room client does not reconnect.</summary>
public static class RoomCloseReason
{
    public const string RoomNotFound = "ROOM-NOT-FOUND";
    public const string Unauthorized = "UNAUTHORIZED";

    /// <summary>The peer has let too many reliable frames go unacknowledged; it may come back and resume.</summary>
    public const string Unacknowledged = "UNACKNOWLEDGED";
}

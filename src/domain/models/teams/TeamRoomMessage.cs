namespace Api.Models;

/// <summary>The body of a team-room packet; each kind that carries more than a time has a nested class.</summary>
public class TeamRoomMessage
{
    [JsonConverter(typeof(UtcDateTimeConverter))]
    public DateTime time;

    /// <summary>A line of chat. The server fills in the sender.</summary>
    public sealed class TextMessage : TeamRoomMessage
    {
        public string sender = "";
        public string text = "";
    }

    /// <summary>A sticker in the chat. The server fills in the sender.</summary>
    public sealed class StickerMessage : TeamRoomMessage
    {
        public string sender = "";

        // The wire key is spelled this way.
        public string sitckerId = "";
    }

    /// <summary>Something happened to one member.</summary>
    public sealed class MemberEventMessage : TeamRoomMessage
    {
        public string userId = "";
    }

    /// <summary>A member asks the team for an item.</summary>
    public sealed class DonateRequestMessage : TeamRoomMessage
    {
        public PrizeItem? item;
    }

    /// <summary>An open call for donations.</summary>
    public sealed class DonateMessage : TeamRoomMessage
    {
        public string userId = "";
        public PrizeItem? item;
        public int capacity;

        [JsonConverter(typeof(UtcDateTimeConverter))]
        public DateTime expiry;

        public bool IsExpired(DateTime now) => now > expiry;
    }

    /// <summary>A donation in answer to the call with the given packet id.</summary>
    public sealed class DonateUpdateMessage : TeamRoomMessage
    {
        public long donatePacketId;
        public string? donaterUserId;
        public int useCount;
    }

    /// <summary>An invitation to a friendly match among the members.</summary>
    public class MatchInviteMessage : TeamRoomMessage
    {
        public string trackerId = "";
    }

    /// <summary>The tracker of an announced match has changed.</summary>
    public sealed class MatchInviteUpdateMessage : MatchInviteMessage;

    /// <summary>Asks the room for everything after a packet id.</summary>
    public sealed class _RequestHistoryMessage : TeamRoomMessage
    {
        public long afterId;
    }
}

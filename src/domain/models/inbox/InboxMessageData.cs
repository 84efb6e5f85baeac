/*
 * Turns a message's untyped JSON payload into the class that its message type calls for.
 * InboxMessage.ParseData calls Parse, and its generic form casts the result, so the two must agree
 * on the type.
 */
namespace Api.Models;

/// <summary>The payload of an inbox message.</summary>
public class InboxMessageData
{
    /// <summary>
    /// Gives null for absent data and for a type with no arm of its own, such as None; a payload
    /// that does not convert throws.
    /// </summary>
    public static InboxMessageData? Parse(InboxMessageType type, JToken? data) =>
        type switch
        {
            InboxMessageType.Text => data?.ToObject<TextData>(),
            InboxMessageType.TeamKick
            or InboxMessageType.TeamDelete
            or InboxMessageType.TeamRequestAccept
            or InboxMessageType.TeamRequestReject => data?.ToObject<TeamData>(),
            InboxMessageType.TeamDonationReceive => data?.ToObject<TeamDonationData>(),
            _ => null,
        };

    /// <summary>News in words.</summary>
    public class TextData : InboxMessageData
    {
        public string title = "";
        public string body = "";
        public JToken? metaData;
    }

    /// <summary>News about a team.</summary>
    public class TeamData : InboxMessageData
    {
        public long teamId;
    }

    /// <summary>A gift from a team mate.</summary>
    public class TeamDonationData : TeamData
    {
        public PrizeItem item = new();
        public string senderUserId = "";
    }
}

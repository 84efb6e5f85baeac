/*
 * Turns a room message to and from one line of text. Parse reads the number of the kind before the
 * body, because that number alone picks the class for the JSON; GetMessage later casts to that
 * class.
 */
using static Api.Models.TeamRoomMessage;
using Kind = Api.Models.TeamRoomMessageType;

namespace Api.Models;

/// <summary>One message of a team room, written as <c>id;kind;body</c>.</summary>
[JsonConverter(typeof(TeamRoomPacketConverter))]
public sealed class TeamRoomPacket
{
    /// <summary>The packet's place in the stream, given by the server; a client sends 0.</summary>
    public long id;

    public Kind type;
    public TeamRoomMessage? message;

    public static TeamRoomPacket Create(long id, Kind type, TeamRoomMessage? message) =>
        new()
        {
            id = id,
            type = type,
            message = message,
        };

    public static TeamRoomPacket Parse(string text)
    {
        var cursor = new StringCursor(text);
        var id = long.Parse(cursor.ReadTo(';'), CultureInfo.InvariantCulture);
        // A number outside the enum passes the cast and gets the plain base body.
        var type = (Kind)int.Parse(cursor.ReadTo(';'), CultureInfo.InvariantCulture);
        var message = (TeamRoomMessage?)JsonConvert.DeserializeObject(cursor.ReadToEnd(), BodyOf(type));
        return Create(id, type, message);
    }

    /// <summary>
    /// A packet with id 0, kind TeamDelete and no message becomes "0;7;null", which Parse turns
    /// back into a null message.
    /// </summary>
    public string Serialize() =>
        FormattableString.Invariant($"{id};{(int)type};{JsonConvert.SerializeObject(message)}");

    /// <summary>
    /// A null message stays null, but a T that the body does not derive from throws
    /// InvalidCastException.
    /// </summary>
    public T? GetMessage<T>()
        where T : TeamRoomMessage => (T?)message;

    public bool IsInternalCommand() => type >= Kind._InternalCommand;

    /// <summary>
    /// A new kind whose body has its own fields needs an arm here, or Parse keeps only its time.
    /// </summary>
    private static Type BodyOf(Kind type) =>
        type switch
        {
            Kind.Text => typeof(TextMessage),
            Kind.Sticker => typeof(StickerMessage),
            Kind.MemberLeave or Kind.MemberJoin or Kind.LeaderChange => typeof(MemberEventMessage),
            Kind.MemberConnect or Kind.MemberDisconnect => typeof(MemberEventMessage),
            Kind.DonateRequest => typeof(DonateRequestMessage),
            Kind.Donate => typeof(DonateMessage),
            Kind.DonateUpdate => typeof(DonateUpdateMessage),
            Kind.MatchInvite => typeof(MatchInviteMessage),
            Kind.MatchInviteUpdate => typeof(MatchInviteUpdateMessage),
            Kind._RequestHistory => typeof(_RequestHistoryMessage),
            _ => typeof(TeamRoomMessage),
        };
}

using static Api.Models.TeamRoomMessage;
using Kind = Api.Models.TeamRoomMessageType;

namespace Api;

public sealed partial class TeamHandler
{
    private const long NoPacket = -1;

    private long lastReceivedPacket = NoPacket;
    private long? streamTeamId;

    public void SendRoomText(string text) => sendRoomPacket(Kind.Text, new TextMessage { text = text });

    public void SendRoomSticker(string stickerId) =>
        sendRoomPacket(Kind.Sticker, new StickerMessage { sitckerId = stickerId });

    public void SendDonationRequest(PrizeItem item) =>
        sendRoomPacket(Kind.DonateRequest, new DonateRequestMessage { item = item, time = ZuvuvEzu.Utc });

    public void SendDonation(long donatePacketId) =>
        sendRoomPacket(
            Kind.DonateUpdate,
            new DonateUpdateMessage { donatePacketId = donatePacketId, time = ZuvuvEzu.Utc }
        );

    /// <summary>Dropped when no room is open.</summary>
    private void sendRoomPacket(Kind kind, TeamRoomMessage? body, bool reliable = true) =>
        roomClient?.Send(TeamRoomPacket.Create(0, kind, body).Serialize(), reliable);

    /// <summary>How far one team's stream was read says nothing about another's.</summary>
    private void FollowStreamOf(long? teamId)
    {
        if (teamId is null || teamId != streamTeamId)
            lastReceivedPacket = NoPacket;
        streamTeamId = teamId;
    }

    private void CatchUp()
    {
        sendRoomPacket(
            Kind._RequestHistory,
            new _RequestHistoryMessage { afterId = lastReceivedPacket },
            reliable: false
        );
        sendRoomPacket(Kind._RequestOnlineStatus, body: null, reliable: false);
        OnRoomConnect?.Invoke();
    }

    private void handleMessage(TeamRoomPacket packet)
    {
        if (packet.id <= lastReceivedPacket)
            return;

        lastReceivedPacket = packet.id;
        switch (packet.type)
        {
            case Kind.MemberLeave or Kind.MemberJoin:
                changeMembers(RequiredTeam.Id);
                break;
            case Kind.LeaderChange:
                RequiredTeam.LeaderUserId =
                    packet.GetMessage<MemberEventMessage>()?.userId
                    ?? throw new FormatException("A leader change names no leader");
                OnTeamLeaderChange?.Invoke();
                break;
            case Kind.TeamInfoChange:
                logger.Swallow(LogLevel.Warning, reloadTeamInfo(RequiredTeam.Id));
                break;
            case Kind.TeamDelete:
                _ = connectInternal();
                break;
        }

        if (!packet.IsInternalCommand())
            OnRoomMessage?.Invoke(packet);
    }
}

namespace Api.Models;

/// <summary>The kinds of team-room packet. Those from 200 up are commands that never reach the chat.</summary>
public enum TeamRoomMessageType
{
    None = 0,
    Text = 1,
    Sticker = 2,
    MemberLeave = 3,
    MemberJoin = 4,
    LeaderChange = 5,
    TeamInfoChange = 6,
    TeamDelete = 7,
    MemberConnect = 8,
    MemberDisconnect = 9,
    DonateRequest = 10,
    Donate = 11,
    DonateUpdate = 12,
    MatchInvite = 13,
    MatchInviteUpdate = 14,
    _InternalCommand = 200,
    _RequestHistory = 201,
    _RequestOnlineStatus = 202,
}

/*
 * Signs in, attaches listeners and connects the team room, then prints the state that the commands
 * can act on. After that the console is driven from two sides: commands read the settings and call
 * the team handler, while pushes reach the callbacks set in Listen, which log them and, for
 * membership changes, fetch the lists again. Teams is looked up through Api on each use, so it is
 * meaningful only once Initialize has finished.
 */
using System.Globalization;
using Kind = Api.Models.TeamRoomMessageType;
using Status = Api.Models.TeamMemberStatus;

namespace Bingo.Developer;

/// <summary>
/// Every team call by hand. It signs in on its own, connects the team room and follows the room and the
/// team pushes, taking over the team handler's listeners while it lives.
/// </summary>
public sealed partial class Test4 : DevConsole
{
    private static readonly ULogger logger = LogManager.GetLogger(nameof(Test4));

    public string inviteeUserId { get; set; } = "";
    public string searchKeyword { get; set; } = "";
    public long requestJoinTeamId { get; set; }

    public override string Tag => logger.Tag;

    /// <summary>
    /// Values are shown and entered as text. The user id is trimmed and the keyword kept as typed.
    /// A team id that does not parse, or overflows a long, becomes 0: "12" gives 12, "abc" gives 0.
    /// </summary>
    public override IReadOnlyList<ConsoleSetting> Settings =>
        [
            new(nameof(inviteeUserId), () => inviteeUserId, value => inviteeUserId = value.Trim()),
            new(nameof(searchKeyword), () => searchKeyword, value => searchKeyword = value),
            new(
                nameof(requestJoinTeamId),
                () => requestJoinTeamId.ToString(CultureInfo.InvariantCulture),
                value =>
                    requestJoinTeamId = long.TryParse(value, CultureInfo.InvariantCulture, out var id)
                        ? id
                        : 0
            ),
        ];

    public override IReadOnlyList<ConsoleCommand> Commands =>
        [
            new("Search Team", searchTeam),
            new("Create Team", createTeam),
            new("Edit Team", editTeam),
            new("Send Chat", sendChat),
            new("Send Sticker", sendSticker),
            new("Leave Team", leaveTeam),
            new("Invite User", invite),
            new("Accept Invite", acceptInvite),
            new("Reject Invite", rejectInvite),
            new("Cancel Invite", cancelInvite),
            new("Request to Join", requestToJoin),
            new("Accept Request", acceptRequest),
            new("Reject Request", rejectRequest),
            new("Cancel Request", cancelRequest),
            new("Kick Member", kickMember),
        ];

    private static ZuvuvEzu Api => ZuvuvEzu.Instance;
    private static TeamHandler Teams => Api.TeamHandler;

    protected override void OnStarted() => Run(StartUp);

    /// <summary>
    /// The null test covers a console destroyed before there is a team handler to disconnect.
    /// </summary>
    protected override void OnDestroyed() => Teams?.Disconnect();

    private async Task StartUp()
    {
        DataManager.Init();
        await Api.Initialize(() => Task.FromResult(true), "default", status => logger.Debug(status));
        logger.Debug("UserID: {0}", Api.BingoProfile.UserId);
        // Listeners go in before Connect, so that the connection itself and anything pushed during
        // it are logged.
        Listen(Teams);
        await Teams.Connect();
        // The same status reads differently from each side: an Invite in the team's list was sent
        // by the team, while one in the player's memberships was received. The two branches label
        // them accordingly.
        if (Teams.HasTeam)
        {
            logger.LogJson(LogLevel.Debug, "Current team:", Teams.CurrentTeam);
            var members = await Teams.TeamMembers.Get();
            logger.LogJson(LogLevel.Debug, "Sent Invitations:", With(members, Status.Invite));
            logger.LogJson(LogLevel.Debug, "Received Requests:", With(members, Status.Request));
            logger.LogJson(LogLevel.Debug, "Members:", With(members, Status.Member));
        }
        else
        {
            var memberships = await Teams.UserMemberships.Get();
            logger.LogJson(LogLevel.Debug, "Received Invitations:", With(memberships, Status.Invite));
            logger.LogJson(LogLevel.Debug, "Sent Requests:", With(memberships, Status.Request));
        }
    }

    /// <summary>
    /// Plain assignment replaces whatever callback was set before, so running this again does not
    /// log an event twice.
    /// </summary>
    private void Listen(TeamHandler teams)
    {
        teams.OnRoomConnect = () => logger.Debug("Connected to team room");
        teams.OnRoomDisconnect = () => logger.Debug("Disconnected from team room");
        teams.OnTeamInfoChange = () => logger.Debug("Team info changed");
        // The leader is read when the event fires, not when the listener is set; with no current
        // team the id logged is null.
        teams.OnTeamLeaderChange = () =>
            logger.Debug("Team leader changed to: {0}", Teams.CurrentTeam?.LeaderUserId);
        // The callback itself is synchronous, so the list lookup is handed to Run and its lines
        // come after this one.
        teams.OnTeamMembersChange = teamId =>
        {
            logger.Debug("Team members changed: {0}", teamId);
            Run(() => NoticeJoinRequests(teamId));
        };
        teams.OnUserMembershipsChange = teamId =>
        {
            logger.Debug("Team memberships changed: {0}", teamId);
            Run(() => NoticeInvitation(teamId));
        };
        teams.OnRoomMessage = LogPacket;
    }

    /// <summary>Names every user who asks to join, when the player leads that team.</summary>
    private static async Task NoticeJoinRequests(long teamId)
    {
        // With no current team the left side is null, which differs from any teamId, so this
        // returns as well.
        if (!Teams.IsLeader || Teams.CurrentTeam?.Id != teamId)
            return;
        // All pending requests are named on each change, not just the newest. The team id is
        // tested again for each entry because the current team may change during the await.
        foreach (var request in With(await Teams.TeamMembers.Get(), Status.Request))
            if (request.TeamId == teamId)
                logger.Debug("User {0} requested to join your team", request.UserId);
    }

    private static async Task NoticeInvitation(long teamId)
    {
        // Finds the first entry for the team whatever its status; the test below then drops it
        // unless it is an invitation. A missing entry gives a null status, which also fails that
        // test.
        var entry = (await Teams.UserMemberships.Get()).Find(member => member.TeamId == teamId);
        if (entry?.Status == Status.Invite)
            logger.Debug("You have been invited to team {0}", entry.TeamId);
    }

    /// <summary>
    /// Each packet is logged whole; the four kinds below add a readable line, and other kinds leave
    /// only the JSON.
    /// </summary>
    private static void LogPacket(TeamRoomPacket packet)
    {
        logger.LogJson(LogLevel.Debug, "Handling room packet", packet);
        // Null when the message is not a member event, so the cast cannot throw.
        var userId = (packet.message as TeamRoomMessage.MemberEventMessage)?.userId;
        switch (packet.type)
        {
            case Kind.MemberLeave:
                logger.Debug("converstion: id-{0}, member left -> {1}", packet.id, userId);
                break;
            case Kind.MemberJoin:
                logger.Debug("converstion: id-{0}, member joined -> {1}", packet.id, userId);
                break;
            case Kind.LeaderChange:
                logger.Debug("converstion: id-{0}, leader changed to {1}", packet.id, userId);
                break;
            case Kind.TeamInfoChange:
                logger.Debug("converstion: id-{0}, team info changed", packet.id);
                break;
        }
    }

    /// <summary>
    /// Returns a new list, empty when nothing fits, so callers can log it or loop over it without a
    /// null test.
    /// </summary>
    private static List<TeamMember> With(List<TeamMember> entries, Status status) =>
        entries.FindAll(entry => entry.Status == status);
}

/*
 * Gives the team tests one handle on the player's client, taken from the ZuvuvEzu singleton.
 * Arrive prepares the account and goes on to Connect, which listens, connects and lets two frames
 * pass. The handler's callbacks then fill Packets and Events, which the waits in Join and in the
 * tests watch.
 */
namespace Tavorin.Client.Tests;

/// <summary>A player with the team screen open: connected, and noting all that the handler announces.</summary>
internal sealed class Teammate(Player player)
{
    public TeamHandler Teams { get; } = ZuvuvEzu.Instance.TeamHandler;
    /// <summary>
    /// Read once at construction, so the session must have its user by then.
    /// </summary>
    public string UserId { get; } = ZuvuvEzu.Instance.BingoProfile.UserId;
    public List<TeamRoomPacket> Packets { get; } = [];
    public List<string> Events { get; } = [];

    public IEnumerable<string> Lines => Heard<TeamRoomMessage.TextMessage>().Select(line => line.text);

    /// <summary>Connects a veteran who has no team yet.</summary>
    public static async Task<Teammate> Arrive(Player player, World world)
    {
        await world.Arrange(Online.Veteran);
        return await Connect(player);
    }

    public static async Task<Teammate> Connect(Player player)
    {
        var mate = new Teammate(player);
        // Listening comes first, so that what the handler announces while connecting is noted too.
        mate.Listen();
        await mate.Teams.Connect();
        await player.Frames(2);
        return mate;
    }

    public List<T> Heard<T>() => [.. Packets.Select(packet => packet.message).OfType<T>()];

    public async Task<Team> Found(bool isPublic)
    {
        var team = await Teams.CreateTeam("Lanterns", "We shine", isPublic, "teambadge_002", minLevel: 0);
        await player.Frames(2);
        return team;
    }

    public async Task Join(long teamId)
    {
        // An earlier "connect" would end the wait below at once. For a private team that wait
        // lasts until somebody accepts the request.
        Events.Clear();
        await Teams.RequestCreate(teamId);
        await player.Until(() => Events.Contains("connect"));
    }

    public async Task<List<(string, TeamMemberStatus)>> Roster()
    {
        await player.Frames(2);
        return (await Teams.TeamMembers.Get()).ConvertAll(relation => (relation.UserId, relation.Status));
    }

    public async Task<List<InboxMessageType>> Mail() =>
        (await ZuvuvEzu.Instance.InboxMessageHandler.Messages.Get()).ConvertAll(message =>
            message.MessageType
        );

    private void Listen()
    {
        // Plain assignment replaces earlier callbacks, so a second Teammate on the same handler
        // would silence the first.
        Teams.OnRoomMessage = Packets.Add;
        Teams.OnRoomConnect = () => Events.Add("connect");
        Teams.OnRoomDisconnect = () => Events.Add("disconnect");
        Teams.OnTeamLeaderChange = () => Events.Add("leader");
        Teams.OnTeamInfoChange = () => Events.Add("info");
        Teams.OnTeamMembersChange = _ => Events.Add("members");
        Teams.OnUserMembershipsChange = _ => Events.Add("memberships");
    }
}

namespace Tavorin.LocalServer;

/// <summary>
/// The packets of all team rooms, numbered in one sequence that survives restarts. A room keeps only the packets
/// that its history sends, and the calls for gifts that are still open.
/// </summary>
public sealed class TeamLog(Database database, TimeProvider clock)
{
    private const int HistoryLength = 100;

    /// <summary>Gives a message its time and its number, and keeps it for those who are not listening.</summary>
    public TeamRoomPacket Append(long teamId, TeamRoomMessageType kind, TeamRoomMessage message)
    {
        message.time = clock.Utc;
        return database.Transact(() =>
        {
            var id = database.Number(
                $"INSERT INTO team_packets (team_id, kind, body) VALUES ({teamId}, {(int)kind}, {Json.Write(message)}) RETURNING id"
            );
            Prune(teamId);
            return TeamRoomPacket.Create(id!.Value, kind, message);
        });
    }

    /// <summary>Numbers a message that is only true for the moment, without keeping it.</summary>
    public TeamRoomPacket Number(TeamRoomMessageType kind, TeamRoomMessage message) =>
        database.Transact(() =>
        {
            var packet = Append(teamId: 0, kind, message);
            database.Execute($"DELETE FROM team_packets WHERE id = {packet.id}");
            return packet;
        });

    /// <summary>The latest packets after the given one, the oldest first.</summary>
    public List<TeamRoomPacket> History(long teamId, long afterId) =>
        Read(
            $"""
            SELECT * FROM (
              SELECT id, kind, body FROM team_packets WHERE team_id = {teamId} AND id > {afterId}
              ORDER BY id DESC LIMIT {HistoryLength}
            ) ORDER BY id
            """
        );

    public List<TeamRoomPacket> OfKind(long teamId, TeamRoomMessageType kind) =>
        Read($"SELECT id, kind, body FROM team_packets WHERE team_id = {teamId} AND kind = {(int)kind}");

    public void Erase(long teamId) => database.Execute($"DELETE FROM team_packets WHERE team_id = {teamId}");

    private void Prune(long teamId)
    {
        var oldestShown = database.Number(
            $"SELECT id FROM team_packets WHERE team_id = {teamId} ORDER BY id DESC LIMIT 1 OFFSET {HistoryLength - 1}"
        );
        if (oldestShown is not { } kept)
            return;
        var closedCalls = OfKind(teamId, TeamRoomMessageType.Donate)
            .Where(packet =>
                packet.id < kept && packet.GetMessage<TeamRoomMessage.DonateMessage>()!.IsExpired(clock.Utc)
            )
            .Select(packet => packet.id);
        foreach (var id in closedCalls)
        {
            database.Execute($"DELETE FROM team_donations WHERE packet_id = {id}");
            database.Execute($"DELETE FROM team_packets WHERE id = {id}");
        }
        database.Execute(
            $"DELETE FROM team_packets WHERE team_id = {teamId} AND id < {kept} AND kind != {(int)TeamRoomMessageType.Donate}"
        );
    }

    private List<TeamRoomPacket> Read(FormattableString sql) =>
        database.Query(
            sql,
            row => TeamRoomPacket.Parse($"{row.GetInt64(0)};{row.GetInt32(1)};{row.GetString(2)}")
        );
}

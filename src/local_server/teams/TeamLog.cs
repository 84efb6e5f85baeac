namespace Tavorin.LocalServer;

/// <summary>The packets of all team rooms, numbered in one sequence that survives restarts.</summary>
public sealed class TeamLog(Database database, TimeProvider clock)
{
    private const int HistoryLength = 100;

    /// <summary>Gives a message its time and its number, and keeps it for those who are not listening.</summary>
    public TeamRoomPacket Append(long teamId, TeamRoomMessageType kind, TeamRoomMessage message)
    {
        message.time = clock.Utc;
        var id = database.Number(
            $"INSERT INTO team_packets (team_id, kind, body) VALUES ({teamId}, {(int)kind}, {Json.Write(message)}) RETURNING id"
        );
        return TeamRoomPacket.Create(id!.Value, kind, message);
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

    private List<TeamRoomPacket> Read(FormattableString sql) =>
        database.Query(
            sql,
            row => TeamRoomPacket.Parse($"{row.GetInt64(0)};{row.GetInt32(1)};{row.GetString(2)}")
        );
}

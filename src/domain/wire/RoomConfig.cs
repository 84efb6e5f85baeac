namespace QuorvelSdk.Models;

/// <summary>The settings of a room session, written as <c>timeout=30000;sessionId=...</c>.</summary>
/// <param name="TimeoutMs">How long the client may go without a frame before it reconnects.</param>
/// <param name="SessionId">The server's session; one that the client does not know restarts the numbering.</param>
public readonly record struct RoomConfig(int TimeoutMs, string SessionId)
{
    public static RoomConfig Parse(string payload)
    {
        var values = payload
            .Split(';')
            .Select(item => item.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        return new RoomConfig(
            int.Parse(values["timeout"], CultureInfo.InvariantCulture),
            values["sessionId"]
        );
    }

    public string Serialize() => FormattableString.Invariant($"timeout={TimeoutMs};sessionId={SessionId}");
}

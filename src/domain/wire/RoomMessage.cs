namespace QuorvelSdk.Models;

/// <summary>One frame of a room socket, written as <c>R1A;5;data</c>: type, id, acknowledged id, data.</summary>
/// <param name="Type">One of the letters below.</param>
/// <param name="Id">The sender's number for this frame, from 1.</param>
/// <param name="Ack">The highest frame number that the sender had received.</param>
/// <param name="Data">The payload, unescaped; null when there is none.</param>
public readonly record struct RoomMessage(char Type, ulong Id, ulong Ack, string? Data = null)
{
    /// <summary>Data that is kept until acknowledged and sent again after a reconnect.</summary>
    public const char RELIABLE = 'R';

    /// <summary>Data that is lost while the connection is down.</summary>
    public const char UNRELIABLE = 'I';
    public const char PING = 'P';
    public const char PONG = 'O';

    /// <summary>Carries a <see cref="RoomConfig"/>.</summary>
    public const char CONFIG = 'C';

    /// <summary>The most reliable frames that either end keeps for a peer that has not acknowledged them.</summary>
    public const int MaxUnacknowledged = 100;

    public bool IsReliable => Type == RELIABLE;

    public static RoomMessage Create(bool isReliable, string? data) =>
        new(isReliable ? RELIABLE : UNRELIABLE, 0, 0, data);

    public static RoomMessage Parse(string str)
    {
        var cursor = new StringCursor(str);
        var type = cursor.Read(1)[0];
        var id = ParseNumber(cursor.ReadTo(';'));
        var ack = ParseNumber(cursor.ReadTo(';'));
        return new RoomMessage(type, id, ack, cursor.IsEnded ? null : cursor.ReadToEnd());
    }

    public string Serialize() => $"{Type}{Id:X};{Ack:X};{Data}";

    private static ulong ParseNumber(string hex) =>
        ulong.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}

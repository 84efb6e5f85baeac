namespace Bingo.GameLogic.Models;

/// <summary>One message of a match room, written as <c>function;[arguments]</c>.</summary>
public readonly record struct GamePacket(string func, JArray? args)
{
    private const char CompressedMarker = '#';
    private const int LongestPlainText = 1024;

    public static GamePacket Create(string func, params object?[] args) => new(func, JArray.FromObject(args));

    public static GamePacket Parse(string str)
    {
        var cursor = new StringCursor(str.StartsWith(CompressedMarker) ? Utils.Decompress(str[1..]) : str);
        var func = cursor.ReadTo(';');
        return new GamePacket(func, cursor.IsEnded ? null : ParseArguments(cursor.ReadToEnd()));
    }

    /// <summary>Whether a written packet is long enough, or compressed, that reading it takes a while.</summary>
    public static bool IsLarge(string str) =>
        str.Length > LongestPlainText || str.StartsWith(CompressedMarker);

    public string Serialize(bool autoCompress)
    {
        var text = $"{func};{args?.ToString(Formatting.None)}";
        return autoCompress && text.Length > LongestPlainText
            ? CompressedMarker + Utils.Compress(text)
            : text;
    }

    /// <summary>Reads one argument; fails when it is missing, null or of another type.</summary>
    public T Argument<T>(int index) =>
        args is not null && index < args.Count && args[index].ToObject<T>() is { } value
            ? value
            : throw new FormatException($"{func} lacks argument {index}");

    private static JArray ParseArguments(string json)
    {
        // Without this setting a chat line that looks like a date would be rewritten on the way.
        using var reader = new JsonTextReader(new StringReader(json))
        {
            DateParseHandling = DateParseHandling.None,
        };
        var arguments = JArray.Load(reader);
        return reader.Read()
            ? throw new FormatException("Text follows the arguments of a packet")
            : arguments;
    }
}

using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Api;

/// <summary>Appends events to a file as JSON lines. A full file replaces the one set aside before it.</summary>
public sealed class EventJournal(string file, TimeProvider clock, long maxBytes = 512 * 1024)
{
    private static readonly StringEnumConverter enumsByName = new();

    /// <summary>Never throws: a report is not worth interrupting the game for.</summary>
    public void Write(string kind, object? data = null)
    {
        try
        {
            var line = JsonConvert.SerializeObject(
                new
                {
                    time = clock.GetUtcNow(),
                    kind,
                    data,
                },
                enumsByName
            );
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            if (new FileInfo(file) is { Exists: true } current && current.Length >= maxBytes)
                File.Move(file, file + ".old", overwrite: true);
            File.AppendAllText(file, line + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            EngineLog.Warning($"An analytics event was not recorded: {error.Message}");
        }
    }

    /// <summary>Parameters go into a list of pairs, since a name may come twice.</summary>
    public void WriteEvent(string name, EventParameter[] parameters) =>
        Write(
            "event",
            new
            {
                name,
                parameters = parameters.Select(parameter => new[] { parameter.Name, parameter.Value }),
            }
        );
}

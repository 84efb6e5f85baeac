/*
 * Holds the parsed command line, which Parse builds by recursion. Each case takes one option off
 * the front, parses the rest, then sets its own value on that result, so the first of two repeated
 * options wins. For "--port 5000 --quick-play", the inner call sets QuickPlay and the outer one
 * adds Port 5000. An unknown word, or a port outside 1 to 65535, gives null at every level above
 * it.
 */
namespace Tavorin.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(
    string? DataFolder = null,
    int? Port = null,
    bool QuickPlay = false,
    bool Developer = false
)
{
    /// <summary>
    /// The 4000 is only text: without --port, Port stays null and EmbeddedServer.ClaimPort keeps
    /// the configured address.
    /// </summary>
    public const string Usage = """
        usage: play [--data DIR] [--port N] [--quick-play] [--developer]
          --data DIR    keep the account and settings in DIR instead of the user's own folder
          --port N      find or host the local server on port N instead of 4000
          --quick-play  open the quick-play menu in place of the main menu
          --developer   let Shift+D open the developer panel and Shift+G draw the clickable areas
        """;

    /// <summary>The options, or null when the arguments do not follow <see cref="Usage"/>.</summary>
    public static LaunchOptions? Parse(ReadOnlySpan<string> arguments) =>
        arguments switch
        {
            [] => new LaunchOptions(),
            ["--data", { Length: > 0 } folder, .. var rest] when Parse(rest) is { } options => options with
            {
                DataFolder = Path.GetFullPath(folder),
            },
            ["--port", var number, .. var rest]
                when ushort.TryParse(number, out var port) && port > 0 && Parse(rest) is { } options =>
                options with
                {
                    Port = port,
                },
            ["--quick-play", .. var rest] when Parse(rest) is { } options => options with
            {
                QuickPlay = true,
            },
            ["--developer", .. var rest] when Parse(rest) is { } options => options with { Developer = true },
            _ => null,
        };
}

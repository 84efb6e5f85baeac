namespace Tavorin.LocalServer;

/// <summary>The arguments of the server when it runs alone.</summary>
internal static class CommandLine
{
    public const string Usage = "Usage: local_server --data DIR [--port N] [--api-key KEY]";

    /// <summary>Null when the arguments are not understood.</summary>
    public static ServerOptions? Parse(string[] arguments)
    {
        var options = new ServerOptions { DataFolder = "" };
        foreach (var pair in arguments.Chunk(2))
        {
            options = pair switch
            {
                ["--data", var folder] => options with { DataFolder = folder },
                ["--port", var text] when ushort.TryParse(text, out var port) => options with { Port = port },
                ["--api-key", var key] => options with { ApiKey = key },
                _ => null,
            };
            if (options is null)
                return null;
        }
        return options.DataFolder.Length > 0 ? options : null;
    }
}

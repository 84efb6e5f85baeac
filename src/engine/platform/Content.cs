using Newtonsoft.Json;

namespace Tavorin.Engine;

/// <summary>
/// The game's data files, found by path without extension. "Tips/Tips.Persian.json" is served in place
/// of "Tips/Tips.json" while <see cref="Language"/> is "Persian".
/// </summary>
public static class Content
{
    public static string Root { get; set; } = FindRoot();
    public static string Language { get; set; } = "";

    /// <summary>Raised, on any thread, with the path of a resource that was asked for and is not there.</summary>
    public static event Action<string>? Missing;

    public static bool Exists(string path, string extension = ".json") => Locate(path, extension) is not null;

    /// <summary>The file behind a resource; a missing one is logged and reads as null.</summary>
    public static string? Find(string path, string extension)
    {
        if (Locate(path, extension) is { } file)
            return file;
        EngineLog.Warning($"Missing resource: {path}{extension}");
        Missing?.Invoke(path + extension);
        return null;
    }

    public static string? Text(string path, string extension = ".json") =>
        Find(path, extension) is { } file ? File.ReadAllText(file) : null;

    /// <exception cref="ContentException">The resource is there but malformed.</exception>
    public static T? Json<T>(string path)
        where T : class
    {
        try
        {
            return Text(path) is { } text
                ? JsonConvert.DeserializeObject<T>(text) ?? throw new JsonException("The file is empty.")
                : null;
        }
        catch (JsonException error)
        {
            throw new ContentException(path, error);
        }
    }

    /// <summary>The paths of the resources in a folder and below it, language variants left out.</summary>
    public static IEnumerable<string> List(string folder, string extension = ".json")
    {
        var directory = Path.Combine(Root, folder);
        if (!Directory.Exists(directory))
            return [];
        return Directory
            .EnumerateFiles(directory, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file)[..^extension.Length].Replace('\\', '/'))
            .Where(path => !Path.HasExtension(path))
            .Order(StringComparer.Ordinal);
    }

    private static string? Locate(string path, string extension)
    {
        // Some paths are built from ids that a server sent.
        if (Path.IsPathRooted(path) || path.Contains(".."))
            return null;
        var stem = Path.Combine(Root, path);
        string[] candidates = [$"{stem}.{Language}{extension}", stem + extension];
        return candidates.FirstOrDefault(File.Exists);
    }

    /// <summary>The folder lies beside a published game, and above the build output in a checkout.</summary>
    private static string FindRoot()
    {
        for (
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            folder is not null;
            folder = folder.Parent
        )
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
                return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}

public sealed class ContentException(string path, Exception cause)
    : Exception($"The resource \"{path}\" is malformed: {cause.Message}", cause);

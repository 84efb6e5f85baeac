namespace Tavorin.Journeys.Tests;

/// <summary>Sorts the monkey's visits by the screens' feature folders, to show which families it never reached.</summary>
internal static class ScreenFamilies
{
    private static readonly string Screens = Path.GetFullPath(
        Path.Combine(Content.Root, "..", "src", "screens")
    );

    /// <summary>Each type's folder directly under the screens, found by its file, named after it as every type's is.</summary>
    private static readonly Dictionary<string, string> FolderOf = Directory
        .GetFiles(Screens, "*.cs", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(Screens, file).Split(Path.DirectorySeparatorChar))
        .Where(parts => parts.Length > 1)
        .GroupBy(parts => Path.GetFileName(parts[^1]).Split('.')[0])
        .ToDictionary(type => type.Key, type => type.First()[0]);

    /// <summary>Visits per feature folder, with every folder listed, unreached ones at zero.</summary>
    public static IEnumerable<(string Family, int Visits)> Count(IEnumerable<string> visits)
    {
        var counted = visits
            .Select(name => FolderOf.GetValueOrDefault(name))
            .OfType<string>()
            .CountBy(folder => folder)
            .ToDictionary();
        return Directory
            .GetDirectories(Screens)
            .Select(Path.GetFileName)
            .OfType<string>()
            .Order()
            .Select(folder => (folder, counted.GetValueOrDefault(folder)));
    }
}

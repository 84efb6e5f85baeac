/*
 * Lists and copies folder trees by relative path.
 */
namespace Tavorin.Testing;

public static class Folders
{
    /// <summary>The files below a folder, as paths relative to it.</summary>
    public static List<string> Files(string folder) =>
        [
            .. Directory
                .GetFiles(folder, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(folder, file))
                .Order(),
        ];

    /// <summary>
    /// Merges into the target: files of the same name are overwritten, others there stay, and empty
    /// folders are not carried over.
    /// </summary>
    public static void Copy(string from, string to)
    {
        foreach (var file in Files(from))
        {
            var copy = Path.Combine(to, file);
            // File.Copy does not create missing folders.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(Path.Combine(from, file), copy, overwrite: true);
        }
    }
}

using System.Runtime;

namespace Tavorin.Desktop;

/// <summary>
/// Remembers which methods a run had to compile as it went, and compiles them on spare cores at the next start,
/// before the frames that first call them: code the ahead-of-time build could not hold (generics over the
/// game's own types, above all) would otherwise be compiled in the middle of a frame.
/// </summary>
public static class JitProfile
{
    /// <summary>Starts recording, and replays what the last run of the same name recorded.</summary>
    /// <returns>Whether there was a profile to replay; the first run of a build only records one.</returns>
    public static bool Start(string name)
    {
        // Beside the program, because what it names is the build's code, not the player's.
        var folder = AppContext.BaseDirectory;
        var file = $"{name}.jitprofile";
        var replays = File.Exists(Path.Join(folder, file));
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(file);
        return replays;
    }
}

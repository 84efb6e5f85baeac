using Newtonsoft.Json.Linq;

namespace Tavorin.Testing;

/// <summary>
/// A device's data folder as the game finds it when it starts: what an earlier run left there, which a test may
/// set or spoil while no game runs on it.
/// </summary>
public sealed class DeviceFolder(string path)
{
    private const string AtKill = ".at-kill";

    private string Preferences => Path.Combine(path, "preferences.json");

    /// <summary>Keeps a copy of the folder as a killed game left it, before anything of that game can touch it again.</summary>
    public static void KeepAsKilled(string folder)
    {
        if (Directory.Exists(folder + AtKill))
            Directory.Delete(folder + AtKill, recursive: true);
        foreach (var file in Folders.Files(folder))
        {
            var copy = Path.Combine(folder + AtKill, file);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            try
            {
                File.Copy(Path.Combine(folder, file), copy);
            }
            catch (FileNotFoundException)
            {
                // Renamed in the instant between the listing and the copy, as a write finished.
            }
        }
    }

    /// <summary>Puts the folder back as it stood at the last kill of a game on it.</summary>
    public DeviceFolder AsKilled()
    {
        Directory.Delete(path, recursive: true);
        Directory.Move(path + AtKill, path);
        return this;
    }

    /// <summary>Leaves a preference as the game saves one.</summary>
    public DeviceFolder Remembers(string key, object value) =>
        ChangePreferences(all => all[key] = JToken.FromObject(value));

    /// <summary>Rewrites a preference that holds a document of its own, such as a pending match.</summary>
    public DeviceFolder Rewrites(string key, Action<JObject> change) =>
        ChangePreferences(all =>
        {
            var document = JObject.Parse((string)all[key]!);
            change(document);
            all[key] = document.ToString();
        });

    private DeviceFolder ChangePreferences(Action<JObject> change)
    {
        Directory.CreateDirectory(path);
        var all = File.Exists(Preferences) ? JObject.Parse(File.ReadAllText(Preferences)) : [];
        change(all);
        File.WriteAllText(Preferences, all.ToString());
        return this;
    }
}

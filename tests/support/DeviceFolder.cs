using Newtonsoft.Json.Linq;

namespace Tavorin.Testing;

/// <summary>
/// A device's data folder as the game finds it when it starts: what an earlier run left there, which a test may
/// set or spoil while no game runs on it.
/// </summary>
public sealed class DeviceFolder(string path)
{
    private string Preferences => Path.Combine(path, "preferences.json");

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

using Bingo.Analytics;
using Newtonsoft.Json.Linq;

namespace Tavorin.Driver;

public sealed partial class Player
{
    /// <summary>
    /// Plays a build whose settings file differs: a copy of the content, named after the build, in which the game
    /// reads the edited file as it starts. Call it before start-up, in each launch that is to play that build.
    /// </summary>
    /// <param name="settings">The file's name in the content folder, such as "AdConfig.json".</param>
    public void PlaysBuild(string build, string settings, Action<JObject> edit)
    {
        var folder = Path.Combine(Rig.Folder, $"content-{build}");
        if (!Directory.Exists(folder))
        {
            Folders.Copy(Content.Root, folder);
            var file = Path.Combine(folder, settings);
            var document = JObject.Parse(File.ReadAllText(file));
            edit(document);
            File.WriteAllText(file, document.ToString());
        }
        Content.Root = folder;
    }

    /// <summary>Plays a build whose stand-in ad networks act out this disappointment. Call it before start-up.</summary>
    public void PlaysHouseAds(HouseAdMode mode)
    {
        if (mode != HouseAdMode.Play)
            PlaysBuild($"ads-{mode}", "AdConfig.json", settings => settings["houseAdMode"] = $"{mode}");
    }
}

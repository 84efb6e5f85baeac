using Bingo.Analytics;
using Newtonsoft.Json.Linq;

namespace Tavorin.Driver;

public sealed partial class Player
{
    /// <summary>
    /// Plays a build whose content differs: a copy of the content, named after the build, which
    /// <paramref name="change"/> is given the folder of once, and which the game reads as it starts. Call it before
    /// start-up, in each launch that is to play that build.
    /// </summary>
    public void PlaysBuild(string build, Action<string> change)
    {
        var folder = Path.Combine(Rig.Folder, $"content-{build}");
        if (!Directory.Exists(folder))
        {
            Folders.Copy(Content.Root, folder);
            change(folder);
        }
        Content.Root = folder;
    }

    /// <summary>Plays a build whose settings file differs.</summary>
    /// <param name="settings">The file's name in the content folder, such as "AdConfig.json".</param>
    public void PlaysBuild(string build, string settings, Action<JObject> edit) =>
        PlaysBuild(
            build,
            folder =>
            {
                var file = Path.Combine(folder, settings);
                var document = JObject.Parse(File.ReadAllText(file));
                edit(document);
                File.WriteAllText(file, document.ToString());
            }
        );

    /// <summary>Plays a build whose stand-in ad networks act out this disappointment. Call it before start-up.</summary>
    public void PlaysHouseAds(HouseAdMode mode)
    {
        if (mode != HouseAdMode.Play)
            PlaysBuild($"ads-{mode}", "AdConfig.json", settings => settings["houseAdMode"] = $"{mode}");
    }

    /// <summary>Plays a build whose stand-in ad networks fail, giving this reason. Call it before start-up.</summary>
    public void PlaysHouseAdsFailingWith(string reason) =>
        PlaysBuild(
            $"ads-failing-{string.Concat(reason.Where(char.IsAsciiLetterOrDigit))}",
            "AdConfig.json",
            settings =>
            {
                settings["houseAdMode"] = $"{HouseAdMode.Fail}";
                settings["houseAdFailure"] = reason;
            }
        );
}

using System.Security.Cryptography;
using System.Text;

namespace Tavorin.LocalServer;

/// <summary>What is the same for every player: time, catalog, remote settings and help.</summary>
public sealed class Publications(ServerContent content, TimeProvider clock) : IFeature
{
    private const DayOfWeek OfferChangeDay = DayOfWeek.Saturday;

    public void Map(Routes routes)
    {
        routes.Post("/api/general/check-version", CheckVersion, Access.Game);
        routes.Get("/api/general/utc", _ => clock.Utc, Access.Game);
        routes.Get("/api/general/catalog/{segment}", CatalogUpdate);
        routes.Get("/api/general/remote-settings/{segment}", RemoteSettings);
        routes.Get("/extension/general/faq/{name}", call => FaqPage(call.Text("name")));
    }

    private string CheckVersion(Call call)
    {
        if (!Version.TryParse(call.Body<VersionCheck>().Version, out var version))
            throw Refusals.Malformed;
        var oldest = content.RemoteSettings.Value<string>("minClientVersion");
        return oldest is not null && version < Version.Parse(oldest) ? "OldVersion" : "OK";
    }

    private CatalogItem<JRaw, JObject> CatalogUpdate(Call call)
    {
        // Clients take any version that differs from theirs, so a digest gets every edit to them.
        var catalog = Json.Write(content.Catalog);
        var digest = BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(catalog)));
        var version = Math.Max(1, digest & int.MaxValue);
        var isCurrent = call.OptionalNumber("afterVersion") == version;
        return new()
        {
            id = call.Text("segment"),
            version = version,
            publicCatalog = isCurrent ? null : new JRaw(catalog),
        };
    }

    private JToken RemoteSettings(Call call)
    {
        var settings = Phrase.Resolve(content.RemoteSettings, call.Language);

        // The pages are this server's, at whatever address the game reached it by.
        settings[RemoteSettingsData.Key]!["supportUrl"] = call.ServerUrl + HelpPages.SupportPath;
        settings[RemoteSettingsData.Key]!["socialPageUrl"] = call.ServerUrl + HelpPages.SocialPath;
        var weekEnd = clock.Utc.Date.AddDays(1);
        while (weekEnd.DayOfWeek != OfferChangeDay)
            weekEnd = weekEnd.AddDays(1);

        // An offer without an end of its own runs week after week.
        foreach (var offer in settings.SelectTokens("data.bundlePacks[*]"))
            offer["EndTime"] ??= weekEnd;
        return settings;
    }

    /// <summary>A page's name is its key followed by a language's name; without one, the page is in English.</summary>
    private JToken FaqPage(string name)
    {
        var language =
            new[] { Phrase.EnglishName, Phrase.PersianName }.FirstOrDefault(language =>
                name.EndsWith(language, StringComparison.Ordinal)
            ) ?? "";
        var page = content.Faq[name[..^language.Length]] ?? throw Refusals.NotFound;
        return Phrase.Resolve(page, language == "" ? Phrase.EnglishName : language);
    }

    private sealed record VersionCheck(string Version);
}

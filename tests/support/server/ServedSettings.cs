using Api.Models;
using Newtonsoft.Json.Linq;
using Tavorin.LocalServer;

namespace Tavorin.Testing;

/// <summary>Remote settings that an operator changes on the server, for the clients that read them next.</summary>
public static class ServedSettings
{
    extension(ServerContent content)
    {
        /// <summary>Lists the video ad networks, by name and in this order of trying; an empty list has none.</summary>
        public void ListsVideoNetworks(string names) =>
            content.RemoteSettings[RemoteSettingsData.Key]!["videoAdData"]!["videoAdProviders"] = new JArray(
                names.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            );
    }
}

namespace Tavorin.LocalServer;

/// <summary>All that the server is told rather than works out. Services read it afresh on each request.</summary>
public sealed class ServerContent
{
    private readonly string folder;

    private ServerContent(string folder)
    {
        this.folder = folder;
        Catalog = Read<Catalog>("catalog");
        Economy = Read<EconomyRules>("economy");
        RemoteSettings = Read<JObject>("remote_settings");
        Notices = Read<NoticeBoard>("notices");
        Faq = Read<JObject>("faq");
        Events = Read<List<EventSeries>>("events");
        SimulatedPlayers = Read<List<SimulatedPlayer>>("simulated_players");
        SimulatedTeams = Read<List<SimulatedTeam>>("simulated_teams");
    }

    public Catalog Catalog { get; }

    public EconomyRules Economy { get; }

    public JObject RemoteSettings { get; }

    public NoticeBoard Notices { get; }

    /// <summary>Help pages by key.</summary>
    public JObject Faq { get; }

    public List<EventSeries> Events { get; }

    public List<SimulatedPlayer> SimulatedPlayers { get; }

    public List<SimulatedTeam> SimulatedTeams { get; }

    /// <summary>Reads a content folder; by default the one shipped with the server.</summary>
    public static ServerContent Load(string? folder = null) =>
        new(folder ?? Path.Combine(AppContext.BaseDirectory, "server_content"));

    /// <summary>The level gates and caps of the remote settings, which the server enforces too.</summary>
    public RemoteSettingsData Settings => Phrase.Resolve(RemoteSettings[RemoteSettingsData.Key]!, Phrase.EnglishName).ToObject<RemoteSettingsData>()!;

    /// <summary>The title that the settings give a buyable chest, if they name it.</summary>
    public Phrase? ChestTitle(string chestId) =>
        RemoteSettings[RemoteSettingsData.Key]?["buyableChests"]
            ?.FirstOrDefault(row => row.Value<string>("id") == chestId)?["title"] switch
        {
            JObject title when title.Value<string>(Phrase.EnglishName) is { } english => new Phrase(
                english,
                title.Value<string>(Phrase.PersianName) ?? english
            ),
            _ => null,
        };

    /// <summary>Reads a file of the content folder, named without its extension.</summary>
    public T Read<T>(string name)
    {
        var path = Path.Combine(folder, name + ".json");
        try
        {
            return Json.Read<T>(File.ReadAllText(path));
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path} is malformed: {error.Message}", error);
        }
    }
}

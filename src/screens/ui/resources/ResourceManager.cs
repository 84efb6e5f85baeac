/*
 * Maps server ids to content through tables read once from a JSON resource. Pictures and text
 * packages fall back to a default entry when the id is unknown, and give null or an empty list
 * when that is missing too. Only a missing table resource throws.
 */
namespace Bingo.UI;

/// <summary>Finds the client's pictures and texts for the ids that the server uses.</summary>
public static class ResourceManager
{
    private const string Table = "items";
    private const string DefaultAvatar = "avatar_001";
    private const string DefaultBadge = "teambadge_001";

    private static ResourcePaths? _resourcePaths;

    /// <summary>
    /// Loaded on first use and then kept. If loading throws, nothing is stored, so the next use
    /// tries again.
    /// </summary>
    public static ResourcePaths resourcePaths =>
        _resourcePaths ??=
            Content.Json<ResourcePaths>(Table)
            ?? throw new FileNotFoundException($"The resource \"{Table}\" is missing.");

    public static Sprite? LoadAvatar(string? avatarId) =>
        LoadSprite("avatars/", resourcePaths.Avatar, avatarId, DefaultAvatar);

    public static Sprite? LoadTeamBadge(string? badgeId) =>
        LoadSprite("badges/", resourcePaths.TeamBadges, badgeId, DefaultBadge);

    /// <summary>
    /// A new list, so a caller can sort or change it without touching the table.
    /// </summary>
    public static List<string> GetClientAvatarIds() => [.. resourcePaths.Avatar.Keys];

    public static List<string> GetClientBadgeIds() => [.. resourcePaths.TeamBadges.Keys];

    /// <summary>The paths of the emote packages; <see cref="LoadEmoteIdPackage"/> gives the ids in one.</summary>
    public static List<string> GetClientEmoteIds() => [.. resourcePaths.Emote.Values];

    public static List<string> LoadChatPackage(int id) => LoadLines(Entry(resourcePaths.ChatPackages, id));

    public static List<string> LoadEmoteIdPackage(int id) => LoadLines(Entry(resourcePaths.Emote, id));

    /// <summary>A board skin, as a maker of its picture.</summary>
    public static Func<Node>? loadTemplate(int id, Dictionary<int, string> table) =>
        Entry(table, id) is { } path && Sprite.Load(path) is { } sprite ? () => new Image(sprite) : null;

    /// <summary>
    /// An unknown id takes entry 0: with entries 0 and 2, id 7 gives the path of 0. Without an
    /// entry 0 the result is null.
    /// </summary>
    private static string? Entry(Dictionary<int, string> table, int id) =>
        table.GetValueOrDefault(id) ?? table.GetValueOrDefault(0);

    /// <summary>
    /// A null id goes straight to the fallback, and an id not in the table reaches it by the second
    /// lookup. The folder is put before the path found, so table paths are relative to it.
    /// </summary>
    private static Sprite? LoadSprite(
        string folder,
        Dictionary<string, string> table,
        string? id,
        string fallback
    ) =>
        (table.GetValueOrDefault(id ?? fallback) ?? table.GetValueOrDefault(fallback)) is { } path
            ? Sprite.Load(folder + path)
            : null;

    /// <summary>
    /// A null path or missing text gives an empty list. Trimming also removes the carriage return
    /// of Windows line ends, and blank lines are dropped: " Hi \r\n\r\nBye" gives "Hi" and "Bye".
    /// </summary>
    private static List<string> LoadLines(string? path)
    {
        var text = path is null ? null : Content.Text(path, ".txt");
        return
        [
            .. (text ?? "").Split(
                '\n',
                StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries
            ),
        ];
    }

    /// <summary>
    /// Each table starts empty, so a lookup in one without entries finds nothing instead of failing
    /// on null.
    /// </summary>
    public sealed class ResourcePaths
    {
        public Dictionary<string, string> Avatar { get; } = [];
        public Dictionary<string, string> TeamBadges { get; } = [];
        public Dictionary<int, string> ChatPackages { get; } = [];
        public Dictionary<int, string> BoardSkin { get; } = [];
        public Dictionary<int, string> Emote { get; } = [];
    }
}

namespace Tavorin.LocalServer;

/// <summary>The profiles of all players, simulated ones included. Every read is the caller's own copy.</summary>
public sealed partial class Players(
    Database database,
    ServerContent content,
    Treasury treasury,
    TimeProvider clock,
    Dice dice,
    ServerOptions options
)
{
    // Touched only inside a transaction, so by one thread at a time.
    private readonly HashSet<string> changing = [];

    /// <summary>The player's profile; a damaged one is reported and read as far as it goes.</summary>
    public BingoUserProfile? Find(string userId)
    {
        if (database.Text($"SELECT profile FROM players WHERE id = {userId}") is not { } text)
            return null;
        var row = $"the profile of player {userId}";
        try
        {
            return DamagedRecord.Read<BingoUserProfile>(database, row, text);
        }
        catch (DamagedRecord)
        {
            return Salvage(userId, row, text);
        }
    }

    public BingoUserProfile Get(string userId) => Find(userId) ?? throw Refusals.UnknownPlayer;

    public bool Exists(string userId) =>
        database.Number($"SELECT 1 FROM players WHERE id = {userId}") is not null;

    public bool IsSimulated(string userId) => FindSimulated(userId) is not null;

    /// <summary>The id of the player of that name, in any letter case and either language.</summary>
    public string? FindIdByName(string name)
    {
        var lowerName = name.Trim().ToLowerInvariant();
        return database.Text($"SELECT id FROM players WHERE lower_name = {lowerName}")
            ?? content.SimulatedPlayers.Find(player => player.Name.Persian == lowerName)?.Id;
    }

    /// <summary>What others see of a player. Simulated players are named in the reader's language.</summary>
    public BingoPublicUserProfile? FindPublic(string userId, string language)
    {
        if (Find(userId) is not { } profile)
            return null;
        return new BingoPublicUserProfile
        {
            Id = userId,
            Name = FindSimulated(userId)?.Name.In(language) ?? profile.InternalProfile!.Name,
            Language = profile.InternalProfile!.Language,
            MetaData = profile.CreatePublicData(),
        };
    }

    /// <summary>
    /// The one way to alter a profile: in a transaction, with the level following the experience and
    /// the data version rising whenever anything differs.
    /// </summary>
    public BingoUserProfile Change(string userId, Action<BingoUserProfile> change) =>
        database.Transact(() =>
        {
            if (!changing.Add(userId))
                throw new InvalidOperationException($"A change of {userId} inside another would be lost.");
            try
            {
                var profile = Get(userId);
                var before = Json.Write(profile);
                change(profile);
                if (Json.Write(profile) != before)
                    Save(profile);
                return profile;
            }
            finally
            {
                changing.Remove(userId);
            }
        });

    private void Save(BingoUserProfile profile)
    {
        var curve = content.Catalog.levelCalculator;
        while (profile.Xp >= curve.GetMinXp(profile.Level + 1))
            profile.Level++;
        profile.Xp = Math.Max(profile.Xp, curve.GetMinXp(profile.Level));
        profile.Trophies = Math.Max(profile.Trophies, 0);
        profile.DataVersion++;

        var account = profile.InternalProfile!;
        account.UpdatedAt = profile.UpdatedAt = clock.Utc;
        account.MetaData = JObject.FromObject(profile.CreatePublicData());

        database.Execute(
            $"""
            INSERT INTO players (id, lower_name, trophies, profile)
            VALUES ({profile.UserId}, {account.Name.ToLowerInvariant()}, {profile.Trophies}, {Json.Write(
                profile
            )})
            ON CONFLICT (id) DO UPDATE
            SET lower_name = excluded.lower_name, trophies = excluded.trophies, profile = excluded.profile
            """
        );
    }

    private SimulatedPlayer? FindSimulated(string userId) =>
        content.SimulatedPlayers.Find(player => player.Id == userId);
}

namespace Api.Models;

/// <summary>What other players see of a player.</summary>
public class BingoPublicData
{
    public string? Avatar { get; set; }
    public int Level { get; set; }
    public long Trophies { get; set; }
}

/// <summary>Reads the game's data out of the backend's untyped profile.</summary>
public static class BingoPublicDataExtensions
{
    public static BingoPublicData GetBingoPublicData(this UserProfile user) =>
        user.MetaData?.ToObject<BingoPublicData>() ?? new();
}

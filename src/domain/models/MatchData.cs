namespace Api.Models;

/// <summary>What the player picked for one match: the table, the cards and the sphere.</summary>
public record struct MatchData
{
    /// <summary>Absent or empty for a public table.</summary>
    public string? eventId;
    public string tableId;
    public int myPlayerCardNum;
    public int keyPerCard;

    /// <summary>One entry for each chosen card; absent when the picker offers no choice of cards.</summary>
    public List<string>? cardIds;
    public string? sphereId;
    public int minLevel;
}

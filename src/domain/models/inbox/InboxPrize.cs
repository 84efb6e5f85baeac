namespace Api.Models;

/// <summary>A prize that the server holds until the player claims it.</summary>
public class InboxPrize
{
    /// <summary>Where a prize was won.</summary>
    public enum PrizeType
    {
        None = 0,
        Leaderboard = 1,
        GameEvent = 2,
    }

    [JsonConverter(typeof(UtcDateTimeConverter))]
    public DateTime CreatedAt { get; set; }
    public long Id { get; set; }
    public string UserId { get; set; } = "";
    public string Title { get; set; } = "";
    public string Message { get; set; } = "";
    public PrizeType Type { get; set; }
    public List<PrizeItem> Prizes { get; set; } = [];
    public JToken? MetaData { get; set; }
}

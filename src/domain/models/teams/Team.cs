namespace Api.Models;

/// <summary>A team as the server describes it.</summary>
public sealed class Team
{
    [JsonConverter(typeof(UtcDateTimeConverter))]
    public DateTime CreatedAt { get; set; }
    public long Id { get; set; }
    public string Title { get; set; } = "";
    public string Slogan { get; set; } = "";
    public string IconId { get; set; } = "";
    public string LeaderUserId { get; set; } = "";

    /// <summary>When the leader was last seen; once it is too old, any member may take over.</summary>
    [JsonConverter(typeof(UtcDateTimeConverter))]
    public DateTime LeaderActivity { get; set; }

    public bool Public { get; set; }
    public int MinLevel { get; set; }
}

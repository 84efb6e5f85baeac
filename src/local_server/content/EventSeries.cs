namespace Tavorin.LocalServer;

/// <summary>An event, league or challenge that comes round again and again.</summary>
public sealed class EventSeries
{
    /// <summary>The stem of the id of each round.</summary>
    public string Key { get; set; } = "";

    /// <summary>The start of any one round, in UTC.</summary>
    public DateTime Anchor { get; set; }

    public TimeSpan Every { get; set; }

    /// <summary>How long a round can be joined; it ends the event's <c>EndOffset</c> after that.</summary>
    public TimeSpan OpenFor { get; set; }

    /// <summary>How long a round is listed before its start and after its end.</summary>
    public TimeSpan ShownFor { get; set; }

    /// <summary>What the best simulated rival scores in a whole round; 0 for a round without rivals.</summary>
    public int RivalScore { get; set; }

    /// <summary>All but the id and the times of a round.</summary>
    public GameEvent Event { get; set; } = new();
}

namespace Bingo.Inbox;

/// <summary>Which news the player has seen, by the record of the ids that the news tab has listed.</summary>
public static class ReadNews
{
    private static readonly ULogger logger = LogManager.GetLogger(nameof(ReadNews));

    /// <summary>The record as stored. A damaged one counts as none, and the next listing writes it afresh.</summary>
    public static NewsData? Stored()
    {
        try
        {
            return PersistentDataManager.LoadReadNewsData();
        }
        catch (Exception error) when (error is IOException or InvalidDataException or InvalidCastException)
        {
            logger.Warning("The record of read news is unreadable: {0}", error.Message);
            return null;
        }
    }

    /// <summary>The stored ids, then those listed that are new to it; none is ever dropped.</summary>
    public static List<string> Marked(NewsData? record, IEnumerable<NoticeMessage> listed) =>
        record?.readNewsIds is { } stored
            ? [.. stored.Union(listed.Select(notice => notice.id))]
            : [.. listed.Select(notice => notice.id)];

    /// <summary>
    /// Whether the inbox's badge is to call for the player. Without news to compare, a player who has never
    /// opened the news is called, and one who has is not.
    /// </summary>
    public static bool HasUnread(NewsData? record, List<NoticeMessage>? notices) =>
        record?.readNewsIds is { } read
            ? notices is not null && notices.Count(notice => read.Contains(notice.id)) != notices.Count
            : notices is null || notices.Count > 0;
}

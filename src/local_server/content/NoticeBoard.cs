namespace Tavorin.LocalServer;

/// <summary>The news of the inbox, the notices that open as dialogs at every start, and the pages that news links to.</summary>
public sealed record NoticeBoard(List<NoticeMessage> News, List<NoticeMessage> PopUps)
{
    /// <summary>By the name in their address.</summary>
    public Dictionary<string, NewsPage> Pages { get; init; } = [];
}

/// <summary>A page in the player's browser that tells more than a notice has room for.</summary>
public sealed record NewsPage(Phrase Title, Phrase Text);

namespace Tavorin.LocalServer;

/// <summary>
/// Serves the news, whose links to this server's own pages are written as paths, and the pages themselves. The
/// game opens only whole addresses, so each path is completed with the host that the player reached.
/// </summary>
public sealed class NewsLinks(ServerContent content, TimeProvider clock) : IFeature
{
    public const string PagePath = "/local/news";

    public void Map(Routes routes)
    {
        routes.Get(
            "/api/general/notices/news",
            call => Unexpired(content.Notices.News).Select(notice => Linked(notice, call))
        );
        routes.Get(
            "/api/general/notices/popup",
            call => Unexpired(content.Notices.PopUps).Select(notice => Linked(notice, call))
        );
        routes.Get(PagePath + "/{name}", ShowPage, Access.Browser);
    }

    private IEnumerable<NoticeMessage> Unexpired(List<NoticeMessage> notices) =>
        notices.Where(notice => notice.expiry is null || notice.expiry > clock.Utc);

    /// <summary>A copy, as the content is shared by every player and language.</summary>
    private static NoticeMessage Linked(NoticeMessage notice, Call call)
    {
        var copy = Json.Read<NoticeMessage>(Json.Write(notice));
        foreach (var button in copy.buttons ?? [])
            if (button.GetBehaviourData() is NoticeBehaviourData.OpenUrl { url: ['/', ..] path })
                button.SetBehaviourData(
                    new NoticeBehaviourData.OpenUrl
                    {
                        url = $"{call.ServerUrl}{path}?language={call.Language}",
                    }
                );
        return copy;
    }

    private LocalPage ShowPage(Call call) =>
        content.Notices.Pages.TryGetValue(call.Text("name"), out var page)
            ? new LocalPage(call.Language, page.Title, page.Text)
            : throw Refusals.NotFound;
}

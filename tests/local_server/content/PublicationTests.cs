/*
 * Checks what the server publishes to clients: the catalog, the remote settings, the help pages,
 * the news and the answer to a version check. Two tests change the content in memory while the
 * server runs and expect the next reply to follow. Tests that depend on language run once in
 * English and once in Persian, with the language set on the caller.
 */
namespace Tavorin.LocalServer.Tests;

public sealed class PublicationTests : ServerTest
{
    [Fact]
    public async Task The_catalog_travels_only_when_it_differs()
    {
        var player = Server.AddPlayer();
        // A client sends the version it holds, or 0 for none. The reply has a version either way,
        // but the catalog is null when the client is up to date.
        Task<CatalogItem<Catalog, JObject>> Fetch(int held) => player.Get<CatalogItem<Catalog, JObject>>($"/api/general/catalog/default?afterVersion={held}");

        var first = await Fetch(0);
        Assert.Null(first.publicCatalog!.coinPackages[0].extraItems);
        Assert.Null((await Fetch(first.version)).publicCatalog);

        // Nobody raises a version number here, so the server must notice the change from the
        // content itself.
        Server.Content.Catalog.maxLeague = 9;
        Assert.Equal(9, (await Fetch(first.version)).publicCatalog!.maxLeague);
    }

    [Theory]
    [InlineData("English", "Copper Chest")]
    [InlineData("Persian", "صندوق مسی")]
    public async Task Settings_and_every_help_page_read_in_each_language(string language, string chestTitle)
    {
        var player = Server.AddPlayer() with { Language = language };

        var settings = (await player.Get<JObject>("/api/general/remote-settings/default"))["data"]!.ToObject<RemoteSettingsData>()!;
        Assert.Equal(chestTitle, settings.buyableChests[0].title);
        Assert.All(settings.bundlePacks, offer => Assert.True(offer.EndTime > Server.Clock.Utc));

        // Walks the help from its first page. An item without further questions of its own names
        // another page by its key, which joins the queue, so a key that leads nowhere fails the
        // test. The walk ends only if the pages don't lead back to each other.
        Queue<string> pages = new(["basicPage"]);
        while (pages.TryDequeue(out var key))
        {
            var page = await player.Get<PageData>($"{General}faq/{key}{language}");
            // English titles must be pure ASCII, and a Persian page must have at least one title
            // that isn't. An empty page fails in Persian, since All is true of an empty list.
            Assert.Equal(language == "English", page.items.All(item => item.title.All(char.IsAscii)));
            page.items.FindAll(item => item.furtherQuestions is null).ForEach(item => pages.Enqueue(item.key));
        }
    }

    [Fact]
    public async Task Old_clients_and_expired_notices_are_turned_away()
    {
        var news = Server.Content.Notices.News;
        // A notice whose expiry is exactly now already counts as expired, so the list is one
        // shorter.
        news[0].expiry = Server.Clock.Utc;

        Assert.Equal(news.Count - 1, (await Server.AddPlayer().Get<JArray>("/api/general/notices/news")).Count);
        // An old version is an ordinary reply that the client reads, not an error.
        Assert.Equal("OldVersion", await Stranger.Post<string>("/api/general/check-version", new { version = "0.9.0" }));
        Assert.Equal("OK", await Stranger.Post<string>("/api/general/check-version", new { version = "1.0.0" }));
    }

    [Theory]
    [InlineData("English", "The house rules")]
    [InlineData("Persian", "قوانین چایخونه")]
    public async Task A_news_link_to_a_page_of_this_server_arrives_whole_and_opens_in_the_players_language(
        string language,
        string pageTitle
    )
    {
        var player = Server.AddPlayer() with { Language = language };

        var news = await player.Get<List<NoticeMessage>>("/api/general/notices/news");

        var links = news.SelectMany(notice => notice.buttons ?? [])
            .Select(button => button.GetBehaviourData())
            .OfType<NoticeBehaviourData.OpenUrl>()
            .ToList();
        // Single also guards the shipped news: a second link of this kind would need a check of
        // its own.
        var link = new Uri(Assert.Single(links).url!);
        Assert.Equal(new Uri(Server.Url).Authority, link.Authority);
        Assert.Contains(System.Net.WebUtility.HtmlEncode(pageTitle), await TestBrowser.Open(link.AbsoluteUri));
        // An unknown page name must fail, or the check above could pass on a page that answers to
        // any name.
        await Assert.ThrowsAsync<HttpRequestException>(() =>
            TestBrowser.Open(link.AbsoluteUri.Replace("house-rules", "nowhere"))
        );

        // Each player is told the host that they reached, so the shared content keeps the path.
        var shipped = Server.Content.Notices.News.SelectMany(notice => notice.buttons ?? []);
        Assert.Contains(shipped, button => button.data?["url"]?.ToString() == link.AbsolutePath);
    }
}

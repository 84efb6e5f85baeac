/*
 * Checks the support and social pages that the remote settings point to, and how a help page is
 * found from a key with a language on its end. The pages are opened at the addresses given in the
 * settings, as a client would.
 */
namespace Tavorin.LocalServer.Tests;

public sealed class HelpPageTests : ServerTest
{
    [Fact]
    public async Task Settings_point_at_the_stand_in_pages_which_show_what_they_got_encoded_in_both_languages()
    {
        var data = (await Server.AddPlayer().Get<JObject>("/api/general/remote-settings/default"))["data"]!;
        var settings = data.ToObject<RemoteSettingsData>()!;
        Assert.Equal(Server.Url + "/bingo-support", settings.supportUrl);
        Assert.Equal(Server.Url + "/tavorin-social", settings.socialPageUrl);

        // The device model decodes to <b>Phone (2)</b>. The page must show it as text, so the tags
        // come back encoded and no raw <b> may appear.
        var page = await TestBrowser.Open(settings.supportUrl + "?user_id=u1&device_model=%3Cb%3EPhone%20(2)%3C%2Fb%3E");
        Assert.Contains("&lt;b&gt;Phone (2)&lt;/b&gt;", page);
        Assert.DoesNotContain("<b>", page);
        Assert.Contains("Tavorin support", page);
        Assert.Contains("پشتیبانی تاورین", page);

        var social = await TestBrowser.Open(settings.socialPageUrl);
        Assert.Contains("dir=\"rtl\"", social);
        Assert.Contains("Go back to the game for your gift.", social);
    }

    [Theory]
    [InlineData("basicPageEnglish", true)]
    [InlineData("basicPagePersian", true)]
    [InlineData("basicPage", true)]
    [InlineData("basicPageFrench", false)]
    [InlineData("basicPageXEnglish", false)]
    [InlineData("basicpageEnglish", false)]
    public async Task A_help_page_is_found_by_its_whole_key_once_the_language_is_taken_off(string name, bool found)
    {
        // "basicPageXEnglish" loses "English" and leaves "basicPageX", which is no key. "French"
        // isn't taken off, and "basicpage" fails on its case.
        var call = Server.AddPlayer().Get<PageData>($"{General}faq/{name}");
        if (found)
            Assert.NotEmpty((await call).items);
        else
            await Refused("not-found", call);
    }

    [Fact]
    public async Task A_key_that_begins_another_does_not_stand_in_for_it()
    {
        // Placed first and without items, "basic" is what a search by prefix would meet before
        // "basicPage"; it would then return an empty page.
        Server.Content.Faq.AddFirst(new JProperty("basic", JObject.FromObject(new { items = Array.Empty<object>() })));
        var page = await Server.AddPlayer().Get<PageData>($"{General}faq/basicPageEnglish");
        Assert.NotEmpty(page.items);
    }
}

using Bingo.Help;
using Newtonsoft.Json.Linq;

namespace Tavorin.Screens.Tests;

/// <summary>The questions and answers that the server ships, held to what the page and its tutorial expect.</summary>
public class FaqContentTests
{
    private static readonly JObject Pages = JObject.Parse(
        File.ReadAllText(Path.Combine(Content.Root, "server", "faq.json"))
    );

    private static readonly JObject English = JObject.Parse(
        File.ReadAllText(Path.Combine(Content.Root, "Localization", "Packs", "English.json"))
    );

    [Fact]
    public void Pages_lie_one_below_the_root_and_the_first_leads_to_a_page_that_ends_in_answers()
    {
        var root = Entries(FAQManager.BasicPage);
        var opened = root.Where(entry => entry["furtherQuestions"] is null)
            .Select(entry => (string)entry["key"]!)
            .ToList();

        Assert.Equal(
            Pages.Properties().Select(page => page.Name).Order(),
            opened.Append(FAQManager.BasicPage).Order()
        );
        Assert.All(
            opened,
            key => Assert.All(Entries(key), entry => Assert.NotNull(entry["furtherQuestions"]))
        );
        Assert.Equal(opened[0], (string)root[0]["key"]!);
        Assert.NotNull(Entries(opened[0])[^1]["furtherQuestions"]);
        Assert.All(opened, key => Assert.True(English.ContainsKey(key), $"The page {key} has no title"));
    }

    [Fact]
    public void Every_entry_has_its_icon_and_every_text_both_languages()
    {
        var icons = new FAQIconData();
        var entries = Pages.Properties().SelectMany(page => Entries(page.Name)).ToList();
        Assert.All(entries, entry => Assert.NotNull(icons.GetIcon((string)entry["key"]!)));

        var texts = Pages
            .Descendants()
            .OfType<JProperty>()
            .Where(member => member.Name is "title" or "description");
        Assert.All(
            texts,
            text =>
                Assert.True(
                    text.Value["English"] is { } english
                        && text.Value["Persian"] is { } persian
                        && ((string)english!).Length > 0
                        && ((string)persian!).Length > 0,
                    $"{text.Path} is not in both languages"
                )
        );
        Assert.Contains(
            Pages.Descendants().OfType<JProperty>(),
            member => member is { Name: "hasSupportBtn", Value: JValue { Value: true } }
        );
    }

    private static List<JToken> Entries(string page) => [.. Pages[page]!["items"]!];
}

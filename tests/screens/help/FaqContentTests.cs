/*
 * Holds the shipped FAQ file to three things: its structure, its icons and translations, and the
 * numbers in its answers. The file maps a page name to a list of items; an item either holds
 * further questions or opens the page named by its key. For the numbers, Quoted maps the English
 * title of a question to a function that collects the expected figures from the loaded server
 * content and the game's constants, and FiguresIn pulls the figures out of each answer for
 * comparison.
 */
using System.Text.RegularExpressions;
using Bingo.Economy;
using Bingo.GameLogic;
using Bingo.Help;
using Newtonsoft.Json.Linq;
using Tavorin.LocalServer;

namespace Tavorin.Screens.Tests;

/// <summary>
/// The questions and answers that the server ships, held to what the page and its tutorial expect, and to the
/// figures that the game plays by.
/// </summary>
public class FaqContentTests
{
    /// <summary>
    /// Read once for all the tests here; if the file is missing or is not valid JSON, every test of
    /// the class fails.
    /// </summary>
    private static readonly JObject Pages = JObject.Parse(
        File.ReadAllText(Path.Combine(Content.Root, "server", "faq.json"))
    );

    /// <summary>
    /// Looked up by page key, because the title of a page comes from the game's own texts and not
    /// from the FAQ file.
    /// </summary>
    private static readonly JObject English = JObject.Parse(
        File.ReadAllText(Path.Combine(Content.Root, "Localization", "Packs", "English.json"))
    );

    [Fact]
    public void Pages_lie_one_below_the_root_and_the_first_leads_to_a_page_that_ends_in_answers()
    {
        // An item without further questions is a link, and its key is the name of the page that it
        // opens.
        var root = Entries(FAQManager.BasicPage);
        var opened = root.Where(entry => entry["furtherQuestions"] is null)
            .Select(entry => (string)entry["key"]!)
            .ToList();

        // Both sides are sorted lists and not sets, so this catches a page that no item opens, a
        // link to a page that does not exist, and two links to the same page.
        Assert.Equal(
            Pages.Properties().Select(page => page.Name).Order(),
            opened.Append(FAQManager.BasicPage).Order()
        );
        // Every item on an opened page holds questions itself, so no page leads to a third level.
        Assert.All(
            opened,
            key => Assert.All(Entries(key), entry => Assert.NotNull(entry["furtherQuestions"]))
        );
        // The root's very first item must be a link and not one that holds answers.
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

        // Searches at every depth, so that items and the questions inside them are held to the
        // same rule.
        var texts = Pages
            .Descendants()
            .OfType<JProperty>()
            .Where(member => member.Name is "title" or "description");
        // A language that is missing fails the pattern instead of throwing, so the message can
        // still name the path of the faulty text.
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
        // At least one entry must offer the support button. Only a JSON true matches; the text
        // "true" would not.
        Assert.Contains(
            Pages.Descendants().OfType<JProperty>(),
            member => member is { Name: "hasSupportBtn", Value: JValue { Value: true } }
        );
    }

    /// <summary>
    /// The figures that each answer quotes, in the order that it quotes them, read from where the game and the
    /// server take them. An answer missing here quotes none.
    /// </summary>
    private static readonly Dictionary<string, Func<ServerContent, IEnumerable<long>>> Quoted = new()
    {
        ["Can I change my name?"] = served => [served.Settings.changeNameCount],
        ["Which table should I pick?"] = served =>
            [
                .. PublicTables(served).Select(table => (long)table.keysPerCard),
                .. PublicTables(served).Select(table => (long)table.keysPerBingo),
            ],
        ["Why is a table locked?"] = served =>
            [Table(served, "pro").minLevel, Table(served, "master").minLevel, served.Settings.newbieLevel],
        ["How many cards can I take?"] = served =>
            [
                Same(MaxCards(served, "newbie"), MaxCards(served, "rookie")),
                MaxCards(served, "pro"),
                MaxCards(served, "master"),
            ],
        ["How does a match work?"] = served =>
            [
                GameLogicV2.Card.totalNumberedCells,
                GameLogicV2.minNumber,
                GameLogicV2.maxNumber,
                Same([.. PublicTables(served).Select(table => (long)table.readDelay)]),
            ],
        ["What are the spheres?"] = served =>
            new[] { "normal", "golden", "platinum" }.Select(id =>
                (long)served.Catalog.spheres.Single(sphere => sphere.id == id).capacity
            ),
        ["When can I call bingo?"] = served =>
            [Same([.. PublicTables(served).Select(table => (long)table.winnersPerBingoType)])],
        ["Can I lose trophies?"] = served =>
        {
            // These two facts are checked here because the answer gives no figure for them: the
            // newbie table takes no trophies, and a single player loses some at the rookie table.
            // If either changes, the wording has to change too.
            Assert.Equal(0, Table(served, "newbie").GetTrophyRewardAmount(0));
            Assert.Equal(1, Table(served, "rookie").penaltyUserCount);
            // A loss is held as a negative amount but quoted as a plain number, hence the minus
            // signs.
            return
            [
                -Table(served, "rookie").GetTrophyRewardAmount(0),
                Table(served, "pro").penaltyUserCount,
                -Table(served, "pro").GetTrophyRewardAmount(0),
                Table(served, "master").penaltyUserCount,
                -Table(served, "master").GetTrophyRewardAmount(0),
            ];
        },
        ["I have run out of keys"] = served =>
        {
            var wheel = served.Economy.WheelCooldown;
            // The answer speaks of whole hours. Without this check the cast below would cut a
            // cooldown of 90 minutes down to 1 and still pass.
            Assert.Equal(0, wheel.Ticks % TimeSpan.TicksPerHour);
            return
            [
                (long)wheel.TotalHours,
                served.Catalog.videoAd.rewardKeys,
                served.Catalog.videoAd.dailyLimit,
            ];
        },
        ["What is the trophy road?"] = served =>
            TrophyRoad.Chests(served.Catalog).Take(2).Select(chest => (long)chest.Trophy),
        ["How do I get chests?"] = served => [served.Catalog.buyableChests.Min(chest => chest.coinPrice)],
        ["How do I move up a league?"] = served =>
        {
            // Single makes the test fail if there is ever more than one league series, as it would
            // then be unclear which one the answer describes.
            var league = served
                .Events.Single(series => series.Event.Mode == GameEvent.EventMode.League)
                .Event;
            // Leagues are numbered from 0, so the highest number plus one is how many there are.
            return
            [
                served.Settings.leagueMinLevel,
                league.Prizes.Count,
                league.MinScore,
                served.Catalog.maxLeague + 1,
            ];
        },
        ["Where are my event prizes?"] = served => [served.Settings.eventsMinLevel],
    };

    [Fact]
    public void Every_figure_that_an_answer_quotes_is_the_one_that_the_game_plays_by()
    {
        var served = ServerContent.Load();
        // A question is an object directly inside a furtherQuestions array, so its parent is the
        // array and the next parent is the property. Two questions with the same English title
        // would make ToDictionary throw.
        var questions = Pages
            .Descendants()
            .OfType<JObject>()
            .Where(node => node.Parent?.Parent is JProperty { Name: "furtherQuestions" })
            .ToDictionary(question => (string)question["title"]!["English"]!);
        // A title that was reworded in the FAQ file but not in Quoted would otherwise lose its
        // check without notice.
        Assert.Empty(Quoted.Keys.Except(questions.Keys));

        Assert.All(
            questions,
            question =>
            {
                // A question that is not in Quoted must have no digits in its answer at all, so
                // adding a number to one means adding an entry there.
                var expected = Quoted.TryGetValue(question.Key, out var figures)
                    ? figures(served).ToList()
                    : [];
                // Both translations must quote the same figures in the same order, even where
                // another order would read better.
                foreach (var language in new[] { "English", "Persian" })
                {
                    // Each unbroken run of digits counts as one figure, in Latin or Persian
                    // script. A thousands separator would split it: "1,250" reads as 1 and 250.
                    // Numbers written as words are not seen.
                    var answer = (string)question.Value["description"]![language]!;
                    Assert.True(
                        expected.SequenceEqual(FiguresIn(answer)),
                        $"\"{question.Key}\" in {language} quotes {string.Join(", ", FiguresIn(answer))}, "
                            + $"where the game has {string.Join(", ", expected)}"
                    );
                }
            }
        );
    }

    private static List<JToken> Entries(string page) => [.. Pages[page]!["items"]!];

    /// <summary>Persian digits read as the Latin ones do.</summary>
    private static IEnumerable<long> FiguresIn(string text) =>
        Regex
            .Matches(text, @"\d+")
            .Select(match =>
                match.Value.Aggregate(0L, (value, digit) => value * 10 + (long)char.GetNumericValue(digit))
            );

    /// <summary>
    /// The order matters, since the answer on picking a table lists its figures from newbie to
    /// master.
    /// </summary>
    private static IEnumerable<TableItem> PublicTables(ServerContent served) =>
        new[] { "newbie", "rookie", "pro", "master" }.Select(id => Table(served, id));

    private static TableItem Table(ServerContent served, string id) =>
        served.Catalog.tables.Single(table => table.id == id);

    /// <summary>
    /// The card limit is taken from the settings, which have a table list of their own beside the
    /// one in the catalog.
    /// </summary>
    private static long MaxCards(ServerContent served, string id) =>
        served.Settings.tables.Single(table => table.id == id).maxCards;

    /// <summary>The one figure that an answer quotes for several places at once.</summary>
    private static long Same(params long[] figures) => Assert.Single(figures.Distinct());
}

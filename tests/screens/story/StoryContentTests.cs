/*
 * Reads stories as data, without launching a player, and checks that each can be played. Stories
 * lists the shipped ones by content path and the server's by savedKey, and the theory loads each
 * again by that name and passes it to Faults, which returns one message per problem. The remaining
 * tests compare the catalog with the story files, the cast with the language packs, and the
 * server's stories with each other. ServerStories parses the events file afresh on each call.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Tavorin.Screens.Tests;

/// <summary>Every story that the game ships or its server sends can be played through, in both languages.</summary>
public partial class StoryContentTests
{
    /// <summary>
    /// Maps a cast key to the figure whose clips are checked. A speaker missing from this map is
    /// skipped by the clip check, so a new cast member needs an entry here to be covered.
    /// </summary>
    private static readonly Dictionary<string, string> Figures = new()
    {
        [StoryCast.Quillo] = "quillo",
        [StoryCast.Serivane] = SerivaneManager.Figure,
        [StoryCast.Kelvadi] = KelvadiManager.Figure,
        [StoryCast.Dad] = QuillosDadManager.Figure,
    };

    /// <summary>
    /// Cases are passed as names and not as stories, so the prefix has to match the one that the
    /// test strips its cases by.
    /// </summary>
    public static TheoryData<string> Stories() =>
        [.. Content.List("Stories"), .. ServerStories().Select(story => $"server: {story.savedKey}")];

    [Theory]
    [MemberData(nameof(Stories))]
    public void A_story_keeps_the_rules_names_only_clips_its_figures_have_and_speaks_both_languages(
        string name
    )
    {
        // The prefix decides where the story comes from. Single also fails when two server stories
        // share a savedKey, since both would carry the same name.
        StoryBody story = name.StartsWith("server: ", StringComparison.Ordinal)
            ? ServerStories().Single(each => $"server: {each.savedKey}" == name).liveOpsStoryData!
            : StoryReader.Read<StoryData>(Content.Text(name)!);

        Assert.Empty(Faults(story));
        // Both ends are allowed: 5 and 10 lines pass, 4 and 11 do not.
        Assert.InRange(story.dialogues.Count, 5, 10);
    }

    /// <summary>What keeps a story from playing through in both languages: a broken rule, a clip its figure lacks, a line without one language.</summary>
    public static IEnumerable<string> Faults(StoryBody story) =>
        (StoryRules.Fault(story) is { } fault ? [fault] : Array.Empty<string>())
            .Concat(
                story
                    .teller.Zip(story.expression)
                    .SelectMany(line => line.First.type.Zip(line.Second.type))
                    .Where(acting => Figures.ContainsKey(acting.First))
                    .Where(acting => FigureData.Load(Figures[acting.First])?.HasClip(acting.Second) != true)
                    .Select(acting => $"{acting.First} has no clip {acting.Second}")
            )
            .Concat(
                story
                    .dialogues.Index()
                    .Where(line => line.Item.english.Trim() == "" || line.Item.persian.Trim() == "")
                    .Select(line => $"line {line.Index} lacks a language")
            )
            .Concat(
                // Only his son calls him so: a line that does is not his to tell.
                story
                    .dialogues.Index()
                    .Where(line => story.teller[line.Index].type.FirstOrDefault() == StoryCast.Dad)
                    .Where(line => DadNamed().IsMatch(line.Item.english))
                    .Select(line => $"line {line.Index} names Dad but is told by him")
            );

    [Fact]
    public void Every_memory_of_the_catalog_has_a_story_and_every_name_a_phrase_in_both_packs()
    {
        var catalog = JObject.Parse(File.ReadAllText(Path.Combine(Content.Root, "server", "catalog.json")));
        // Season and part are zero-based positions in the catalog, so the second item of the first
        // season needs Stories/Season0/1. Reordering the catalog therefore changes which story
        // belongs to which item.
        var memories = catalog["seasons"]!.SelectMany(
            (season, index) => season["items"]!.Select((_, part) => $"Stories/Season{index}/{part}")
        );
        // Comparing the list of missing paths with an empty one makes a failure print the paths
        // themselves.
        Assert.Equal([], memories.Where(path => !Content.Exists(path)).ToArray());

        foreach (var language in (string[])["English", "Persian"])
        {
            var pack = JObject.Parse(
                File.ReadAllText(Path.Combine(Content.Root, Localize.LanguagePacksDir, $"{language}.json"))
            );
            // The pattern rejects a key that is absent as well as one whose phrase is empty.
            Assert.Equal(
                [],
                StoryCast.Keys.Where(key => pack[key]?.ToString() is not { Length: > 0 }).ToArray()
            );
        }
    }

    [Fact]
    public void The_league_and_a_live_event_each_send_a_story_that_is_marked_seen_under_a_key_of_its_own()
    {
        var keys = ServerStories().Select(story => story.savedKey).ToList();
        Assert.Equal(2, keys.Count);
        // Only distinct keys with some text are counted, so a null, empty or shared key makes the
        // count fall short: two stories both under "a" would give 1 against 2.
        Assert.Equal(keys.Count, keys.Distinct().Count(key => key is { Length: > 0 }));
    }

    /// <summary>
    /// The word boundaries keep "Daddy" from matching, and case matters, so "dad" does not match
    /// either. Faults applies it to the English text only.
    /// </summary>
    [GeneratedRegex(@"\b(Dad|my father)\b")]
    private static partial Regex DadNamed();

    /// <summary>
    /// An event without a story yields null, which OfType drops.
    /// </summary>
    private static IEnumerable<LiveOpsStory> ServerStories() =>
        JArray
            .Parse(File.ReadAllText(Path.Combine(Content.Root, "server", "events.json")))
            .Select(series => series["event"]!.ToObject<GameEvent>()!.GetLiveOpsStory())
            .OfType<LiveOpsStory>();
}

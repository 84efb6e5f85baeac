/*
 * Checks how story scenes are read, validated and shown. A scene can be read directly by
 * StoryReader, which wants exact member names, or out of an event's metadata, which accepts any
 * case and drops what it cannot read. StoryRules.Fault then gives the text of a broken rule, or
 * null for a playable scene. One valid scene serves as the base for these tests, and the rule
 * cases each replace part of it.
 */
using Newtonsoft.Json.Linq;

namespace Tavorin.Domain.Tests;

public class StoryDocumentTests
{
    /// <summary>
    /// The lists are matched by index. Skins and positions follow the characters, here two, while
    /// teller and expression follow the dialogues, also two. In a teller entry the first name
    /// speaks and the second is the character moved; an expression entry has one value for each
    /// character.
    /// </summary>
    private const string Scene = """
        {
          "characters": ["Quillo", "Dad"],
          "skins": ["", ""],
          "positions": [{"x": 2.5, "y": 0}, {"x": -2.5, "y": 0}],
          "dialogues": [{"english": "Tea?", "persian": "چای؟"}, {"english": "", "persian": "بله"}],
          "teller": [{"type": ["Quillo", "Dad"]}, {"type": ["Dad", "Dad"]}],
          "expression": [{"type": ["TalkLoop", "idle1"]}, {"type": ["idle1", "laugh"]}]
        }
        """;

    [Fact]
    public void A_story_is_read_by_its_exact_member_names()
    {
        var story = StoryReader.Read<StoryData>(Scene);
        Assert.Equal(["Quillo", "Dad"], story.characters);
        Assert.Equal(-2.5f, story.positions[1].x);
        Assert.Equal(["idle1", "laugh"], story.expression[1].type);
        Assert.Null(StoryRules.Fault(story));

        // Names in the wrong case are ignored without an error: the key stays null and the
        // character list stays empty rather than null, so callers can still enumerate it.
        var misspelt = StoryReader.Read<LiveOpsStory>(
            """{"savedkey": "a", "liveOpsStoryData": {"Characters": ["Quillo"]}}"""
        );
        Assert.Null(misspelt.savedKey);
        Assert.Empty(misspelt.liveOpsStoryData!.characters);
    }

    /// <summary>
    /// The same names that StoryReader would ignore in another case must be found here, down to the
    /// key and the scene inside the story.
    /// </summary>
    [Theory]
    [InlineData("LiveOpsStory", "savedKey", "liveOpsStoryData")]
    [InlineData("liveopsstory", "SAVEDKEY", "LiveOpsStoryData")]
    public void An_events_story_is_read_from_its_metadata_in_any_case(string member, string key, string data)
    {
        var round = new GameEvent
        {
            MetaData = new JObject
            {
                ["MaxCards"] = 4,
                [member] = new JObject { [key] = "Seen.night", [data] = JObject.Parse(Scene) },
            },
        };
        var story = round.GetLiveOpsStory()!;
        Assert.Equal(("Seen.night", 2), (story.savedKey, story.liveOpsStoryData!.dialogues.Count));
        // Metadata without a story gives null, which differs from a story whose scene could not be
        // read.
        Assert.Null(new GameEvent { MetaData = JObject.Parse("""{"MaxCards": 4}""") }.GetLiveOpsStory());
    }

    /// <summary>A story of the wrong shape comes without its scene, which its viewer then reports and ends.</summary>
    [Theory]
    [InlineData("""{"savedKey": "Seen.night", "liveOpsStoryData": {"dialogues": 5}}""", "Seen.night")]
    [InlineData("""{"savedKey": "Seen.night", "liveOpsStoryData": "a scene"}""", "Seen.night")]
    [InlineData(
        """{"savedKey": "Seen.night", "liveOpsStoryData": {"positions": [{"x": "far"}]}}""",
        "Seen.night"
    )]
    [InlineData("""{"savedKey": {"a": 1}, "liveOpsStoryData": {"characters": {}}}""", null)]
    public void An_events_story_of_the_wrong_shape_is_read_without_its_scene(string story, string? key)
    {
        var round = new GameEvent { MetaData = new JObject { ["LiveOpsStory"] = JObject.Parse(story) } };
        // The story object itself must survive. Only unreadable members become null, so the last
        // case, whose key is an object, loses both key and scene.
        var read = round.GetLiveOpsStory()!;
        Assert.Equal((key, null), (read.savedKey, read.liveOpsStoryData));
    }

    [Theory]
    [InlineData(true, "Tea?", "چای؟")]
    [InlineData(false, "چای؟", "چای؟")]
    public void English_is_shown_to_a_reader_of_English_while_there_is_some(
        bool inEnglish,
        string first,
        string second
    )
    {
        // The second line's English is a single space, which counts as no text, so the Persian is
        // shown even to an English reader.
        var lines = new[]
        {
            new Dialogues { english = "Tea?", persian = "چای؟" },
            new Dialogues { english = " ", persian = "چای؟" },
        };
        Assert.Equal((first, second), (lines[0].Shown(inEnglish), lines[1].Shown(inEnglish)));
    }

    /// <summary>Each case breaks the scene above in one place.</summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("""{"dialogues": []}""", "it has no lines")]
    [InlineData("""{"skins": [""]}""", "a character lacks its skin or position")]
    [InlineData("""{"positions": [{"x": 1}]}""", "a character lacks its skin or position")]
    [InlineData("""{"teller": [{"type": ["Quillo"]}]}""", "a line lacks its teller or expression")]
    [InlineData(
        """{"expression": [{"type": ["Talk"]}, {"type": ["idle1", "laugh"]}]}""",
        "line 0 has fewer expressions than characters"
    )]
    [InlineData(
        """{"teller": [{"type": []}, {"type": ["Dad"]}]}""",
        "the speaker of line 0 is not in the scene"
    )]
    [InlineData(
        """{"teller": [{"type": ["Serivane"]}, {"type": ["Dad"]}]}""",
        "the speaker of line 0 is not in the scene"
    )]
    [InlineData(
        """{"teller": [{"type": ["Quillo", "Kelvadi"]}, {"type": ["Dad"]}]}""",
        "line 0 moves Kelvadi, who is not in the scene"
    )]
    [InlineData("""{"teller": [{"type": ["Quillo", "Stranger"]}, {"type": ["Dad"]}]}""", null)]
    [InlineData("""{"characters": null}""", "a part of it is missing")]
    [InlineData("""{"expression": null}""", "a part of it is missing")]
    [InlineData("""{"positions": [null, {"x": -2.5}]}""", "a character lacks its skin or position")]
    [InlineData("""{"skins": ["", null]}""", "a character lacks its skin or position")]
    [InlineData("""{"dialogues": [null, {"english": "", "persian": "بله"}]}""", "line 0 is empty")]
    [InlineData("""{"dialogues": [{"english": "Tea?", "persian": null}]}""", "line 0 is empty")]
    [InlineData("""{"teller": [null, {"type": ["Dad"]}]}""", "the speaker of line 0 is not in the scene")]
    [InlineData(
        """{"teller": [{"type": null}, {"type": ["Dad"]}]}""",
        "the speaker of line 0 is not in the scene"
    )]
    [InlineData(
        """{"expression": [{"type": null}, {"type": ["idle1", "laugh"]}]}""",
        "line 0 has fewer expressions than characters"
    )]
    [InlineData(
        """{"expression": [{"type": ["Talk", null]}, {"type": ["idle1", "laugh"]}]}""",
        "line 0 has fewer expressions than characters"
    )]
    public void A_story_that_breaks_a_rule_is_told_which(string change, string? fault)
    {
        // The constant is parsed anew for each case, so a change merged into one scene cannot
        // reach another.
        var scene = JObject.Parse(Scene);
        // Replace swaps whole arrays; with the default, new items would be appended and a list
        // could never get shorter. Merging nulls matters too, since by default a null in the
        // change is ignored and the cases with a null member would test the unbroken scene. The
        // empty change skips the merge because it is not valid JSON.
        if (change != "")
            scene.Merge(
                JObject.Parse(change),
                new JsonMergeSettings
                {
                    MergeArrayHandling = MergeArrayHandling.Replace,
                    MergeNullValueHandling = MergeNullValueHandling.Merge,
                }
            );
        // Going back to text sends the changed scene through the same reader as real input. Null
        // entries must then be reported as faults, not thrown. "Stranger" is the one absent name
        // that may be moved, and a teller may name only its speaker.
        Assert.Equal(fault, StoryRules.Fault(StoryReader.Read<StoryData>(scene.ToString())));
    }
}

using System.Numerics;
using Bingo.View;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tavorin.Screens.Tests;

public class StoryViewerTests
{
    [Fact]
    public Task Next_is_locked_for_a_second_after_each_line_and_the_last_runs_the_end_once() =>
        Launcher.Alone(async player =>
        {
            var (viewer, stage) = await Viewer(player);
            var ends = 0;
            // Counting the calls, instead of setting a flag, is what shows that the end runs once
            // and not twice.
            viewer.endStoryActions = () => ends++;
            var story = Story(("Quillo", 2.5f), ("Kelvadi", -2.5f));
            stage.Begin(story);
            // At 0.6 seconds the first line is up but Next is still locked. The further 0.9 brings
            // the total to 1.5, past the one-second lock.
            await player.Wait(0.6);
            Assert.Equal(
                (0, true, false),
                (stage.currentIndex, stage.nextIcon.Active, player.CanClick("NextLine"))
            );
            await player.Wait(0.9);

            await player.Click("NextLine");
            Assert.Equal(
                (1, false, false),
                (stage.currentIndex, stage.nextIcon.Active, player.CanClick("NextLine"))
            );

            await player.Click("NextLine");
            Assert.Equal((1, false, false), (ends, viewer.Active, stage.dialoguePanel.Active));
        });

    [Fact]
    public Task A_one_line_story_shows_the_icon_and_its_first_press_ends_it() =>
        Launcher.Alone(async player =>
        {
            var (viewer, stage) = await Viewer(player);
            var ends = 0;
            viewer.endStoryActions = () => ends++;
            var story = Story(("Quillo", 2.5f));
            // Story always writes two lines, so the second is cut here. Teller and expression keep
            // their two entries, which shows that the dialogues alone decide where a story ends.
            story.dialogues.RemoveAt(1);
            stage.Begin(story);
            await player.Wait(1.6);
            Assert.True(stage.nextIcon.Active);

            // The press goes to the icon this time, which must advance the story just as the line
            // button does.
            await player.Click("NextIcon");
            Assert.Equal((1, false), (ends, stage.nextIcon.Active));
        });

    /// <summary>Only the speaker shows; the name sits on the speaker's side, and x = 0 counts as the right.</summary>
    [Theory]
    [InlineData(-1.5f, -255f)]
    [InlineData(0f, 255f)]
    public Task The_name_tag_stands_on_the_speakers_side(float x, float tagX) =>
        Launcher.Alone(async player =>
        {
            var (_, stage) = await Viewer(player);
            stage.Begin(Story(("Serivane", x), ("Quillo", 2)));
            await player.Wait(0.6);
            // The last argument is a tolerance, so the tag may stand up to half a unit off.
            Assert.Equal(tagX, stage.tellerFrame.LocalPosition.X, 0.5f);
            Assert.Equal(x < 0, stage.NameOnLeft);
            Assert.Equal((true, false), (stage.serivaneManager!.Active, stage.quilloManager!.Active));
            // A character on the left is mirrored by a negative horizontal scale, and one at x = 0
            // keeps a positive scale.
            Assert.Equal(x < 0, stage.serivaneManager.Scale.X < 0);
        });

    [Fact]
    public Task A_line_moves_whom_it_names_and_a_story_without_quillo_leaves_no_mascot() =>
        Launcher.Alone(async player =>
        {
            var (viewer, stage) = await Viewer(player);
            stage.Begin(Story(("Quillo", 2), ("Dad", -2)));
            await player.Wait(2);
            var dad = viewer.quillosDad!;
            stage.GoToNextState();
            // The second line names Dad twice, first with idle1 and then with laugh, and the later
            // clip is the one left playing. GoToNextState is called directly, so the lock on the
            // button plays no part.
            Assert.Equal("laugh", dad.entry?.Name);

            // The second story begins on the same stage without a new viewer, so Quillo from the
            // first has to be removed and not merely hidden.
            stage.Begin(Story(("Kelvadi", 2), ("Dad", -2)));
            await player.Wait(0.6);
            Assert.Null(stage.quilloManager);
            Assert.Empty(stage.charactersContainer.Descendants<CharacterManager>());
            Assert.Equal("idle", stage.kelvadiManager!.entry?.Name);
        });

    [Fact]
    public Task A_speaker_whose_name_holds_braces_shows_it_as_it_is_and_english_readers_read_english() =>
        Launcher.Alone(async player =>
        {
            var (_, stage) = await Viewer(player);
            var story = Story(("Quillo", 2), ("{0}", -2));
            // The first line is given to the unknown speaker too, so the name can be read without
            // moving on. Were the name used as a format string, the braces would be replaced or
            // would throw.
            story.teller[0].type[0] = "{0}";
            stage.Begin(story);
            await player.Wait(0.6);
            Assert.Equal("{0}", stage.tellerNameTxt.Value);
            var english = Player.Language == Localize.Language.English;
            Assert.Equal(english ? "One" : "یک", stage.dialogueTxt.Reading);
        });

    [Fact]
    public Task A_story_that_cannot_be_read_ends_at_once_as_its_last_line_would() =>
        Launcher.Alone(async player =>
        {
            var (viewer, stage) = await Viewer(player);
            var ends = 0;
            viewer.endStoryActions = () => ends++;
            // The error has to be announced before LoadData, which logs it during the call. Season
            // 99 and part 0 form the path in the message.
            player.ExpectError("Missing resource: Stories/Season99/0");
            viewer.LoadData(99, 0);
            // Nothing is awaited after the load, so the end must have run within the call itself.
            Assert.Equal((1, false, false), (ends, viewer.Active, stage.dialoguePanel.Active));
        });

    [Theory]
    [InlineData("Seen.broken")]
    [InlineData(null)]
    public Task An_events_story_without_lines_closes_at_once_and_only_a_key_is_marked(string? key) =>
        Launcher.Alone(async player =>
        {
            var scene = await player.SetUpUi();
            var container = scene.Add(new Node("Stories"));
            StoryHooks.NewLiveOpsViewer = () => new LiveOpsStoryHandler();
            // A new story body has no dialogues, which is the fault under test. A story with a key
            // is marked seen even though no line was shown, so ShowUnseen will not offer it again.
            StoryHooks.ShowIn(container, new LiveOpsStory { savedKey = key, liveOpsStoryData = new() });
            Assert.Equal((false, 0), (container.Active, PopupManager.Instance.StackCount));
            Assert.Equal(key is null ? 0 : 1, key is null ? Prefs.GetInt("") : Prefs.GetInt(key));
            Assert.Contains(player.Log, line => line.Contains("cannot be played: it has no lines"));
        });

    /// <summary>Each case breaks a good scene of Quillo and his father in one place.</summary>
    [Theory]
    [InlineData("""{"characters": null}""")]
    [InlineData("""{"positions": [null, {"x": -2}]}""")]
    [InlineData("""{"expression": [{"type": null}, {"type": ["idle1"]}]}""")]
    [InlineData("""{"teller": [{"type": null}, {"type": ["Dad"]}]}""")]
    [InlineData("""{"dialogues": 5}""")]
    [InlineData("""{"positions": [{"x": "far"}, {"x": -2}]}""")]
    public Task A_badly_shaped_story_is_logged_and_ends_at_once_in_either_viewer(string change) =>
        Launcher.Alone(async player =>
        {
            var scene = JObject.Parse(
                """
                {
                  "characters": ["Quillo", "Dad"], "skins": ["", ""], "positions": [{"x": 2}, {"x": -2}],
                  "dialogues": [{"english": "Tea?", "persian": "چای؟"}, {"english": "Yes", "persian": "بله"}],
                  "teller": [{"type": ["Quillo"]}, {"type": ["Dad"]}],
                  "expression": [{"type": ["TalkLoop"]}, {"type": ["laugh"]}]
                }
                """
            );
            // Replace swaps a whole array, so a change must spell out every element: [null, {"x":
            // -2}] stands in for both positions. Nulls have to be merged explicitly because
            // Json.NET ignores them by default, and {"characters": null} would then leave the good
            // scene intact.
            scene.Merge(
                JObject.Parse(change),
                new JsonMergeSettings
                {
                    MergeArrayHandling = MergeArrayHandling.Replace,
                    MergeNullValueHandling = MergeNullValueHandling.Merge,
                }
            );
            var (viewer, stage) = await Viewer(player);
            var ends = 0;
            viewer.endStoryActions = () => ends++;
            // Some shapes fail while being read and others only when the stage checks them. A
            // JsonException is turned into null, so both kinds reach Begin and must end in the
            // same way.
            StoryData? shipped;
            try
            {
                shipped = StoryReader.Read<StoryData>(scene.ToString());
            }
            catch (JsonException)
            {
                shipped = null;
            }
            stage.Begin(shipped, "shipped");
            Assert.Equal((1, false, false), (ends, viewer.Active, stage.dialoguePanel.Active));

            // The same broken scene now takes the server's path, as metadata of an event.
            // GetLiveOpsStory must still return a story for it, so that the key is there to be
            // marked.
            var round = new GameEvent
            {
                MetaData = new JObject
                {
                    ["LiveOpsStory"] = new JObject
                    {
                        ["savedKey"] = "Seen.bad",
                        ["liveOpsStoryData"] = scene,
                    },
                },
            };
            var container = Stage.Root.Add(new Node("Stories"));
            StoryHooks.NewLiveOpsViewer = () => new LiveOpsStoryHandler();
            StoryHooks.ShowIn(container, round.GetLiveOpsStory()!);
            Assert.Equal(
                (false, 0, 1),
                (container.Active, PopupManager.Instance.StackCount, Prefs.GetInt("Seen.bad"))
            );
            // Each of the two viewers logs the problem once, so a second message from either one
            // would fail the count.
            Assert.Equal(2, player.Log.Count(line => line.Contains("cannot be")));
            // The wait is as long as the one after which a good story's first line is up in the
            // other tests, so a line that appears late is caught as well.
            await player.Wait(0.6);
            Assert.False(player.Sees("NextLine"));
        });

    /// <summary>
    /// Only an exact name is accepted, letter case included: "Skin1" falls back to skin2 just as
    /// "default" and an empty name do.
    /// </summary>
    [Theory]
    [InlineData("skin3", "skin3")]
    [InlineData("skin1", "skin1")]
    [InlineData("default", "skin2")]
    [InlineData("Skin1", "skin2")]
    [InlineData("", "skin2")]
    public Task Serivane_wears_one_of_her_three_outfits(string asked, string worn) =>
        Launcher.Alone(_ =>
        {
            var serivane = new SerivaneManager();
            serivane.SetStoryConfig(new(1, 2), isMirror: false, asked);
            Assert.Equal(worn, serivane.worldSkeleton.Skin);
            return Task.CompletedTask;
        });

    [Fact]
    public Task Kelvadi_is_placed_and_mirrored_and_plays_only_his_last_state() =>
        Launcher.Alone(async player =>
        {
            var kelvadi = Stage.Root.Add(new KelvadiManager());
            kelvadi.SetStoryConfig(new(-2, 1), isMirror: true);
            // Mirroring only negates the horizontal part of the 0.65 scale and leaves the position
            // as given.
            Assert.Equal(
                (new Vector2(-0.65f, 0.65f), new Vector2(-2, 1)),
                (kelvadi.Scale, kelvadi.LocalPosition)
            );
            kelvadi.SetAnimationState("laugh", loop: true);
            // The second state is set before a frame has passed and must replace the first. If it
            // were queued behind a looping clip, laugh would still be playing after the wait.
            kelvadi.SetAnimationState("sneez", loop: true);
            await player.Wait(0.2);
            Assert.Equal("sneez", kelvadi.worldSkeleton.Playing()?.Name);
        });

    /// <summary>
    /// The father is made outside the viewer and handed to it, which must happen before a story
    /// that features him begins.
    /// </summary>
    private static async Task<(StoryHandler Viewer, StoryStage Stage)> Viewer(Player player)
    {
        var scene = await player.SetUpUi();
        var viewer = scene.Add(new StoryHandler());
        viewer.quillosDad = scene.Add(new QuillosDadManager());
        return (viewer, viewer.Lines);
    }

    /// <summary>Two lines: the first cast member speaks, then the second answers, moving the first too.</summary>
    private static StoryData Story(params (string Key, float X)[] cast)
    {
        // These are the clips a member speaks with by default. A key without an entry, such as
        // "{0}", falls back to "idle".
        var clips = new Dictionary<string, string>
        {
            ["Quillo"] = "TalkLoop",
            ["Serivane"] = "calm",
            ["Kelvadi"] = "idle",
            ["Dad"] = "idle1",
        };
        string Clip(string key) => clips.GetValueOrDefault(key, "idle");
        var first = cast[0].Key;
        // With a single member the same one speaks both lines.
        var second = cast.Length > 1 ? cast[1].Key : first;
        // Teller and expression are matched by position, within a line as well. For Quillo and Dad
        // the second line pairs Dad with idle1 and then Dad with laugh, so both of its movements
        // belong to the second member.
        return new StoryData
        {
            characters = [.. cast.Select(member => member.Key)],
            skins = [.. cast.Select(_ => "")],
            positions = [.. cast.Select(member => new Positions { x = member.X })],
            dialogues =
            [
                new() { english = "One", persian = "یک" },
                new() { english = "Two", persian = "دو" },
            ],
            teller = [new() { type = [first] }, new() { type = [second, second] }],
            expression =
            [
                new() { type = [Clip(first)] },
                new() { type = [Clip(second), second == "Dad" ? "laugh" : Clip(second)] },
            ],
        };
    }
}

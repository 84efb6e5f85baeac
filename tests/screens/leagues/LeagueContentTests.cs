/*
 * Reads the shipped league texts of each tier and checks that they are complete. Dialogues and
 * biographies are loaded by tier number through StoryReader, and the biographies are put through
 * the same fault check as other stories. Titles, hero names and looks come from LeagueData, once
 * per language.
 */
namespace Tavorin.Screens.Tests;

/// <summary>Every tier has its hero's lines and biography, whole in both languages, and its names in both.</summary>
public class LeagueContentTests
{
    /// <summary>
    /// Tiers run from 0 to 4, and the number is part of each file's path. The last test ties this
    /// count to the league data.
    /// </summary>
    private const int Tiers = 5;

    public static TheoryData<int> Tier() => [.. Enumerable.Range(0, Tiers)];

    [Theory]
    [MemberData(nameof(Tier))]
    public void A_hero_has_lines_for_every_moment_in_both_languages(int tier)
    {
        var lines = StoryReader.Read<LeagueDialogesData>(Content.Text($"League/Dialogues/{tier}")!);

        // Compared as one tuple, so that a failure shows at once which of the lists is too short.
        Assert.Equal(
            (true, true, true, true, true),
            (
                lines.intro.Count >= 3,
                lines.quotes.Count >= 3,
                lines.loose.Count >= 1,
                lines.win.Count >= 1,
                lines.greeting.Count >= 1
            )
        );
        List<Dialogues> all =
        [
            .. lines.intro,
            .. lines.quotes,
            .. lines.loose,
            .. lines.win,
            .. lines.greeting,
        ];
        Assert.DoesNotContain(all, line => line.english.Trim() == "" || line.persian.Trim() == "");
    }

    [Theory]
    [MemberData(nameof(Tier))]
    public void A_biography_plays_through_and_is_marked_under_a_key_of_its_own(int tier)
    {
        var story = StoryReader.Read<LiveOpsStory>(Content.Text($"League/Biography/{tier}")!);

        Assert.Empty(StoryContentTests.Faults(story.liveOpsStoryData!));
        Assert.InRange(story.liveOpsStoryData!.dialogues.Count, 5, 10);
        // The key holds the tier, so that having seen one biography does not mark another as seen.
        Assert.Equal($"LeagueBiography.{tier}", story.savedKey);
    }

    [Fact]
    public void Every_tier_of_the_catalog_has_a_look_and_names_in_both_languages()
    {
        var english = LeagueData.For("English").leagueViewDatas;
        var persian = LeagueData.For("Persian").leagueViewDatas;

        Assert.Equal(Tiers, english.Count);
        Assert.All(
            english.Zip(persian),
            tier =>
            {
                // Equal texts in the two languages would mean that one was left untranslated.
                Assert.NotEqual(tier.First.title, tier.Second.title);
                Assert.NotEqual(tier.First.heroName, tier.Second.heroName);
                // The look must name a skin that the shared hero figure really has.
                Assert.Contains(tier.First.skeletonData, FigureData.Load(LeagueData.HeroFigure)!.Skins);
            }
        );
    }
}

/*
 * Reports levels, leagues and story parts, each as a parameter event and a design event. The two
 * story methods differ only in the event name and share ReportStory.
 */
namespace Bingo.Analytics;

public sealed partial class AnalyticsManager
{
    public void LevelUp(int level)
    {
        ParamEvent(StandardNames.LevelUp, (StandardNames.Level, level), Segment);
        DesignEventWrap($"{StandardNames.LevelUp}:{segment}");
    }

    public void LeagueLevelUp(int level)
    {
        ParamEvent("League_LevelUp", ("Level", level));
        DesignEventWrap($"League_LevelUp:{level}:{segment}");
    }

    public void WatchStory(int season, int part) => ReportStory("WatchStory", season, part);

    public void ClaimStoryItem(int season, int part) => ReportStory("StoryItem", season, part);

    private void ReportStory(string name, int season, int part)
    {
        ParamEvent(name, ("Season", season), ("Part", part));
        // The season is in the name and the part is the value: season 2, part 5 sends 5 under
        // season 2.
        DesignEventWrap($"{name}:{season}:{segment}", part);
    }
}

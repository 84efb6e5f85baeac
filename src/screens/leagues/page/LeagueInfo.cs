/*
 * Shows the rules popup for the league it is opened with. Open stores the data, pushes the widget
 * on PopupManager and fills in hero and texts, while Push and Pop animate the panel and the
 * dimmer. OpenBiography works from the stored data, so it needs an Open before it.
 */
namespace Bingo.Leagues;

/// <summary>The league's rules and least score, with the player's tier hero, whose biography it can tell.</summary>
public sealed partial class LeagueInfo : Widget, IStackable
{
    private static readonly ULogger logger = LogManager.GetLogger<LeagueInfo>();

    private InitData data;

    public LeagueInfo() => Active = false;

    public void Open(InitData initData)
    {
        data = initData;
        PopupManager.Instance.Push(this);
        rulesTxt.Value = initData.rules;
        var view = LeagueData.Current[initData.leagueLevel];
        hero.Show(view);
        heroNameTxt.Value = view.heroName;
        // A least score of 500 puts 500 in place of the #; without one the # is just removed.
        minScoreTxt.Value = Localize
            .Get("You must earn at least # points to receive league prizes!")
            .Replace("#", initData.minScore is { } least ? $"{least}" : "");
    }

    public void Close() => PopupManager.Instance.Pop(this);

    public void OpenBiography()
    {
        var resource = $"League/Biography/{data.leagueLevel}";
        // The pattern turns away both a missing story and one without its data, so neither reaches
        // ShowIn.
        if (StoryFile.Read<LiveOpsStory>(resource) is not { liveOpsStoryData: not null } story)
        {
            logger.Warning("The biography {0} cannot be told", resource);
            return;
        }
        StoryHooks.ShowIn(data.storyContainer, story);
    }

    public void Push()
    {
        Active = true;
        BringToFront();
        panel.ScaleTo(1, 0.5f, Ease.OutBack).From(Vector2.Zero);
        backdrop.AlphaTo(0.7f, 0.5f).From(0).Delayed(0.5f);
    }

    public void Pop()
    {
        backdrop.AlphaTo(0, 0.2f);
        AudioManager.Instance?.PlaySfx(SfxLib.Click);
        // Deactivating waits for the end of the shrink, which would otherwise not be seen.
        panel.ScaleTo(0, 0.5f, Ease.InBack).Then(() => Active = false);
    }

    /// <param name="minScore">None without a league.</param>
    /// <param name="storyContainer">Where the league page shows its stories.</param>
    public readonly record struct InitData(string rules, int? minScore, int leagueLevel, Node storyContainer);
}

/*
 * Shows the player's progress and counts up from what was last shown. The static prevXp and
 * prevLevel carry that starting point from one header to the next. SetProfileData either draws the
 * current values at once, or draws the old ones and queues a count-up for MenuPopupsManager to
 * run. A waiting level-up prize is queued after it, so the popup follows the animation.
 */
using static Bingo.Menu.ProfileManager;

namespace Bingo.Menu;

/// <summary>The header of the home tab: name, avatar, level and the experience bar with its count-up.</summary>
public sealed partial class ProfileMainMenu : Widget, IProfileHeader
{
    private const float scaleFactor = 1.2f;
    private const float CountUpSeconds = 2;
    private const int MostFlyingItems = 5;

    /// <summary>What the header last showed; the next opening counts up from here.</summary>
    public static long prevXp { get; set; }
    public static int prevLevel { get; set; }

    private static BingoUserProfile Profile => ZuvuvEzu.Instance.BingoProfile;
    private static MenuPopupsManager Queue => MenuManager.Instance.mpopupManager;

    public void SetProfileData(bool menuOpenedBefore)
    {
        SetBasicInfo();

        // A lower level is another account's: there is nothing to count up from.
        if (!menuOpenedBefore || Profile.Level < prevLevel)
        {
            SetInstantData();
            return;
        }

        SetXpBar(prevXp, prevLevel);
        // Both ends are read now because the count-up runs later, from the queue.
        var (from, to) = (prevXp, Profile.Xp);
        if (from != to || Profile.Level != prevLevel)
            Queue.QueueStat(() => GetXpAnimations(from, to), CountUpSeconds);
        QueueLevelUp(Profile, addLast: true);
    }

    public void SetBasicInfo()
    {
        SetDisplayName();
        SetAvatar();
    }

    public void SetDisplayName() => displayNameTxt.Value = Profile.ShownName;

    public void SetAvatar() => ShowAvatar(Profile.AvatarSprite);

    public void ShowAvatar(Sprite? face) => avatar.Sprite = face;

    public void SetInstantData()
    {
        SetXpBar(Profile.Xp, Profile.Level);
        QueueLevelUp(Profile, addLast: true);
    }

    /// <summary>
    /// Besides drawing, this moves the starting point of the next count-up to the given values.
    /// </summary>
    public void SetXpBar(long curXp, int curLevel)
    {
        levelTxt.Showing(curLevel);
        xpBar.ShowXp(GetIntervalXp(curXp, curLevel), GetIntervalLevels(curLevel));
        (prevXp, prevLevel) = (curXp, curLevel);
    }

    /// <summary>Queues the level-up popup if its prize is waiting.</summary>
    public void QueueLevelUp(BingoUserProfile profile, bool addLast)
    {
        if (profile.LevelUpPrize is not { } prize || profile.Level < prize.minLevel)
            return;
        // Queued as a Prize so that ChainNextPrize treats it like the inbox prizes: it can follow
        // another prize, and its entry is dropped on closing.
        var entry = new MenuPopupsManager.PopUpData(
            new DelayedAction(Queue.InitLevelUp),
            MenuPopupsManager.PopUpType.Prize
        );
        if (addLast)
            Queue.popUpPanels.AddLast(entry);
        else
            Queue.popUpPanels.AddFirst(entry);
    }

    public void GetXpAnimations(long from, long to)
    {
        AnimXpBar(from, to);
        MenuManager.Instance.celebrationManager.AnimateXpItems(
            (int)Math.Clamp(to - from, 0, MostFlyingItems),
            null
        );
    }

    /// <param name="duration">Has no effect: the count-up always takes two seconds.</param>
    public void AnimXpBar(long from, long to, float duration = CountUpSeconds)
    {
        var (oldLevel, newLevel) = (prevLevel, Profile.Level);
        var (start, span) = ((int)GetIntervalXp(from, oldLevel), GetIntervalLevels(oldLevel));
        var end = (int)GetIntervalXp(to, newLevel);
        levelTxt.Showing(oldLevel);
        if (newLevel <= oldLevel)
        {
            AnimateBar(start, end, span, CountUpSeconds);
            return;
        }

        // On a level-up each half lasts one second. With 80 of 100 gained in the old level, the
        // bar runs from 80 to 100, then from 0 to the progress in the new level. Levels skipped in
        // between are not played.
        const float half = CountUpSeconds / 2;
        AnimateBar(start, (int)span, span, half);
        this.After(
            half,
            () =>
            {
                ShowNewLevel(newLevel);
                AnimateBar(0, end, GetIntervalLevels(newLevel), half);
            }
        );
        // Set right away, without waiting for the second half; oldLevel already holds the value
        // that the animation needs.
        prevLevel = newLevel;
    }

    /// <summary>
    /// The amounts are relative to a level, not total experience. That is why the end of the count
    /// stores Profile.Xp in prevXp and not the bar's last value.
    /// </summary>
    public void AnimateBar(int from, int to, long minNextXp, float duration)
    {
        xpBar.ShowXp(from, minNextXp);
        xpBar
            .Count(from, to, duration, gained => xpBar.ShowXp(gained, minNextXp))
            .OnStart(() => xpTxt.Scale = new(scaleFactor))
            .Then(() => (xpTxt.Scale, prevXp) = (Vector2.One, Profile.Xp));
    }

    private void ShowNewLevel(int level)
    {
        levelTxt.Showing(level);
        levelStar.ScaleTo(1, 0.5f, Ease.OutBack).From(1.8f);
        levelStar.Add(ParticleItem.Once(ParticleLooks.SparkleBurst));
    }
}

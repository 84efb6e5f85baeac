using Bingo.Analytics;

namespace Bingo.Menu;

/// <summary>The profile page, opened from the header.</summary>
public sealed partial class ProfileManager : Widget, IStackable
{
    private static BingoUserProfile Profile => ZuvuvEzu.Instance.BingoProfile;
    private static LevelCalculator Levels => ZuvuvEzu.Instance.Catalog.levelCalculator;

    /// <summary>The experience gained within a level.</summary>
    public static long GetIntervalXp(long xp, int level) => xp - Levels.GetMinXp(level);

    /// <summary>The experience that it takes to get through a level.</summary>
    public static long GetIntervalLevels(int level) => Levels.GetMinXp(level + 1) - Levels.GetMinXp(level);

    /// <summary>The edit button on the avatar asks for the picker, which the page does not hold.</summary>
    public event Action? EditAvatar;

    public void Open() => PopupManager.Instance.Push(this);

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push()
    {
        this.KillTweens();
        this.PopIn();
        (Active, IgnoresPointer, Opacity) = (true, false, 1);
    }

    /// <summary>Steps aside for the avatar picker, so that only one title and one close button show.</summary>
    public void Suspend()
    {
        IgnoresPointer = true;
        this.KillTweens();
        this.FadeTo(0, 0.2f).Then(() => Active = false);
    }

    public void Focus()
    {
        this.KillTweens();
        (Active, IgnoresPointer) = (true, false);
        this.FadeTo(1, 0.2f);
    }

    public void Pop()
    {
        IgnoresPointer = true;
        this.KillTweens();
        this.PopAway();
        MenuManager.Instance.DeactiveBackPopup(0.5f);
        AudioManager.Instance.PlaySfx(SfxLib.Click);
        AnalyticsManager.Instance?.CheckProfile();
    }

    public void SetData()
    {
        SetDispalyName(Profile.ShownName);
        levelTxt.Showing(Profile.Level);
        xpBar.ShowXp(GetIntervalXp(Profile.Xp, Profile.Level), GetIntervalLevels(Profile.Level));
        SetAvatar();
    }

    public void SetStats()
    {
        for (var i = 0; i < achievementsTxt.Length; i++)
            achievementsTxt[i].Showing(Profile.Stats?.bingoedLines.GetValueOrDefault(i + 1) ?? 0);
    }

    public void SetUserId() => userIdTxt.Value = Profile.UserId;

    public void SetAvatar() => ShowAvatar(Profile.AvatarSprite);

    public void ShowAvatar(Sprite? face) => avatar.Sprite = face;

    /// <summary>The label is as wide as the name, up to the room there is, so the pencil stands beside it.</summary>
    public void SetDispalyName(string newName)
    {
        displayNameTxt.Value = newName;
        displayNameTxt.Size = displayNameTxt.Size with
        {
            X = Math.Min(NameRoom, displayNameTxt.MeasureWidth(displayNameTxt.StoredText) + 6),
        };
        nameRow.RefreshLayout();
    }

    protected override void OnStarted()
    {
        SetUserId();
        SetStats();
        SetData();
    }
}

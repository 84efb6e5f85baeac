using Bingo.Menu;
using static Bingo.View.TutorialManager;
using static Bingo.View.TutorialProgress;

namespace Bingo.View;

/// <summary>Back in the menu after the guided match: Quillo's three lines, the trophy bar filling up, and the tap on its chest.</summary>
public sealed class RewardTalk(TutorialCrew crew, TutorialCompletion completion)
{
    private const float RewardPointerX = 45;
    private const float RewardPointerDrop = 250;

    /// <summary>Brings the fingertip up to the chest's foot.</summary>
    private const float RewardPointerReach = 80;

    private static MenuManager Menu => MenuManager.Instance;

    public void SetRewardConfig()
    {
        if (!crew.Speech.CanAct)
        {
            completion.FinishWithoutTalk();
            return;
        }

        (Menu.backpopUp.Alpha, Menu.backpopUp.Active) = (0, true);
        crew.Highlights.DimTo(0.5f);
        ShowHomeMascot(false);
        crew.Speech.SetHatSkin(TutorialStep.S5);
        crew.Speech.Quillo.SetScale(0.5f, isMirror: true);
        crew.Speech.Quillo.At(-290, -220);
        crew.Speech.Bubble.At(-20, -800).Reshape(new(960, 292), Anchor.Top, -180);
        StartRewardTalk();
        Report(27, "RewardDialogues");
    }

    /// <summary>There is only one Quillo: the one at home steps aside while the tutorial's talks.</summary>
    public static void ShowHomeMascot(bool shown)
    {
        foreach (var mascot in Menu.Descendants<HomeMascot>())
            mascot.Active = shown;
    }

    private void StartRewardTalk()
    {
        crew.Speech.Play(StateNames.ComeIn, line: TutorialProgress.LessonWasSkipped ? "T34Skipped" : "T34");
        crew.Speech.SkipOrFinish(crew.Speech.Queue(StateNames.T5, 0.7f), PoetSays);
    }

    private void PoetSays() => crew.Speech.SetAnimation(StateNames.T8, 1, "T35", FinalTip);

    private void FinalTip() => crew.Speech.Remark(StateNames.Talk, "T36").Started += ReadyToOpenChest;

    private void ReadyToOpenChest()
    {
        var bar = MenuHooks.TrophyBar();
        crew.Highlights.SetRewardHolderMask(bar.WorldPosition, wPos: true);
        bar.AnimChestBar(0, ZuvuvEzu.Instance.BingoProfile.Chest?.unlockTrophies ?? 0);

        // The pointer and its target count from the chest at the end of the bar.
        crew.Pointers.CountFrom(
            bar.ChestPlace + new Vector2(-RewardPointerX, RewardPointerReach),
            bar.ChestPlace
        );
        var place = new Vector2(RewardPointerX, bar.WorldPosition.Y - RewardPointerDrop);
        crew.Host.After(4, () => crew.Pointers.SpawnPointerReward(place, ClaimReward));
    }

    private void ClaimReward()
    {
        completion.TutorialDone();
        Report(28, "GetReward");
    }
}

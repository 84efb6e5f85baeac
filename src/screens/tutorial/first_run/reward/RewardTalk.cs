using Bingo.Menu;
using static Bingo.View.TutorialManager;
using static Bingo.View.TutorialProgress;

namespace Bingo.View;

/// <summary>Back in the menu after the guided match: Quillo's three lines, the trophy bar filling up, and the tap on its chest.</summary>
public sealed class RewardTalk(
    Node host,
    TutorialSpeech speech,
    TutorialHighlights highlights,
    TutorialPointers pointers,
    TutorialCompletion completion
)
{
    private const float RewardPointerX = 45;
    private const float RewardPointerDrop = 250;

    /// <summary>Brings the fingertip up to the chest's foot.</summary>
    private const float RewardPointerReach = 80;

    private static MenuManager Menu => MenuManager.Instance;

    public void SetRewardConfig()
    {
        if (!speech.CanAct)
        {
            completion.FinishWithoutTalk();
            return;
        }

        (Menu.backpopUp.Alpha, Menu.backpopUp.Active) = (0, true);
        highlights.DimTo(0.5f);
        ShowHomeMascot(false);
        speech.SetHatSkin(TutorialStep.S5);
        speech.Quillo.SetScale(0.5f, isMirror: true);
        speech.Quillo.At(-290, -220);
        speech.Bubble.At(-20, -800).Reshape(new(960, 292), Anchor.Top, -180);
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
        speech.Play(StateNames.ComeIn, line: TutorialProgress.LessonWasSkipped ? "T34Skipped" : "T34");
        speech.SkipOrFinish(speech.Queue(StateNames.T5, 0.7f), PoetSays);
    }

    private void PoetSays() => speech.SetAnimation(StateNames.T8, 1, "T35", FinalTip);

    private void FinalTip() => speech.Remark(StateNames.Talk, "T36").Started += ReadyToOpenChest;

    private void ReadyToOpenChest()
    {
        var bar = MenuHooks.TrophyBar();
        highlights.SetRewardHolderMask(bar.WorldPosition, wPos: true);
        bar.AnimChestBar(0, ZuvuvEzu.Instance.BingoProfile.Chest?.unlockTrophies ?? 0);

        // The pointer and its target count from the chest at the end of the bar.
        pointers.CountFrom(bar.ChestPlace + new Vector2(-RewardPointerX, RewardPointerReach), bar.ChestPlace);
        var place = new Vector2(RewardPointerX, bar.WorldPosition.Y - RewardPointerDrop);
        host.After(4, () => pointers.SpawnPointerReward(place, ClaimReward));
    }

    private void ClaimReward()
    {
        completion.TutorialDone();
        Report(28, "GetReward");
    }
}

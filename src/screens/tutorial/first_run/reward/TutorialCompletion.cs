using Bingo.Analytics;
using Bingo.Menu;
using static Bingo.View.TutorialManager;
using static Bingo.View.TutorialProgress;

namespace Bingo.View;

/// <summary>Finishes the tutorial on the server, pays its prizes and opens the first chest.</summary>
public sealed class TutorialCompletion(TutorialCrew crew)
{
    private const string RewardId = "tutorial";

    private static readonly ULogger logger = LogManager.GetLogger(nameof(TutorialManager));

    /// <summary>Kept across tries, so that a claim whose reply was lost still gets its chest page.</summary>
    private Chest? claimedChest;

    private static ZuvuvEzu Server => ZuvuvEzu.Instance;
    private static BingoUserProfile Profile => Server.BingoProfile;

    public void FinishWithoutTalk()
    {
        crew.Host.Active = false;
        TutorialDone();
    }

    /// <summary>Finishes the tutorial on the server and pays its prizes. Safe to run again after any failure.</summary>
    public void TutorialDone() =>
        logger.Swallow(
            OverlayCanvas.WrapApiCall(
                async () =>
                {
                    await ClaimWhatIsLeft();
                    if (!crew.Host.IsDestroyed)
                        OpenChest(claimedChest);
                    crew.Progress.SaveTutorial(TutorialStep.S6);
                },
                onRefusal: error =>
                {
                    if (!crew.Host.IsDestroyed)
                        Dialog.OpenDefault(error.Message, Localize.Get("Try again"), TutorialDone);
                    AnalyticsManager.Instance?.TutApiException();
                }
            )
        );

    private async Task ClaimWhatIsLeft()
    {
        // A reply can be lost, so only the server knows which calls went through.
        await Server.ReloadUserProfile();
        if (Profile.TutorialStep == 0)
            await Server.UpdateTutorialStep(1);
        if (!Profile.UsedFreeRewards.Contains(RewardId))
            await Server.ClaimFreeReward(RewardId);

        // The lesson's prizes reach the wallet before the chest opens, so that the chest counts only its own.
        if (!crew.Host.IsDestroyed)
            MenuHooks.Wallet()?.SetData(hasAnim: false, queue: false);
        if (Profile.Chest is { } chest && Profile.Trophies >= chest.unlockTrophies)
        {
            claimedChest = chest;
            await Server.ClaimChest();
        }
    }

    private void OpenChest(Chest? chest)
    {
        MenuManager.Instance.backpopUp.Active = false;
        RewardTalk.ShowHomeMascot(true);
        crew.Host.Active = false;
        MenuHooks.TrophyBar().ShowClaimed(chest);
        if (chest is null)
            return;

        AnalyticsManager.Instance?.GetChestReward(chest);
        if (Profile.TutorialStep <= 0)
            AnalyticsManager.Instance?.CompleteTutorial();
        Report(29, "ChestPageOpend");
    }
}

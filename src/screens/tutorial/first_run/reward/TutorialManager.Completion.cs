using Bingo.Analytics;

namespace Bingo.View;

public sealed partial class TutorialManager
{
    private const string RewardId = "tutorial";

    /// <summary>Kept across tries, so that a claim whose reply was lost still gets its chest page.</summary>
    private Chest? claimedChest;

    public void FinishWithoutTalk()
    {
        Active = false;
        TutorialDone();
    }

    /// <summary>Finishes the tutorial on the server and pays its prizes. Safe to run again after any failure.</summary>
    public void TutorialDone() =>
        logger.Swallow(
            OverlayCanvas.WrapApiCall(
                async () =>
                {
                    await ClaimWhatIsLeft();
                    if (!IsDestroyed)
                        OpenChest(claimedChest);
                    SaveTutorial(TutorialStep.S6);
                },
                onRefusal: error =>
                {
                    if (!IsDestroyed)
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
        if (!IsDestroyed)
            MenuHooks.Wallet()?.SetData(hasAnim: false, queue: false);
        if (Profile.Chest is { } chest && Profile.Trophies >= chest.unlockTrophies)
        {
            claimedChest = chest;
            await Server.ClaimChest();
        }
    }

    private void OpenChest(Chest? chest)
    {
        Menu.backpopUp.Active = false;
        ShowHomeMascot(true);
        Active = false;
        MenuHooks.TrophyBar().ShowClaimed(chest);
        if (chest is null)
            return;

        AnalyticsManager.Instance?.GetChestReward(chest);
        if (Profile.TutorialStep <= 0)
            AnalyticsManager.Instance?.CompleteTutorial();
        Report(29, "ChestPageOpend");
    }
}

/*
 * Holds the longer routines behind the console's commands. Each awaits its server calls one after
 * another and logs as it goes, so that the log shows how the state changed. They act on the
 * account of the current session. An error that a routine does not catch ends it and is logged by
 * DevConsole, while the calls already made stay in effect.
 */
namespace Bingo.Developer;

public sealed partial class Test
{
    private async Task ClaimChallengeSequence()
    {
        logger.LogJson(LogLevel.Debug, api.BingoProfile.Coins);
        var challenges = await api.LoadActiveChallengeEvents();
        // Only the first active challenge is used. An empty list throws here, before anything is
        // claimed.
        var id =
            challenges.FirstOrDefault()?.Id
            ?? throw new InvalidOperationException("There is no active challenge to claim.");

        logger.LogJson(LogLevel.Debug, await api.GetUserChallengeData(id));
        await api.ClaimChallengePrize(id);
        logger.LogJson(LogLevel.Debug, api.BingoProfile.Coins);
        logger.LogJson(LogLevel.Debug, await api.GetUserChallengeData(id));
        // Comes after the claim has been logged, so the effect of the claim and that of the reset
        // can be told apart.
        await api.ResetChallengeFails(id);
        logger.LogJson(LogLevel.Debug, api.BingoProfile.Coins);
        logger.LogJson(LogLevel.Debug, await api.GetUserChallengeData(id));
    }

    private async Task WalkEventLeaderboards()
    {
        foreach (var gameEvent in await api.LoadActiveGameEvents())
        {
            // Events are handled in turn; a failure ends the walk with the earlier ones already
            // logged.
            var page = await api.GetGameEventLeaderboard(gameEvent.Id, gameEvent.ScoreType);
            var own = await api.GetGameEventUserLeaderboardPosition(gameEvent.Id, gameEvent.ScoreType);
            logger.LogJson(LogLevel.Debug, "eventId", gameEvent.Id, "position", own, "leaderboard", page);
        }
    }

    private async Task SweepInboxPrizes()
    {
        var prizes = await api.LoadInboxPrizes();
        logger.LogJson(LogLevel.Debug, "Before", api.BingoProfile, "Will Claim", prizes);
        // The list was loaded once, so prizes that arrive meanwhile wait for the next run. A
        // failed claim ends the sweep before the closing log line.
        foreach (var prize in prizes)
        {
            logger.LogJson(LogLevel.Debug, "Claiming InboxPrize", prize);
            await api.ClaimInboxPrize(prize.Id);
        }
        logger.LogJson(LogLevel.Debug, "After", api.BingoProfile);
    }

    /// <summary>Takes the avatar off, buys it, and puts the first one on.</summary>
    private async Task EquipSequence()
    {
        // One reference serves all four inventory logs, so they show a change only where a call
        // updates this object and does not replace it.
        var profile = api.BingoProfile;
        LogInventory(profile);
        await api.UnEquipInventoryItem(EquipTestAvatar);
        await Delay(10);
        LogInventory(profile);
        await api.BuyInventoryItem(EquipTestAvatar);
        LogInventory(profile);
        // Only this step is guarded: a refusal is written as a plain line and the last inventory
        // log still follows. An error in an earlier step ends the routine.
        try
        {
            await api.EquipInventoryItem(EquipBackAvatar);
        }
        catch (ApiException error)
        {
            Plain(error.ToString());
        }
        LogInventory(profile);
    }

    private static void LogInventory(BingoUserProfile profile) =>
        logger.LogJson(
            LogLevel.Debug,
            new
            {
                profile.DataVersion,
                profile.Inventory,
                profile.EquippedItems,
            }
        );
}

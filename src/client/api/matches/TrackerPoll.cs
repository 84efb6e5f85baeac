/*
 * Repeats a long poll until the match's tracker ends or drops the player, passing each new version
 * to the caller's callback. A poll without a usable reply is retried for a limited time; other API
 * errors cancel and end the wait.
 */
namespace Api;

/// <summary>The long poll that follows a tracker, for public and friendly matches alike.</summary>
internal static class TrackerPoll
{
    private static readonly ULogger logger = LogManager.GetLogger(typeof(TrackerPoll));
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan GraceAfterExpiry = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    /// <summary>Polls until the tracker has ended or no longer lists the player, and returns it.</summary>
    public static async Task<BingoMatchMakingTracker> UntilEnded(
        BingoMatchMakingTracker tracker,
        string userId,
        Func<TimeSpan, Task<BingoMatchMakingTracker>> track,
        Func<Task> cancel,
        Action<BingoMatchMakingTracker>? onChange
    )
    {
        Report();
        while (!tracker.ended && tracker.HasParticipant(userId))
        {
            try
            {
                var lastVersion = tracker.version;
                tracker = await track(LongestWait);
                // A poll may return the version already held, which is not reported again.
                if (tracker.version != lastVersion)
                    Report();
            }
            catch (ApiException exception) when (exception.StatusCode == ClientErrors.NoUsableReply)
            {
                logger.Warning(exception);
                // Measured by the server's clock: with an expiry of 12:00:00, failures are retried
                // until 12:00:10, then rethrown.
                if (tracker.expiry + GraceAfterExpiry < ZuvuvEzu.Utc)
                    throw;
                await Time.Delay(RetryDelay);
            }
            catch (ApiException)
            {
                // The cancel is not awaited, so the caller gets the original error at once.
                logger.Swallow(LogLevel.Debug, cancel());
                throw;
            }
        }
        return tracker;

        // Reads the captured variable, hence the newest tracker; a throwing callback does not stop
        // the poll.
        void Report() => logger.Swallow(() => onChange?.Invoke(tracker));
    }
}

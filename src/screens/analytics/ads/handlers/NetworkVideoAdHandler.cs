namespace Bingo.Analytics;

/// <summary>What the handlers of real networks share: setting up at the first request, and one result for each play.</summary>
public abstract class NetworkVideoAdHandler : BaseVideoAdHandler
{
    private bool isInitialized;
    private Action<bool, string?>? _callback;

    protected abstract bool HasVideo { get; }

    public override void RequestAd(float timeout, Action<bool> onResult)
    {
        if (isInitialized)
        {
            onResult(true);
            return;
        }

        // Also when a video is loaded already: without the listener its result would never arrive.
        SetRewardListener();
        isInitialized = true;
        var deadline = ZuvuvEzu.Utc.AddSeconds(timeout);
        StartRoutine(
            Utils.DoAfterCondition(() => onResult(HasVideo), () => HasVideo || ZuvuvEzu.Utc > deadline)
        );
    }

    public override void Play(Action<bool, string?> onResult)
    {
        _callback = onResult;
        if (HasVideo)
            ShowVideo();
        else
            invokeCallback(false, Localize.Get("Something went wrong!"));
    }

    /// <summary>Asks the network for a video and subscribes to its events.</summary>
    protected abstract void SetRewardListener();

    protected abstract void ShowVideo();

    /// <summary>Reports the pending play; whatever the network says after that is dropped.</summary>
    protected void invokeCallback(bool success, string? message = null)
    {
        if (_callback is not { } callback)
        {
            EngineLog.Info($"The callback of {Provider} is missing");
            return;
        }

        _callback = null;
        callback(success, message);
    }
}

namespace Api;

/// <summary>The service that takes colon-joined design events, flows of resources and a few special kinds.</summary>
public interface IDesignService
{
    void Initialize();
    string GetRemoteValue(string key, string fallback);
    void SetUserId(string userId);
    void SetDimension(int number, string value);
    void Design(string text, float? value);
    void Progression(ProgressionStatus status, string progression);
    void Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId);
    void Business(string currency, int amount, string itemType, string itemId, string cartType);
    void RewardedVideo(AdAction action, string network, string placement);
    void Error(ErrorSeverity severity, string message);
}

public enum ProgressionStatus
{
    Start,
    Complete,
}

/// <summary>A sink is something spent, a source something gained.</summary>
public enum ResourceFlow
{
    Sink,
    Source,
}

public enum AdAction
{
    Request,
    RewardReceived,
    FailedShow,
}

public enum ErrorSeverity
{
    Debug,
    Error,
}

namespace Api;

/// <summary>The service that takes named events with parameters, and properties of the user.</summary>
public interface IParamService
{
    /// <summary>The service may be used only once this has answered that it is available.</summary>
    Task<DependencyStatus> CheckAndFixDependencies();
    Task<string> GetAppInstanceId();
    void EnableCollection();
    void SetUserId(string userId);
    void SetSessionTimeout(TimeSpan timeout);
    void SetUserProperty(string name, string value);
    void Send(string name, params EventParameter[] parameters);
}

/// <summary>Whether the device has what the parameter-event service needs.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

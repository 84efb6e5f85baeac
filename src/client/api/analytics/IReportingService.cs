namespace Api;

/// <summary>The service that takes a few key events and the revenue.</summary>
public interface IReportingService
{
    Task<string> GetDeviceId();
    void Send(string name, params EventParameter[] parameters);
    void Revenue(decimal price, string currency);
}

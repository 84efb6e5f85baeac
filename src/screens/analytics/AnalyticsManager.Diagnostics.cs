using static Api.AnalyticsServices;

namespace Bingo.Analytics;

public sealed partial class AnalyticsManager
{
    /// <summary>Logs the ids by which the attribution and reporting services know this device.</summary>
    public async Task TestAttribution()
    {
        EngineLog.Info($"Attribution session id: {Attribution.SessionId}");
        try
        {
            EngineLog.Info($"Reporting device id: {await Reporting.GetDeviceId()}");
        }
        catch (Exception error)
        {
            EngineLog.Info($"The reporting service gave no device id: {error.Message}");
        }
    }

    /// <summary>Logs and returns the id by which the parameter-event service knows this installation.</summary>
    public async Task<string> DisplayAnalyticsInstanceId()
    {
        try
        {
            var id = await Param.GetAppInstanceId();
            EngineLog.Info($"App instance ID: {id}");
            return id;
        }
        catch (OperationCanceledException)
        {
            EngineLog.Info("App instance ID fetch was canceled.");
            throw;
        }
        catch (Exception error)
        {
            EngineLog.Info($"Encounted an error fetching app instance ID {error}");
            throw;
        }
    }
}

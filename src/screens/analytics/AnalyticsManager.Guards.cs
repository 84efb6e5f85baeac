using static Api.AnalyticsServices;

namespace Bingo.Analytics;

public sealed partial class AnalyticsManager
{
    private EventParameter Segment => ("Segment", segment);

    /// <summary>Runs a call to the parameter-event service if that is usable, and keeps its failure from the caller.</summary>
    public static void ParamServiceGuard(Action action)
    {
        if (dependencyStatus != DependencyStatus.Available)
            return;

        try
        {
            action();
        }
        catch (Exception)
        {
            EngineLog.Warning("A dependency of the parameter-event service is missing");
        }
    }

    /// <summary>Sends a design event, dropping any failure.</summary>
    public static void DesignEventWrap(string text, float? value = null) =>
        DropFailure(() => Design.Design(text, value));

    private static void ParamEvent(string name, params EventParameter[] parameters) =>
        ParamServiceGuard(() => Param.Send(name, parameters));

    private static void ErrorEvent(string message) => Design.Error(ErrorSeverity.Debug, message);

    /// <summary>The commonest report: a bare event, and its name with the segment as the design text.</summary>
    private void Report(string name)
    {
        ParamEvent(name);
        DesignEventWrap($"{name}:{segment}");
    }

    private void ReportFailure(string name)
    {
        Report(name);
        ErrorEvent(name);
    }

    /// <summary>A technical fault, which has no place among the design events.</summary>
    private static void ReportFault(string name, params EventParameter[] parameters)
    {
        ParamEvent(name, parameters);
        ErrorEvent(name);
    }

    private static void LogFailure(Action report)
    {
        try
        {
            report();
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
    }

    private static void DropFailure(Action report)
    {
        try
        {
            report();
        }
        catch (Exception)
        {
            // These reports are frequent enough to flood the log while their service is down.
        }
    }
}

namespace Api;

/// <summary>The four services behind the facade. The local ones write to the data folder and send nothing anywhere.</summary>
public static class AnalyticsServices
{
    public static IParamService Param
    {
        get => field ??= new LocalParamService(Journal("parameters"));
        set;
    }
    public static IDesignService Design
    {
        get => field ??= new LocalDesignService(Journal("design"));
        set;
    }
    public static IReportingService Reporting
    {
        get => field ??= new LocalReportingService(Journal("reporting"));
        set;
    }
    public static IAttributionService Attribution
    {
        get => field ??= new LocalAttributionService(Journal("attribution"));
        set;
    }

    private static EventJournal Journal(string name) =>
        new(Path.Combine(App.DataFolder, "analytics", $"{name}.jsonl"), Time.Clock);
}

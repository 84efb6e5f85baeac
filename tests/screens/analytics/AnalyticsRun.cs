/*
 * Puts the analytics facade on the stage over four local services that share one journal file, and
 * gives tests the reports as plain lines. Start launches a game and passes a run to the script,
 * while Begin does the same work inside a game already running. The constructor replaces static
 * services, the market and the player's profile, so a run changes state that the whole game sees.
 * Take reads and then deletes the journal, which makes each call return only what was reported
 * since the one before.
 */
using Newtonsoft.Json.Linq;

namespace Tavorin.Screens.Tests;

/// <summary>A facade started for a logged-in player, whose four services write to one journal.</summary>
internal sealed class AnalyticsRun
{
    private readonly string file = Path.Combine(App.DataFolder, "reports.jsonl");

    private AnalyticsRun()
    {
        var journal = new EventJournal(file, Time.Clock);
        AnalyticsServices.Param = new LocalParamService(journal);
        AnalyticsServices.Design = new LocalDesignService(journal);
        AnalyticsServices.Reporting = new LocalReportingService(journal);
        AnalyticsServices.Attribution = new LocalAttributionService(journal);
        MarketManager.Instance = new MarketManager { CurrentMarket = Market.Myket };
        ZuvuvEzu.Instance.BingoProfile = new BingoUserProfile
        {
            UserId = "me",
            Segment = "blue",
            Coins = 70,
            Keys = 9,
            PowerUps = 3,
            Level = 4,
            Trophies = 120,
        };
    }

    /// <summary>
    /// Initializers run before the constructor body, so the manager is added to the stage before
    /// the services and the profile are assigned.
    /// </summary>
    public AnalyticsManager Facade { get; } = Stage.Root.Add(new AnalyticsManager());

    public static Task Start(Action<AnalyticsRun> script, bool paramServiceAvailable = true) =>
        Launcher.Alone(_ =>
        {
            script(Begin(paramServiceAvailable));
            return Task.CompletedTask;
        });

    /// <summary>Starts the facade in a game that is already running.</summary>
    public static AnalyticsRun Begin(bool paramServiceAvailable = true)
    {
        var run = new AnalyticsRun();
        if (paramServiceAvailable)
            run.Facade.InitParamService(DependencyStatus.Available);
        run.Facade.SetSegment();
        // Throws away what starting up reported, so that a script's first Take holds only its own
        // reports.
        run.Take();
        return run;
    }

    /// <summary>The reports since the last call, each as its kind and values with blanks between.</summary>
    public string[] Take()
    {
        string[] lines = File.Exists(file) ? File.ReadAllLines(file) : [];
        File.Delete(file);
        return [.. lines.Select(Describe)];
    }

    private static string Describe(string line)
    {
        // The first value of each line is the time, which differs between runs, so it is skipped
        // and nulls are dropped. What remains reads like "design Earn:Coins:blue 500".
        var valuesAfterTime = JObject.Parse(line).Descendants().OfType<JValue>().Skip(1);
        return string.Join(
            ' ',
            valuesAfterTime.Where(value => value.Value is not null).Select(value => (string?)value)
        );
    }
}

namespace QuorvelSdk.Internal;

/// <summary>The build's backend settings, read from the content file "QuorvelConfig".</summary>
public sealed class Config
{
    private const string ResourcePath = "QuorvelConfig";
    private const string PlaceholderKey = "your-api-key";

    /// <summary>Which backend the client talks to.</summary>
    public enum ConnectionMode
    {
        Local,
        Development,
        Production,
    }

    public ConnectionMode connectionMode;
    public string localUrl = "http://127.0.0.1:4000";
    public string developmentUrl = "";
    public string productionUrl = "";
    public string localApiKey = PlaceholderKey;
    public string developmentApiKey = PlaceholderKey;
    public string productionApiKey = PlaceholderKey;

    /// <summary>The name of the session file, and the stem of the cache files' names.</summary>
    public string dataFileName = ".quorvel";

    /// <summary>Put before the device's identifier, so that builds can keep separate accounts.</summary>
    public string uuidPrefix = "";

    /// <summary>Where the browser is sent after a sign-in or a payment.</summary>
    public string callbackUrlBase = "tavorin://app";
    public LogLevel logLevel = LogLevel.Info;
    public string? defaultLanguage;

    public static Config Instance =>
        field ??=
            Content.Json<Config>(ResourcePath)
            ?? throw new FileNotFoundException($"The build has no {ResourcePath}.");

    public string? GetApiUrl() => ForMode(localUrl, developmentUrl, productionUrl)?.TrimEnd('/');

    public string? GetApiKey() => ForMode(localApiKey, developmentApiKey, productionApiKey);

    private string? ForMode(string local, string development, string production) =>
        connectionMode switch
        {
            ConnectionMode.Local => local,
            ConnectionMode.Development => development,
            ConnectionMode.Production => production,
            _ => null,
        };
}

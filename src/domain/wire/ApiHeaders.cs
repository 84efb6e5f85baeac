namespace QuorvelSdk.Models;

/// <summary>Names of the request headers that the client and the server agree on.</summary>
public static class ApiHeaders
{
    public const string Authorization = "Authorization";
    public const string Language = "X-Language";
    public const string ApiKey = "X-Api-Key";
    public const string SessionId = "X-Session-Id";
}

namespace Tavorin.Client.Tests;

/// <summary>Brings the backend client to a known state against a scripted peer.</summary>
internal static class Scripted
{
    public const string Login = "/api/users/login";
    public const string Renew = "/api/users/renew-token";

    public static string Tokens(string generation) =>
        $$"""{"token":"access-{{generation}}","refreshToken":"refresh-{{generation}}","expiresIn":100}""";

    public static async Task<QuorvelClient> Connect(this Player player)
    {
        await QuorvelClient.Instance.InitializeAsync();
        await player.Frames();
        return QuorvelClient.Instance;
    }

    /// <summary>Logs in as "me" with the token "access-1", which is due for renewal after 80 seconds.</summary>
    public static async Task<QuorvelClient> LogIn(this Player player, ScriptedPeer peer)
    {
        peer.Answer(Login, Tokens("1"));
        peer.Answer(Renew, Tokens("2"));
        var client = await player.Connect();
        await client.Authentication.LoginAsync("me", "secret", isOtp: false);
        return client;
    }

    /// <summary>The last requests that the peer heard, one line each.</summary>
    public static IEnumerable<string> Heard(this ScriptedPeer peer, int count) =>
        peer.Requests.TakeLast(count).Select(request => request.ToString());

    /// <summary>The player returns from the browser.</summary>
    public static async Task ComeBack(this Player player)
    {
        await player.Frames();
        Stage.SetPaused(true);
        Stage.SetPaused(false);
    }
}

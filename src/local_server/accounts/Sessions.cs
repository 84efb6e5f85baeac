namespace Tavorin.LocalServer;

/// <summary>Bearer tokens: issuing, checking and renewing.</summary>
public sealed class Sessions(Database database, TimeProvider clock)
{
    private const string Scheme = "Bearer ";
    private static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(1);
    private static readonly TimeSpan RefreshLifetime = TimeSpan.FromDays(90);

    // Requests that find the token old at the same moment each renew the same pair.
    private static readonly TimeSpan RenewalGrace = TimeSpan.FromMinutes(2);

    /// <summary>The player whose live token the request carries; null without one.</summary>
    public string? Authenticate(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        if (!header.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase))
            return null;
        var hash = Secret.Hash(header[Scheme.Length..]);
        return database.Text(
            $"SELECT user_id FROM sessions WHERE token_hash = {hash} AND valid_until > {clock.Utc}"
        );
    }

    public TokenReply Open(string userId) =>
        database.Transact(() =>
        {
            var now = clock.Utc;
            var (token, refreshToken) = (Secret.New(), Secret.New());
            database.Execute($"DELETE FROM sessions WHERE max(valid_until, renewable_until) <= {now}");
            database.Execute(
                $"""
                INSERT INTO sessions (token_hash, refresh_hash, user_id, valid_until, renewable_until)
                VALUES ({Secret.Hash(token)}, {Secret.Hash(refreshToken)}, {userId},
                    {now + TokenLifetime}, {now + RefreshLifetime})
                """
            );
            return new TokenReply(token, refreshToken, (long)TokenLifetime.TotalSeconds);
        });

    public TokenReply Renew(string token, string refreshToken) =>
        database.Transact(() =>
        {
            var userId = database.Text(
                $"""
                UPDATE sessions SET renewable_until = min(renewable_until, {clock.Utc + RenewalGrace})
                WHERE token_hash = {Secret.Hash(token)} AND refresh_hash = {Secret.Hash(refreshToken)}
                    AND renewable_until > {clock.Utc}
                RETURNING user_id
                """
            );
            return Open(userId ?? throw Refusals.DeadSession);
        });
}

namespace Tavorin.LocalServer;

/// <summary>Bearer tokens: issuing, checking and renewing.</summary>
public sealed class Sessions(Database database, TimeProvider clock)
{
    private const string Scheme = "Bearer ";
    private static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(1);
    private static readonly TimeSpan RefreshLifetime = TimeSpan.FromDays(90);

    // The client renews one at a time, and when a renewal's reply is lost it asks again with the old pair at
    // its next request; a 401 there would log the player out, even in a match. Two minutes cover a request
    // that timed out and the one after it.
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
            database.Execute($"DELETE FROM sessions WHERE max(valid_until, renewable_until) <= {now}");
            return Insert(userId, Secret.New(), Secret.New(), now);
        });

    /// <summary>
    /// Retires the old pair for a new one. Asked again within the grace, it gives the same new pair, until
    /// that pair is renewed in turn: then the old one is gone for good.
    /// </summary>
    public TokenReply Renew(string token, string refreshToken) =>
        database.Transact(() =>
        {
            var now = clock.Utc;
            var oldHash = Secret.Hash(token);
            var userId =
                database.Text(
                    $"""
                    SELECT user_id FROM sessions
                    WHERE token_hash = {oldHash} AND refresh_hash = {Secret.Hash(refreshToken)}
                        AND renewable_until > {now}
                    """
                ) ?? throw Refusals.DeadSession;

            database.Execute($"DELETE FROM successors WHERE valid_until <= {now}");
            if (database.Text($"SELECT salt FROM successors WHERE old_token_hash = {oldHash}") is { } salt)
                return Again(Successor(refreshToken, salt), now);

            database.Execute(
                $"""
                UPDATE sessions SET valid_until = min(valid_until, {now}),
                    renewable_until = min(renewable_until, {now + RenewalGrace})
                WHERE token_hash = {oldHash}
                """
            );

            // Whoever renews this pair had the reply that gave it, so the pair before it may not ask again.
            database.Execute(
                $"""
                DELETE FROM sessions WHERE token_hash IN
                    (SELECT old_token_hash FROM successors WHERE new_token_hash = {oldHash})
                """
            );
            database.Execute($"DELETE FROM successors WHERE new_token_hash = {oldHash}");

            salt = Secret.New();
            var (newToken, newRefreshToken) = Successor(refreshToken, salt);
            database.Execute(
                $"""
                INSERT INTO successors (old_token_hash, new_token_hash, salt, valid_until)
                VALUES ({oldHash}, {Secret.Hash(newToken)}, {salt}, {now + RenewalGrace})
                """
            );
            return Insert(userId, newToken, newRefreshToken, now);
        });

    // Made again from the old refresh token, which only the player has, so that nothing stored opens a session.
    private static (string Token, string RefreshToken) Successor(string refreshToken, string salt) =>
        (Secret.Derive(refreshToken, $"token {salt}"), Secret.Derive(refreshToken, $"refresh {salt}"));

    /// <summary>The pair a lost reply gave, for as long as it lives.</summary>
    private TokenReply Again((string Token, string RefreshToken) pair, DateTime now)
    {
        var ticks =
            database.Number(
                $"SELECT valid_until FROM sessions WHERE token_hash = {Secret.Hash(pair.Token)} AND valid_until > {now}"
            ) ?? throw Refusals.DeadSession;
        var left = new DateTime(ticks, DateTimeKind.Utc) - now;
        return new TokenReply(pair.Token, pair.RefreshToken, (long)left.TotalSeconds);
    }

    private TokenReply Insert(string userId, string token, string refreshToken, DateTime now)
    {
        database.Execute(
            $"""
            INSERT INTO sessions (token_hash, refresh_hash, user_id, valid_until, renewable_until)
            VALUES ({Secret.Hash(token)}, {Secret.Hash(refreshToken)}, {userId},
                {now + TokenLifetime}, {now + RefreshLifetime})
            """
        );
        return new TokenReply(token, refreshToken, (long)TokenLifetime.TotalSeconds);
    }
}

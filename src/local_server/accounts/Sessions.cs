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

    /// <summary>Retires the old pair. Asked again within the grace, it retires what it gave before.</summary>
    public TokenReply Renew(string token, string refreshToken) =>
        database.Transact(() =>
        {
            var now = clock.Utc;
            var oldHash = Secret.Hash(token);
            var userId =
                database.Text(
                    $"""
                    UPDATE sessions SET valid_until = min(valid_until, {now}),
                        renewable_until = min(renewable_until, {now + RenewalGrace})
                    WHERE token_hash = {oldHash} AND refresh_hash = {Secret.Hash(refreshToken)}
                        AND renewable_until > {now}
                    RETURNING user_id
                    """
                ) ?? throw Refusals.DeadSession;

            // Asked again, this stands for a renewal whose reply was lost: what that gave goes, so that one
            // refresh token never has more than one pair alive.
            database.Execute(
                $"""
                DELETE FROM sessions WHERE token_hash IN
                    (SELECT new_token_hash FROM renewals WHERE old_token_hash = {oldHash})
                """
            );
            database.Execute($"DELETE FROM renewals WHERE valid_until <= {now}");
            var renewed = Open(userId);
            database.Execute(
                $"""
                REPLACE INTO renewals (old_token_hash, new_token_hash, valid_until)
                VALUES ({oldHash}, {Secret.Hash(renewed.token!)}, {now + RenewalGrace})
                """
            );
            return renewed;
        });
}

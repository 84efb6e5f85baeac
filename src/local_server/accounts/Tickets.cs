/*
 * Hands out random secrets that each stand for a value for 30 minutes. The table holds their
 * hashes, so the caller of Issue has the only plain copy. Lookups match the kind as well as the
 * hash, so a Google id token cannot pass for a one-time password.
 */
namespace Tavorin.LocalServer;

/// <summary>Short-lived secrets, each standing for one value.</summary>
public sealed class Tickets(Database database, TimeProvider clock)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(30);

    public enum Kind
    {
        OneTimePassword,
        GoogleSignIn,
        GoogleIdToken,
    }

    public string Issue(Kind kind, string value)
    {
        var secret = Secret.New();
        // Expired rows linger until the next issue, which is why Read checks the time itself.
        database.Execute($"DELETE FROM tickets WHERE valid_until <= {clock.Utc}");
        database.Execute(
            $"""
            INSERT INTO tickets (secret_hash, kind, value, valid_until)
            VALUES ({Secret.Hash(secret)}, {kind}, {value}, {clock.Utc + Lifetime})
            """
        );
        return secret;
    }

    /// <summary>Null for a secret that is unknown, spent or too old.</summary>
    public string? Read(Kind kind, string secret) =>
        database.Text(
            $"""
            SELECT value FROM tickets
            WHERE secret_hash = {Secret.Hash(secret)} AND kind = {kind} AND valid_until > {clock.Utc}
            """
        );

    /// <summary>Reads a ticket for the last time.</summary>
    public string? Spend(Kind kind, string secret) =>
        database.Transact(() =>
        {
            // The value must be read before its row goes. The delete runs even when this is null,
            // and so clears an expired ticket too.
            var value = Read(kind, secret);
            database.Execute(
                $"DELETE FROM tickets WHERE secret_hash = {Secret.Hash(secret)} AND kind = {kind}"
            );
            return value;
        });

    /// <summary>
    /// Keeps the old deadline, so rewriting does not prolong a ticket. An unknown secret changes
    /// nothing and raises no error.
    /// </summary>
    public void Rewrite(Kind kind, string secret, string value) =>
        database.Execute(
            $"UPDATE tickets SET value = {value} WHERE secret_hash = {Secret.Hash(secret)} AND kind = {kind}"
        );
}

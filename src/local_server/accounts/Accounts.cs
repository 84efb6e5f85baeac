/*
 * Opens accounts and turns proof of ownership into session tokens. Sign-up answers with a user id
 * and a password, and login trades that password for a token pair. A client without its password
 * finds its account by device or Google id token, requests a one-time password with the same
 * proof, and logs in with that instead. Devices, accounts and tickets are all looked up by the
 * hash of their secret, and the owner found must match the user id that the client names.
 */
namespace Tavorin.LocalServer;

/// <summary>Sign-up and login. A device's identity opens its account, so it is kept like a password.</summary>
public sealed class Accounts(
    Database database,
    Players players,
    Sessions sessions,
    Tickets tickets,
    GoogleSignIn google
) : IFeature
{
    public void Map(Routes routes)
    {
        routes.Post("/api/users/find", call => Find(call.Body<FindUserRequest>()), Access.Game);
        routes.Post("/api/users/sign-up", call => SignUp(call.Body<SignUpRequest>().uuid), Access.Game);
        routes.Post("/api/users/request-otp", call => IssuePassword(call.Body<OtpRequest>()), Access.Game);
        routes.Post("/api/users/login", call => LogIn(call.Body<LoginRequest>()), Access.Game);
        routes.Post("/api/users/renew-token", call => Renew(call.Body<RenewTokenRequest>()), Access.Game);
        routes.Post("/api/users/update-fcm-token", SavePushToken);
    }

    /// <summary>Makes a player, and binds the device to the new account.</summary>
    public SignUpReply SignUp(string uuid) =>
        database.Transact(() =>
        {
            // The reply is the one place where the password appears in the clear. The table gets
            // its hash, so it cannot be shown again later.
            var (userId, password) = (players.Create().UserId, Secret.New());
            database.Execute(
                $"INSERT INTO accounts (user_id, password_hash) VALUES ({userId}, {Secret.Hash(password)})"
            );
            BindDevice(uuid, userId);
            return new SignUpReply(userId, password);
        });

    /// <summary>The account bound to a device; null when it has none.</summary>
    public string? FindByDevice(string uuid) =>
        database.Text($"SELECT user_id FROM devices WHERE uuid_hash = {Secret.Hash(uuid)}");

    /// <summary>
    /// A search without the value its method needs matches neither arm and is malformed. A device
    /// or identity with no account is no error: the reply then carries null.
    /// </summary>
    private FindUserReply Find(FindUserRequest search) =>
        search switch
        {
            (FindUserRequest.ByDevice, { } uuid) => new(FindByDevice(uuid)),
            (FindUserRequest.ByGoogle, { } idToken) => new(google.FindAccount(idToken)),
            _ => throw Refusals.Malformed,
        };

    private OtpReply IssuePassword(OtpRequest proof)
    {
        var owner = proof switch
        {
            { method: OtpRequest.ByDevice, uuid: { } uuid } => FindByDevice(uuid),
            { method: OtpRequest.ByGoogle, idToken: { } idToken } => google.FindAccount(idToken),
            _ => throw Refusals.Malformed,
        };
        // An unbound device or unlinked identity gives a null owner, which is refused here just
        // like another player's.
        if (owner != proof.userId)
            throw Refusals.WrongCredentials;
        return new OtpReply(tickets.Issue(Tickets.Kind.OneTimePassword, proof.userId));
    }

    private TokenReply LogIn(LoginRequest login) =>
        database.Transact(() =>
        {
            var password = login.password ?? throw Refusals.Malformed;
            // A one-time password is used up by this lookup, while the account's own password
            // stays valid for later logins.
            var owner = login.otp
                ? tickets.Spend(Tickets.Kind.OneTimePassword, password)
                : database.Text(
                    $"SELECT user_id FROM accounts WHERE password_hash = {Secret.Hash(password)}"
                );
            if (owner != login.userId)
                throw Refusals.WrongCredentials;

            // This is how an account recovered through Google stays on its new device.
            if (login.otp)
                BindDevice(login.uuid, login.userId);
            return sessions.Open(login.userId);
        });

    /// <summary>
    /// Missing tokens become empty strings because hashing needs text. They then go through the
    /// same lookup as any other pair.
    /// </summary>
    private TokenReply Renew(RenewTokenRequest renewal) =>
        sessions.Renew(renewal.token ?? "", renewal.refreshToken ?? "");

    // There is no push-message service to hand the token to, so nothing needs it in the clear.
    private string SavePushToken(Call call)
    {
        var hash = Secret.Hash(call.Body<string>());
        database.Execute($"UPDATE accounts SET push_token_hash = {hash} WHERE user_id = {call.UserId}");
        return "OK";
    }

    private void BindDevice(string uuid, string userId)
    {
        if (string.IsNullOrWhiteSpace(uuid))
            throw Refusals.Malformed;
        // REPLACE rather than INSERT, so that a device which already has an account moves to this
        // one instead of clashing with its old row.
        database.Execute($"REPLACE INTO devices (uuid_hash, user_id) VALUES ({Secret.Hash(uuid)}, {userId})");
    }
}

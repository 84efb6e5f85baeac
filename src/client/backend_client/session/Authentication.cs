namespace QuorvelSdk.Internal;

/// <summary>The player's identity towards the backend: sign-up, login, token renewal and logout.</summary>
public sealed partial class Authentication(QuorvelClient client)
{
    /// <summary>The share of a token's lifetime after which it is renewed.</summary>
    private const double RenewalPoint = 0.8;

    private static readonly ULogger logger = LogManager.GetLogger<Authentication>();

    private Task? renewal;

    public Action? OnLogout { get; set; }

    public string? UserId => Session.userId;
    public string? Token => Session.token;
    public string? RefreshToken => Session.refreshToken;

    /// <inheritdoc cref="QuorvelData.tokenExpiry"/>
    public DateTime TokenExpiry => Session.tokenExpiry;
    public bool IsLoggedIn => UserId is not null;

    /// <summary>The device identity by which the server finds the account.</summary>
    public string Uuid => Config.Instance.uuidPrefix + App.DeviceId;

    private static QuorvelData Session => QuorvelData.Instance;

    /// <summary>The access token, renewed first when it is due; null when logged out.</summary>
    public async Task<string?> GetTokenAsync()
    {
        if (Token is not null && TokenExpiry < QuorvelClient.Utc)
        {
            // Requests share one renewal, since a server may accept each refresh token only once.
            if (renewal is null or { IsCompleted: true })
                renewal = RenewToken();
            await renewal;
        }
        return Token;
    }

    /// <summary>
    /// The token once a renewal under way has ended. The renewal retires the token before it, so a request that set
    /// out with that one is refused, and may go again with this.
    /// </summary>
    public async Task<string?> SettledTokenAsync()
    {
        if (renewal is { IsCompleted: false } pending)
        {
            try
            {
                await pending;
            }
            catch (ApiException)
            {
                // Whoever asked for the renewal hears of its failure.
            }
        }
        return Token;
    }

    /// <summary>Logs in to the account of this device; false when it has none.</summary>
    public async Task<bool> LoginWithUuidAsync()
    {
        if (await FindUserAsync(FindUserRequest.ByDevice, Uuid) is not { } userId)
            return false;

        await LoginWithOtpAsync(new OtpRequest(userId, OtpRequest.ByDevice, uuid: Uuid));
        return true;
    }

    public async Task SignUpAsync()
    {
        var account = await PostAsync<SignUpReply>("sign-up", new SignUpRequest(Uuid));
        await LoginAsync(account.userId ?? throw ApiException.UnknownError, account.password, isOtp: false);
    }

    /// <summary>Logs in by device or else signs up; true only when a new account was made.</summary>
    public async Task<bool> AutoLoginAsync()
    {
        if (IsLoggedIn || await LoginWithUuidAsync())
            return false;

        await SignUpAsync();
        return true;
    }

    public async Task LoginAsync(string userId, string? password, bool isOtp)
    {
        var request = new LoginRequest(userId, password, Uuid, isOtp, QuorvelClient.Platform, App.Version);
        StoreLogin(userId, await PostAsync<TokenReply>("login", request));
    }

    public async Task RenewToken()
    {
        var request = new RenewTokenRequest(Token, RefreshToken, App.Version);
        var userId = UserId;
        var reply = await PostAsync<TokenReply>("renew-token", request);

        // The player may have logged out, or in as someone else, in the meantime.
        if (UserId == userId)
            StoreLogin(userId, reply);
    }

    /// <summary>Forgets the whole session, the stored settings and catalog included.</summary>
    public void Logout(bool invokeCallback = true)
    {
        client.EventPush.StopSocket();
        QuorvelData.Clear();
        if (invokeCallback)
            logger.Swallow(OnLogout);
    }

    private static void StoreLogin(string? userId, TokenReply reply)
    {
        if (reply is not { token: not null, refreshToken: not null, expiresIn: { } seconds })
            throw ApiException.UnknownError;

        Session.tokenExpiry = QuorvelClient.Utc.AddSeconds(seconds * RenewalPoint);
        Session.userId = userId;
        Session.token = reply.token;
        Session.refreshToken = reply.refreshToken;
        QuorvelData.Save();
    }

    private async Task<string?> FindUserAsync(string method, string? value) =>
        (await PostAsync<FindUserReply>("find", new FindUserRequest(method, value))).userId;

    private async Task LoginWithOtpAsync(OtpRequest request)
    {
        var reply = await PostAsync<OtpReply>("request-otp", request);
        await LoginAsync(request.userId, reply.tempPassword, isOtp: true);
    }

    private async Task<T> PostAsync<T>(string action, object body) =>
        await client.ApiPostAsync<T?>($"/api/users/{action}", body, ignoreAuth: true)
        ?? throw ApiException.UnknownError;
}

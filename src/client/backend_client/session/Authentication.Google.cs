namespace QuorvelSdk.Internal;

// Recovering an account through a Google identity. The sign-in itself is between browser and backend.
public sealed partial class Authentication
{
    private const string Accepted = "OK";

    public string googleLoginCallbackUrl => Config.Instance.callbackUrlBase + "/auth/google-link";

    /// <summary>Sends the player to the browser and collects the id token when they come back.</summary>
    public async Task<string?> GetGoogleIdTokenAsync()
    {
        var signIn = await PostAsync<GoogleSignInReply>(
            "request-google-token",
            new { callbackUrl = googleLoginCallbackUrl }
        );
        await client.VisitInBrowserAsync(signIn.url);
        var outcome = await PostAsync<GoogleTokenReply>("consume-google-token-request", new { signIn.state });
        return outcome.idToken;
    }

    public async Task<bool> LinkGoogleWithIdTokenAsync(string? idToken) =>
        await client.ApiPostAsync<string?>("/api/users/link-google", new { idToken }) == Accepted;

    public async Task<bool> LinkGoogleAsync() =>
        await LinkGoogleWithIdTokenAsync(await GetGoogleIdTokenAsync());

    public async Task<bool> UnlinkGoogleAsync() =>
        await client.ApiGetAsync<string?>("/api/users/unlink-google") == Accepted;

    public Task LoginWithGoogleIdTokenAsync(string userId, string? idToken) =>
        LoginWithOtpAsync(new OtpRequest(userId, OtpRequest.ByGoogle, idToken: idToken));

    /// <summary>Logs in to the account of a Google identity, or makes one for it if the player agrees.</summary>
    public async Task<bool> LoginWithGoogleAsync(
        Func<Task<bool>>? shouldSignUp = null,
        bool throwExceptionIfNotLinked = false
    )
    {
        var idToken = await GetGoogleIdTokenAsync();
        if (await FindUserAsync(FindUserRequest.ByGoogle, idToken) is { } userId)
        {
            await LoginWithGoogleIdTokenAsync(userId, idToken);
            return true;
        }

        if (shouldSignUp is not null && await shouldSignUp())
        {
            await SignUpAsync();
            await LinkGoogleWithIdTokenAsync(idToken);
            return true;
        }

        return throwExceptionIfNotLinked ? throw ApiException.GoogleIdNotLinked : false;
    }
}

/*
 * Tests accounts over HTTP: sign-up, login by password or one-time password, token renewal, a
 * linked Google identity, what is left in the stored files, and renaming. The private helpers wrap
 * the user endpoints that need no token: SignUp gives an id and a password, LogIn turns them into
 * a token pair, and a profile read with that token shows whose session it is. The renewal test
 * moves the server's clock forward instead of waiting, so the order of its steps matters.
 */
using System.Text;

namespace Tavorin.LocalServer.Tests;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task A_device_signs_up_once_and_then_logs_in_with_passwords_that_work_once()
    {
        // A JObject is a list of its properties, so this asks for a reply with no fields at all,
        // not just one without a user id.
        Assert.Empty(await Stranger.Post<JObject>("/api/users/find", new FindUserRequest("uuid", "phone")));
        var (userId, password) = await SignUp("phone");
        await LogIn(userId!, password, "phone");

        Assert.Equal(userId, await Find("uuid", "phone"));
        var otp = await Stranger.Post<OtpReply>(
            "/api/users/request-otp",
            new OtpRequest(userId!, "uuid", "phone")
        );
        // The one-time password goes through the same login endpoint as the lasting one; only the
        // otp flag tells them apart.
        var tokens = await LogIn(userId!, otp.tempPassword, "phone", otp: true);

        Assert.Equal(userId, (await Claim(Stranger with { Token = tokens.token }, "profile")).UserId);
        // The login above used this password up, so the same request is now refused.
        await Refused("invalid-credentials", LogIn(userId!, otp.tempPassword, "phone", otp: true));
    }

    [Fact]
    public async Task Proof_of_one_account_does_not_open_another_and_is_no_dead_session()
    {
        var (victim, _) = await SignUp("victim");
        var (thief, password) = await SignUp("thief");
        // This password is issued properly, but for the thief's own account and device; below it
        // is offered with the victim's id.
        var otp = await Stranger.Post<OtpReply>(
            "/api/users/request-otp",
            new OtpRequest(thief!, "uuid", "thief")
        );

        var refusal = await Refused("invalid-credentials", LogIn(victim!, password, "thief"));
        await Refused("invalid-credentials", LogIn(victim!, otp.tempPassword, "thief", otp: true));
        await Refused(
            "invalid-credentials",
            Stranger.Post<OtpReply>("/api/users/request-otp", new OtpRequest(victim!, "uuid", "thief"))
        );
        // 403 and not 401: a wrong proof of identity must not look to the client like a session
        // that has ended.
        Assert.Equal(403, refusal.StatusCode);
    }

    [Fact]
    public async Task Renewing_retires_the_old_pair_and_a_repeat_gives_the_same_pair_until_that_is_renewed()
    {
        var (userId, password) = await SignUp("phone");
        var old = await LogIn(userId!, password, "phone");
        Server.Clock.Advance(TimeSpan.FromHours(20));

        var first = await Renew(old);
        // The old access token stops working as soon as the renewal has succeeded, not when it
        // would have expired.
        await Refused("unauthorized", Profile(old));
        await Profile(first);

        // A renewal whose reply was lost is asked again with the old pair, and gets what it was given.
        Server.Clock.Advance(TimeSpan.FromSeconds(30));
        // Two repeats run at once, so neither may create a further pair while the other is being
        // answered.
        var replies = await Task.WhenAll(Renew(old), Renew(old));
        Assert.All(
            replies,
            reply => Assert.Equal((first.token, first.refreshToken), (reply.token, reply.refreshToken))
        );
        // The expiry was fixed when the pair was first given. Thirty seconds later a repeat
        // reports 30 seconds less, so asking again doesn't lengthen a session.
        Assert.Equal(first.expiresIn - 30, replies[0].expiresIn);
        await Profile(first);

        // The new pair renewed shows that its reply arrived: the old pair may not ask again, even in the grace.
        var next = await Renew(first);
        await Refused("unauthorized", Renew(old));
        await Refused("unauthorized", Profile(first));
        // The grace now belongs to the pair renewed last: a repeat with first gets next's token.
        Assert.Equal(next.token, (await Renew(first)).token);
        await Profile(next);

        // A repeat was answered after 30 seconds and is refused after five minutes, so the grace
        // ends somewhere between. The pair in use, next, can still be renewed.
        Server.Clock.Advance(TimeSpan.FromMinutes(5));
        await Refused("unauthorized", Renew(first));
        var last = await Renew(next);
        await Refused("unauthorized", Profile(next));
        await Profile(last);

        Task<TokenReply> Renew(TokenReply pair) =>
            Stranger.Post<TokenReply>(
                "/api/users/renew-token",
                new RenewTokenRequest(pair.token, pair.refreshToken, "1.0.0")
            );

        Task<BingoUserProfile> Profile(TokenReply pair) =>
            Claim(Stranger with { Token = pair.token }, "profile");
    }

    [Fact]
    public async Task A_linked_identity_recovers_the_account_and_binds_the_new_device()
    {
        var player = Server.AddPlayer();
        await player.Post<string>("/api/users/link-google", new { idToken = await SignInWithGoogle("Nima") });

        // Linked as "Nima" and signed in here as "nima": the refusal and the search below show
        // that case doesn't make a different identity.
        var idToken = await SignInWithGoogle("nima");
        await Refused(
            "google-id-taken",
            Server.AddPlayer().Post<string>("/api/users/link-google", new { idToken })
        );
        Assert.Equal(player.UserId, await Find("googleIdToken", idToken));
        // The Google token takes the place of a known device as proof, which is what lets a player
        // in who has lost the old phone.
        var otp = await Stranger.Post<OtpReply>(
            "/api/users/request-otp",
            new OtpRequest(player.UserId, "google", idToken: idToken)
        );
        await LogIn(player.UserId, otp.tempPassword, "new phone", otp: true);
        // Nothing but the login named this device, so the login must have bound it to the account.
        Assert.Equal(player.UserId, await Find("uuid", "new phone"));

        await player.Get<string>("/api/users/unlink-google");
        Assert.Null(await Find("googleIdToken", idToken));
        await Refused("google-sign-in-unfinished", SignInWithGoogle(null));
    }

    [Fact]
    public async Task No_secret_is_stored_in_the_clear()
    {
        var (userId, password) = await SignUp("my-own-phone");
        var tokens = await LogIn(userId!, password, "my-own-phone");
        var otp = await Stranger.Post<OtpReply>(
            "/api/users/request-otp",
            new OtpRequest(userId!, "uuid", "my-own-phone")
        );
        // The server is stopped before its files are read, so the test looks at what remains on
        // disk and doesn't compete with a running server for them.
        await Server.StopAsync();

        // Latin-1 turns each byte into one character, so binary files can be searched as text and
        // an ASCII secret would appear unchanged.
        var stored = Encoding.Latin1.GetString([
            .. Directory.GetFiles(Server.DataFolder).SelectMany(File.ReadAllBytes),
        ]);
        // The user id is expected in the clear. Finding it proves that the search works; without
        // it, missing secrets would prove nothing.
        Assert.Contains(userId!, stored);
        Assert.All(
            [password, tokens.token, tokens.refreshToken, otp.tempPassword, "my-own-phone"],
            secret => Assert.DoesNotContain(secret!, stored)
        );
    }

    [Fact]
    public async Task Names_are_unique_and_limited_except_in_the_tutorial()
    {
        var player = Server.AddPlayer();
        Task<NameChangeResult> Rename(string name) =>
            player.Post<NameChangeResult>("/api/users/change-name", new { name });

        // Only one letter is left once the outer spaces are gone, and that is too short.
        await Refused("invalid-name", Rename("  a "));
        // Case doesn't make a name free, nor does the language: the Persian name below is the one
        // that SIM001 shows to Persian readers.
        await Refused("name-taken", Rename("auntie MAHIN"));
        await Refused("name-taken", Rename("خاله مهین"));
        Assert.Equal(new NameChangeResult(player.UserId, "O'Neil", 1, 2), await Rename(" O'Neil "));
        // With "O'Neil" this makes four renames that succeed before the tutorial step is updated;
        // the next one after it meets the limit.
        foreach (var name in new[] { "Second", "Third", "Fourth" })
            await Rename(name);

        await Claim(player, "update-tutorial-step", 1);
        await Refused("name-change-limit", Rename("Fifth"));
    }

    private Task<SignUpReply> SignUp(string device) =>
        Stranger.Post<SignUpReply>("/api/users/sign-up", new SignUpRequest(device));

    private Task<TokenReply> LogIn(string userId, string? password, string device, bool otp = false) =>
        Stranger.Post<TokenReply>(
            "/api/users/login",
            new LoginRequest(userId, password, device, otp, "linux", "1.0.0")
        );

    private async Task<string?> Find(string method, string value) =>
        (await Stranger.Post<FindUserReply>("/api/users/find", new FindUserRequest(method, value))).userId;

    /// <summary>
    /// Plays the whole browser sign-in: asks for a page and a state, opens the page, signs in
    /// there, then trades the state for an id token. With a null identity the sign-in step is
    /// skipped, so the trade is refused and the exception reaches the caller.
    /// </summary>
    private async Task<string> SignInWithGoogle(string? identity)
    {
        var (state, url) = await Stranger.Post<GoogleSignInReply>(
            "/api/users/request-google-token",
            new { callbackUrl = "game://back" }
        );
        Assert.Contains("local test", await TestBrowser.Open(url!));
        if (identity is not null)
            await TestBrowser.SignIn(url!, identity);
        return (
            await Stranger.Post<GoogleTokenReply>("/api/users/consume-google-token-request", new { state })
        ).idToken!;
    }
}

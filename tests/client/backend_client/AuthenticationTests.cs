/*
 * Checks how the client signs up, logs in, renews its token, logs out and keeps its session on
 * disk. Most tests get a player and a scripted peer from TestbedLauncher.WithPeer; the restart
 * test holds a ScriptedWorld, so that several launches can share one session file. A test first
 * sets the peer's replies by path, then connects, acts, and reads back what the peer recorded. A
 * later Answer for the same path replaces the earlier one. Bodies are compared as exact text, so
 * the order of their properties is part of what is checked.
 */
namespace Tavorin.Client.Tests;

public class AuthenticationTests
{
    [Fact]
    public Task Every_road_to_a_login_sends_its_documented_bodies_and_logs_no_secret() =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                // The most talkative level, since the search for secrets at the end is worth only
                // as much as the log it reads.
                Config.Instance.logLevel = LogLevel.Trace;
                peer.Answer("/api/users/find", "{}");
                // Passwords, tokens and identity tokens in these replies all carry the word
                // "secret", so one search of the log covers them together.
                peer.Answer("/api/users/sign-up", """{"userId":"me","password":"secret-password"}""");
                peer.Answer("/api/users/request-otp", """{"tempPassword":"secret-otp"}""");
                peer.Answer(
                    "/api/users/request-google-token",
                    """{"state":"s","url":"http://localhost/sign-in"}"""
                );
                peer.Answer("/api/users/consume-google-token-request", """{"idToken":"secret-id"}""");
                peer.Answer("/api/users/link-google", "\"OK\"");
                peer.Answer(Scripted.Login, Scripted.Tokens("secret"));
                // The lifetime holds text where a number belongs. The renewal below must fail on
                // it, and the error must not carry the misplaced value into the log.
                peer.Answer(
                    Scripted.Renew,
                    """{"token":"t","refreshToken":"r","expiresIn":"secret-misplaced"}"""
                );
                var auth = (await player.Connect()).Authentication;
                var (uuid, version) = (auth.Uuid, App.Version);

                // With no user known for this uuid, one call runs through three requests: find
                // answers {}, so an account is signed up, and its new password is used to log in.
                Assert.True(await auth.AutoLoginAsync());
                Assert.Equal(
                    [
                        $$"""POST /api/users/find {"method":"uuid","value":"{{uuid}}"}""",
                        $$"""POST /api/users/sign-up {"uuid":"{{uuid}}"}""",
                        $$"""POST /api/users/login {"userId":"me","password":"secret-password","uuid":"{{uuid}}","otp":false,"platform":"{{QuorvelClient.Platform}}","clientVersion":"{{version}}"}""",
                    ],
                    peer.Heard(3)
                );

                // Now the uuid has a user but the client was given no password for it in this
                // reply, so the login asks for a one-time password instead.
                peer.Answer("/api/users/find", """{"userId":"me"}""");
                Assert.True(await auth.LoginWithUuidAsync());
                // Not awaited yet: the login is waiting for the player to return from the browser,
                // and ComeBack on the next line is what brings him back.
                var google = auth.LoginWithGoogleAsync();
                await player.ComeBack();
                Assert.True(await google);
                Assert.True(await auth.LinkGoogleWithIdTokenAsync("secret-id"));
                await Assert.ThrowsAsync<ApiException>(auth.RenewToken);

                // Two requests, one for the uuid login and one for Google; the first login used
                // the sign-up password and needed none.
                Assert.Equal(
                    [
                        $$"""{"userId":"me","method":"uuid","uuid":"{{uuid}}"}""",
                        """{"userId":"me","method":"google","idToken":"secret-id"}""",
                    ],
                    peer.RequestsTo("/api/users/request-otp").Select(request => request.Body)
                );
                Assert.Equal(
                    """{"method":"googleIdToken","value":"secret-id"}""",
                    peer.RequestsTo("/api/users/find")[^1].Body
                );
                // Shows that requests do reach the log, without which the absence of secrets would
                // prove nothing.
                Assert.Contains(player.Log, line => line.Contains("/api/users/login (OK)"));
                Assert.DoesNotContain(player.Log, line => line.Contains("secret"));
            }
        );

    /// <summary>
    /// Three ways to fail after the account exists: a server error, tokens without a lifetime, and
    /// a reply that is null.
    /// </summary>
    [Theory]
    [InlineData(500, "")]
    [InlineData(200, """{"token":"t","refreshToken":"r"}""")]
    [InlineData(200, "null")]
    public Task A_sign_up_whose_login_fails_leaves_the_player_logged_out(int status, string body) =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                peer.Answer("/api/users/sign-up", """{"userId":"me","password":"p"}""");
                peer.Answer(Scripted.Login, body, status);
                var auth = (await player.Connect()).Authentication;

                await Assert.ThrowsAsync<ApiException>(auth.SignUpAsync);

                // The second row did deliver a token, yet none may be kept when the login as a
                // whole has failed.
                Assert.Equal((false, null), (auth.IsLoggedIn, auth.Token));
            }
        );

    [Fact]
    public Task Requests_share_one_renewal_at_four_fifths_of_the_lifetime() =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                var auth = (await player.LogIn(peer)).Authentication;
                // The first token is still handed out at 79 seconds and replaced at 81, on either
                // side of 80, which is four fifths of 100.
                await player.Wait(79);
                Assert.Equal("access-1", await auth.GetTokenAsync());

                await player.Wait(2);
                // Both calls start before either has finished; they must wait for the same
                // renewal, as the single recorded request confirms.
                Assert.Equal(
                    ["access-2", "access-2"],
                    await Task.WhenAll(auth.GetTokenAsync(), auth.GetTokenAsync())
                );
                Assert.Equal(
                    $$"""{"token":"access-1","refreshToken":"refresh-1","clientVersion":"{{App.Version}}"}""",
                    Assert.Single(peer.RequestsTo(Scripted.Renew)).Body
                );

                // Left running on purpose, so that the logout comes while the renewal is under
                // way. Its late result must not bring the token back.
                var overtaken = auth.RenewToken();
                auth.Logout(invokeCallback: false);
                await overtaken;
                Assert.Null(auth.Token);
            }
        );

    [Fact]
    public Task A_dead_session_logs_out_once_before_the_call_fails() =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                var client = await player.LogIn(peer);
                var (logouts, loggedOutOn) = (0, 0);
                client.Authentication.OnLogout += () =>
                    (logouts, loggedOutOn) = (logouts + 1, Environment.CurrentManagedThreadId);
                peer.Answer("/x", "", 401);

                await Assert.ThrowsAsync<ApiException>(() => client.ApiGetAsync<bool>("/x"));
                // The game reacts to a logout, so it comes on the main thread although the reply is read elsewhere.
                Assert.Equal(
                    (1, false, Environment.CurrentManagedThreadId),
                    (logouts, client.Authentication.IsLoggedIn, loggedOutOn)
                );
                // The call still fails, but a player who is already logged out is not logged out
                // again.
                await Assert.ThrowsAsync<ApiException>(() => client.ApiGetAsync<bool>("/x"));
                Assert.Equal(1, logouts);
            }
        );

    [Fact]
    public Task A_request_whose_token_a_renewal_retired_on_its_way_goes_again_with_the_new_one() =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                var client = await player.LogIn(peer);
                var release = new TaskCompletionSource();
                // The reply depends on the token: the old one gets a 401 that is held back until
                // the test releases it, the new one succeeds at once.
                peer.Answer(
                    "/x",
                    request =>
                        request.Headers["Authorization"] == "Bearer access-1"
                            ? new PeerReply("", 401, release.Task)
                            : new PeerReply("true")
                );

                await player.Wait(79);
                var call = client.ApiGetAsync<bool>("/x");
                // The request must have reached the peer with access-1 before the clock passes the
                // renewal point, or there would be no outdated token to refuse.
                await player.Until(() => peer.RequestsTo("/x").Count == 1);
                await player.Wait(2);
                Assert.Equal("access-2", await client.Authentication.GetTokenAsync());
                // At 81 seconds access-2 is already in use, so this 401 speaks only of a token
                // that has been retired. The client must repeat the call and not end the session.
                release.SetResult();

                Assert.True(await call);
                Assert.True(client.Authentication.IsLoggedIn);
                Assert.Equal(
                    ["Bearer access-1", "Bearer access-2"],
                    peer.RequestsTo("/x").Select(request => request.Headers["Authorization"])
                );
            }
        );

    [Fact]
    public Task An_unlinked_Google_identity_is_refused_or_gets_a_new_account() =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                peer.Answer(
                    "/api/users/request-google-token",
                    """{"state":"s","url":"http://localhost/sign-in"}"""
                );
                peer.Answer("/api/users/consume-google-token-request", """{"idToken":"id"}""");
                peer.Answer("/api/users/find", "{}");
                peer.Answer("/api/users/sign-up", """{"userId":"me","password":"p"}""");
                peer.Answer("/api/users/link-google", "\"ok\"");
                peer.Answer("/api/users/unlink-google", "\"OK\"");
                peer.Answer(Scripted.Login, Scripted.Tokens("1"));
                // With no browser to leave for, the Google calls below run to their end without a
                // ComeBack.
                player.Platform.HasBrowser = false;
                var auth = (await player.Connect()).Authentication;

                // The peer knows no user for this identity, and the arguments decide what follows.
                // A plain call returns false, true as second argument raises an exception, and a
                // callback that answers true leads to a sign-up. The status -3 is made by the
                // client, since the peer's replies here are ordinary ones.
                Assert.False(await auth.LoginWithGoogleAsync());
                var refusal = await Assert.ThrowsAsync<ApiException>(() =>
                    auth.LoginWithGoogleAsync(null, true)
                );
                Assert.Equal((-3, "google-id-not-linked"), (refusal.StatusCode, refusal.Name));
                Assert.True(await auth.LoginWithGoogleAsync(() => Task.FromResult(true)));
                Assert.Equal("me", auth.UserId);
                // Linking fails because the peer wrote "ok" in small letters; only the exact "OK",
                // as in the unlink reply, counts as success.
                Assert.False(await auth.LinkGoogleAsync());
                Assert.True(await auth.UnlinkGoogleAsync());
            }
        );

    [Fact]
    public Task A_save_replaces_the_session_file_instead_of_writing_into_it() =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                await player.LogIn(peer);
                var file = Path.Combine(App.DataFolder, ".quorvel");
                var saved = File.ReadAllBytes(file);
                // Keeps the old file open across the save. The sharing flags include Delete,
                // without which Windows would not let the file be replaced while this handle
                // exists.
                using var old = File.Open(
                    file,
                    FileMode.Open,
                    FileAccess.Read,
                    FileShare.ReadWrite | FileShare.Delete
                );

                QuorvelData.Save();

                Assert.NotEqual(saved, File.ReadAllBytes(file));
                // The handle still shows the old bytes, so the save put a new file under the name;
                // writing in place would have changed them here as well.
                Assert.Equal(saved, new BinaryReader(old).ReadBytes(saved.Length));
            }
        );

    [Fact]
    public async Task The_login_survives_a_restart_but_not_a_damaged_file()
    {
        await using var world = await ScriptedWorld.Start();
        var file = await world.Launch(async player =>
        {
            await player.LogIn(world.Peer);
            return Path.Combine(App.DataFolder, ".quorvel");
        });
        var saved = File.ReadAllBytes(file);
        // The file has four parts: bytes 0 to 3 give the key length, 32; bytes 4 to 35 are the
        // key; bytes 36 to 39 give the length of the encrypted text; the rest, from byte 40, is
        // that text.
        var json = new BlowFish(saved[4..36]).Decrypt_ECB(saved[40..]);
        Assert.Equal(
            (32, saved.Length - 40),
            (BitConverter.ToInt32(saved, 0), BitConverter.ToInt32(saved, 36))
        );
        // Only the beginning is compared, because the expiry that follows depends on the time of
        // the login.
        Assert.StartsWith(
            """{"userId":"me","token":"access-1","refreshToken":"refresh-1","tokenExpiry":""",
            System.Text.Encoding.UTF8.GetString(json)
        );
        // File.GetUnixFileMode throws on Windows, so the check for owner-only access is limited to
        // other systems.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));

        // Three surplus bytes do no harm, since the stored lengths say where the data ends.
        // Cutting nine bytes, one more than a Blowfish block, leaves less than the stored length
        // promises. The last case is only a length, 2147483647, with nothing behind it. Both
        // damaged files must give a start without a user, not a crash.
        Assert.Equal("me", await UserAfterRestart([.. saved, 1, 2, 3]));
        Assert.Null(await UserAfterRestart(saved[..^9]));
        Assert.Null(await UserAfterRestart([0xFF, 0xFF, 0xFF, 0x7F]));

        // Overwrites the file and then launches a fresh client on it. Each call supplies the full
        // content, so the cases do not depend on their order.
        Task<string?> UserAfterRestart(byte[] content)
        {
            File.WriteAllBytes(file, content);
            return world.Launch(async player => (await player.Connect()).Authentication.UserId);
        }
    }
}

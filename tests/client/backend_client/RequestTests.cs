/*
 * Checks single requests: how bad replies and silence turn into an ApiException, which headers and
 * bodies are sent, on which side of the main thread a reply is parsed, and how start-up and clock
 * setting behave. Most tests script one path, /x, call it through the client's generic Api methods
 * and then read the result or the recorded request. Failures are followed by a call that works, to
 * show that the client can still be used.
 */
namespace Tavorin.Client.Tests;

public class RequestTests
{
    /// <summary>
    /// The message expected whenever the reply brings none of its own.
    /// </summary>
    private const string Unknown = "Something went wrong!";

    [Fact]
    public Task Every_bad_reply_becomes_an_api_exception_and_the_client_carries_on() =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                var client = await player.Connect();
                (int Status, string Body, ApiError Expected)[] cases =
                [
                    (404, """{"code":1,"name":"gone","message":"It left"}""", new(404, "gone", "It left")),
                    (400, """{"NAME":"bad"}""", new(400, "bad", Unknown)),
                    (500, "", new(500, "unknown-error", Unknown)),
                    (502, "<html>Bad gateway</html>", new(502, "unknown-error", Unknown)),
                    (401, "[]", new(401, "unauthorized", "Unauthorized")),
                    (200, "<html>Sign in to this network</html>", new(-1, "unknown-error", Unknown)),
                    (200, """{"consumed":tr""", new(-1, "unknown-error", Unknown)),
                    (200, """{"consumed":true""", new(-1, "unknown-error", Unknown)),
                    (200, "", new(-1, "unknown-error", Unknown)),
                ];
                // Error replies keep their HTTP status, so the first case gives 404 and not the
                // code 1 in its body. Property names match in any case, as NAME shows, and a 401
                // has its own name and message when the body is of no use. A 200 that cannot be
                // read as the wanted type becomes -1, even if only the closing brace is missing.
                foreach (var (status, body, expected) in cases)
                {
                    peer.Answer("/x", body, status);
                    var error = await Assert.ThrowsAsync<ApiException>(() =>
                        client.ApiGetAsync<VerificationResult>("/x")
                    );
                    Assert.Equal(expected, error.GetApiError());
                }

                // After all those failures the same client reads a good reply, again with a
                // property name in different case.
                peer.Answer("/x", """{"Consumed":true}""");
                Assert.True((await client.ApiGetAsync<VerificationResult>("/x")).consumed);
            }
        );

    [Fact]
    public Task A_reply_is_parsed_off_the_main_thread_and_its_result_handed_back_there() =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                var client = await player.Connect();
                peer.Answer("/x", """{"Value":7}""");

                var reply = await client.ApiGetAsync<ThreadNoting>("/x");

                // Told by the context, not the thread: a windowless host runs its frames on pool threads.
                Assert.Equal(7, reply.Value);
                Assert.NotSame(Stage.Context, reply.ParsedIn);
                Assert.Same(Stage.Context, SynchronizationContext.Current);
            }
        );

    [Fact]
    public Task A_hanging_server_is_given_up_after_sixty_seconds() =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                var client = await player.Connect();
                peer.Hang("/x");
                // Taken from the game's clock, so the sixty seconds need not pass in real time.
                var start = Time.UtcNow;

                var error = await Assert.ThrowsAsync<ApiException>(() => client.ApiGetAsync<bool>("/x"));

                Assert.Equal((-1, "unknown-error"), (error.StatusCode, error.Name));
                Assert.InRange((Time.UtcNow - start).TotalSeconds, 60, 60.1);
                peer.Answer("/x", "true");
                Assert.True(await client.ApiGetAsync<bool>("/x"));
            }
        );

    [Fact]
    public Task Requests_carry_language_key_and_token_and_their_bodies_as_json() =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                Phrases.LanguageSource = () => "Persian";
                // A JSON null fits each of the result types asked for below.
                peer.Answer("/x", "null");
                var client = await player.Connect();
                Assert.Null(await client.ApiDeleteAsync<JToken?>("/x"));
                await player.LogIn(peer);
                await client.ApiPostAsync<string?>("/x", "abc");
                await client.ApiPutAsync<string?>("/x", null, ignoreAuth: true);

                var heard = peer.RequestsTo("/x");
                // The text of a request is its method, path and body. DELETE sends no body, while
                // a PUT of null sends the word null.
                Assert.Equal(
                    ["DELETE /x", "POST /x \"abc\"", "PUT /x null"],
                    heard.Select(request => $"{request}")
                );
                // Three states of the header: before the login the scheme stands without a token,
                // afterwards it carries one, and with ignoreAuth the header is left out entirely.
                Assert.Equal(
                    ["Bearer", "Bearer access-1", null],
                    heard.Select(request => request.Headers.GetValueOrDefault("Authorization"))
                );
                Assert.Equal("Persian", heard[1].Headers["X-Language"]);
                Assert.Equal(Config.Instance.localApiKey, heard[1].Headers["X-Api-Key"]);
                Assert.Equal("application/json; charset=utf-8", heard[1].Headers["Content-Type"]);
            }
        );

    [Fact]
    public async Task Start_up_names_why_it_failed_and_can_be_retried()
    {
        await using var world = await ScriptedWorld.Start();
        await world.Launch(async player =>
        {
            const string CheckVersion = "/api/general/check-version";
            // The three failures differ in kind: no connection, an ordinary reply with an
            // unwelcome answer, and an error whose name comes from the body. Each must leave
            // InitializeAsync ready to be called again.
            world.Link().Cut();
            Assert.Equal("connection-failed", await FailureName());
            world.Link().Restore();
            world.Peer.Answer(CheckVersion, "\"OldVersion\"");
            Assert.Equal("old-client-version", await FailureName());
            world.Peer.Answer(CheckVersion, """{"name":"maintenance"}""", 503);
            Assert.Equal("maintenance", await FailureName());

            world.Peer.Answer(CheckVersion, "\"OK\"");
            await player.Connect();
            Assert.Equal($$"""{"version":"{{App.Version}}"}""", world.Peer.RequestsTo(CheckVersion)[^1].Body);
        });

        static async Task<string> FailureName() =>
            (await Assert.ThrowsAsync<ApiException>(QuorvelClient.Instance.InitializeAsync)).Name;
    }

    [Fact]
    public Task Regaining_focus_and_quitting_are_safe_before_the_first_start_up() =>
        Launcher.Alone(async player =>
        {
            // Held without awaiting, since it completes only when the player comes back on the
            // next line.
            var back = QuorvelClient.Instance.WaitForComingToForground();
            await player.ComeBack();
            Assert.True(back.IsCompleted);
            // A new call waits for the next return; the one already past must not satisfy it.
            Assert.False(QuorvelClient.Instance.WaitForComingToForground().IsCompleted);
        });

    [Fact]
    public Task The_clock_follows_the_server_less_half_the_round_trip() =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                var client = await player.Connect();
                var release = new TaskCompletionSource();
                peer.Answer(
                    "/api/general/utc",
                    _ => new PeerReply("\"2030-01-01T03:30:10+03:30\"", After: release.Task)
                );

                var sync = client.SyncTime();
                // The reply is held back for four seconds, which makes up the whole round trip.
                await player.Wait(4);
                release.SetResult();
                await sync;

                // 03:30:10 at an offset of +03:30 is 00:00:10 UTC. Half of the four seconds is
                // two, and 10 - 2 gives second 8.
                var expected = new DateTime(2030, 1, 1, 0, 0, 8, DateTimeKind.Utc);
                Assert.Equal(expected, QuorvelClient.Utc, TimeSpan.FromMilliseconds(50));
            }
        );

    private sealed class ThreadNoting
    {
        public int Value { get; set; }

        [JsonIgnore]
        public SynchronizationContext? ParsedIn { get; private set; }

        /// <summary>
        /// Json.NET calls this at the end of deserialising, on the thread that parses, so the
        /// context noted is that of the parsing and not of the caller.
        /// </summary>
        [System.Runtime.Serialization.OnDeserialized]
        private void NoteThread(System.Runtime.Serialization.StreamingContext context) =>
            ParsedIn = SynchronizationContext.Current;
    }
}

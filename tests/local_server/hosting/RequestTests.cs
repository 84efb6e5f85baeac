/*
 * Checks how the server's routes turn away bad requests: wrong keys, forged sessions, broken
 * bodies, impossible values and overlong ids. Two tests take their routes from the running
 * server's endpoint table through ApiRoutes, so a newly mapped route is covered without being
 * listed here. StatusOf turns the outcome of a call into a number to compare, while the other
 * tests look at the refusal's name or wording.
 */
using Microsoft.AspNetCore.Routing;

namespace Tavorin.LocalServer.Tests;

public sealed class RequestTests : ServerTest
{
    /// <summary>
    /// Kept in ordinal order, because the test compares it with the open routes sorted that way. A
    /// route that should work without a session has to be added here.
    /// </summary>
    private static readonly string[] OpenToAnyGame =
    [
        "/api/general/check-version",
        "/api/general/utc",
        "/api/users/consume-google-token-request",
        "/api/users/find",
        "/api/users/login",
        "/api/users/renew-token",
        "/api/users/request-google-token",
        "/api/users/request-otp",
        "/api/users/sign-up",
    ];

    [Fact]
    public async Task Every_route_needs_the_key_and_all_but_the_login_routes_need_a_session()
    {
        // This player has a genuine session, so a 403 can only come from the key.
        var wrongKey = Server.AddPlayer() with { ApiKey = "guess" };
        List<string> open = [];
        foreach (var (method, path) in ApiRoutes())
        {
            // The path stands on both sides of the comparison so that a failure names the route.
            Assert.Equal((path, 403), (path, await StatusOf(wrongKey, method, path)));
            // Anything but 401 counts as open, even a 400, since the request then got past the
            // session check.
            if (await StatusOf(Stranger with { Token = "forged" }, method, path) != 401)
                open.Add(path);
        }
        Assert.Equal(OpenToAnyGame, open.Order(StringComparer.Ordinal));
    }

    [Fact]
    public async Task Every_route_refuses_a_broken_body_and_changes_nothing()
    {
        var player = Server.AddPlayer();
        var before = Server.Profile(player.UserId).DataVersion;
        // Covers no content, a null, a cut-off object, the wrong shape, text after the end,
        // nesting 500 deep and 100,000 blanks. Each must give 400 and leave the player's data
        // version as it was.
        string[] bodies =
        [
            "",
            "null",
            "{",
            "[[1]]",
            "{} trailing",
            new string('[', 500),
            new string(' ', 100_000),
        ];

        // Routes that name a team or the like in their path may have no body to read.
        foreach (
            var (method, path) in ApiRoutes()
                .Where(route => route.Method == HttpMethod.Post && !route.Path.EndsWith("/1"))
        )
        foreach (var body in bodies)
            Assert.Equal((path, body, 400), (path, body, await StatusOf(player, method, path, body)));

        Assert.Equal(before, Server.Profile(player.UserId).DataVersion);
    }

    /// <summary>
    /// A null body stands for a GET, whose bad value is in the path. The amount of twenty nines is
    /// beyond what a long can hold, about 9.2 × 10^18.
    /// </summary>
    [Theory]
    [InlineData(General + "buy-chest", "{}")]
    [InlineData(General + "buy-chest", """{"id":null}""")]
    [InlineData(General + "buy-coin-package", """{"sku":"coins_bag"}""")]
    [InlineData(General + "convert-currency", """{"type":"Keys","amount":99999999999999999999}""")]
    [InlineData(General + "update-tutorial-step", "-1")]
    [InlineData("/api/users/find", """{"method":"telepathy","value":"x"}""")]
    [InlineData("/api/users/sign-up", """{"uuid":" "}""")]
    [InlineData(General + "inbox-prizes/claim/first", null)]
    [InlineData(General + "inbox-prizes/fetch?offset=0&count=-1", null)]
    [InlineData("/api/leaderboard/global/range?offset=0&count=101", null)]
    [InlineData("/api/leaderboard/global/range?offset=0&count=1&ascending=maybe", null)]
    public Task A_missing_or_impossible_value_is_malformed(string path, string? body) =>
        Refused(
            "bad-request",
            Server.AddPlayer().Send<JToken>(body is null ? HttpMethod.Get : HttpMethod.Post, path, body)
        );

    [Theory]
    [InlineData("/api/users/profile/public/{id}", null)]
    [InlineData(General + "claim-video-ad-reward?claim={id}", null)]
    [InlineData(General + "buy-chest", """{"id":"{id}"}""")]
    [InlineData(General + "claim-free-reward", """{"id":"{id}"}""")]
    [InlineData("/extension/matchmaking/cancel", """{"trackerId":"{id}"}""")]
    [InlineData(
        "/extension/matchmaking/request-v2",
        """{"tableId":"table_1","cardIds":["free","{id}"],"sphereId":null,"eventId":null}"""
    )]
    [InlineData(
        "/extension/friendly-match/invitation/create",
        """{"userIds":["{id}"],"cardIds":["free"],"sphereId":null}"""
    )]
    public async Task An_id_longer_than_any_id_is_malformed_wherever_it_is_sent(string path, string? body)
    {
        var player = Server.AddPlayer();
        var before = Server.Profile(player.UserId);
        // One character over the limit; cutting the first off below leaves an id of exactly the
        // greatest length.
        var id = new string('7', Call.MaxIdLength + 1);
        var method = body is null ? HttpMethod.Get : HttpMethod.Post;

        await Refused(
            "bad-request",
            player.Send<JToken>(method, path.Replace("{id}", id), body?.Replace("{id}", id))
        );

        Assert.Equal(before.DataVersion, Server.Profile(player.UserId).DataVersion);
        var longest = id[1..];
        // An id at the limit may be refused for another reason, such as being unknown, or even
        // accepted. Success leaves no exception and so a null name, which also passes.
        var atTheLimit = await Record.ExceptionAsync(() =>
            player.Send<JToken>(method, path.Replace("{id}", longest), body?.Replace("{id}", longest))
        );
        Assert.NotEqual("bad-request", (atTheLimit as ApiException)?.Name);
    }

    /// <summary>
    /// A language the server has no wording for falls back to English.
    /// </summary>
    [Theory]
    [InlineData("English", "You don't have enough trophies.")]
    [InlineData("Persian", "جام کافی نداری.")]
    [InlineData("Klingon", "You don't have enough trophies.")]
    public async Task Refusals_are_worded_in_the_callers_language(string language, string message)
    {
        var refusal = await Refused(
            "not-enough-trophies",
            Claim(Server.AddPlayer() with { Language = language }, "claim-chest")
        );
        Assert.Equal(message, refusal.Message);
    }

    /// <summary>
    /// Yields one entry for each method of a route and fills its parameters with 1, so "claim/{id}"
    /// becomes "claim/1". The lazy pattern replaces each parameter by itself; a greedy one would
    /// swallow everything between the first brace and the last.
    /// </summary>
    private IEnumerable<(HttpMethod Method, string Path)> ApiRoutes() =>
        from endpoint in Server.Get<EndpointDataSource>().Endpoints.OfType<RouteEndpoint>()
        from method in endpoint.Metadata.GetMetadata<HttpMethodMetadata>()?.HttpMethods ?? []
        let path = System.Text.RegularExpressions.Regex.Replace(endpoint.RoutePattern.RawText!, "{.*?}", "1")
        where !path.StartsWith("/local/") && path is not (HelpPages.SupportPath or HelpPages.SocialPath)
        select (HttpMethod.Parse(method), path);

    /// <summary>
    /// Reports 200 for any call that returns; errors other than a refusal pass through and fail the
    /// test.
    /// </summary>
    private static async Task<int> StatusOf(
        ApiCaller caller,
        HttpMethod method,
        string path,
        string? body = null
    )
    {
        try
        {
            await caller.Send<JToken>(method, path, body);
            return 200;
        }
        catch (ApiException refusal)
        {
            return refusal.StatusCode;
        }
    }
}

/*
 * Takes the routes from RouteCase, pairs them with samples and fills those with the ids of a
 * player set up by Holdings. A Probe sends the requests and Findings gathers what went wrong, so
 * one bad route does not hide the next; Report prints the totals and Clear fails the test if
 * anything was found. Side effects are judged by comparing profile versions, wallets or belongings
 * from before and after. The tests on sampled routes rely on the first one, which proves that the
 * samples are complete.
 */
namespace Tavorin.LocalServer.Tests;

/// <summary>
/// Every route of the server, read from its own table of routes, with bad callers and bad input. Each answer
/// is a clear refusal or a success, never a fault, and a refusal changes nobody's profile.
/// </summary>
public sealed class BadInputTrial(ITestOutputHelper output) : ServerTest
{
    private const int Copies = 20;

    [Fact]
    public void Every_route_that_needs_a_value_has_a_sample()
    {
        // Raw routes have no samples; the test of socket addresses and unknown paths sends to them
        // instead.
        var routes = RouteCase.Of(Server).Where(route => !route.IsRaw).ToList();

        // Checked both ways: a route without a sample would silently drop out of Sampled, and a
        // sample without a route would test nothing.
        Assert.Empty(routes.Where(route => RouteSamples.Find(route) is null).Select(route => route.Key));
        Assert.Empty(RouteSamples.Table.Keys.Except(routes.Select(route => route.Key)));
    }

    [Fact]
    public async Task A_caller_without_a_live_session_or_the_key_is_turned_away_everywhere()
    {
        var owner = await Holdings.Arrange(Server);
        var probe = new Probe(Server.Url);
        // The version stands for the whole profile here: it must be the same after all these
        // calls.
        var before = Server.Profile(owner.UserId).DataVersion;
        var faults = new Findings();
        // Browser routes are left out because they are called without a player's token, as the
        // other tests in this class do.
        var routes = Sampled().Where(route => route.Route.Access != Access.Browser).ToList();

        foreach (var (route, sample) in routes)
        {
            var request = owner.Fill(route, sample, token: null);
            // An expected 0 means that no particular status is asked for. A route that needs a
            // session must answer 401 to the first four callers, while one that does not may
            // answer them as it likes. The last two carry a good token with a wrong or empty key
            // and must get 403 on every route here.
            foreach (
                var (caller, expected) in new[]
                {
                    (request, route.NeedsSession ? 401 : 0),
                    (request with { Token = "forged" }, route.NeedsSession ? 401 : 0),
                    (request with { Token = "" }, route.NeedsSession ? 401 : 0),
                    (request with { Token = owner.Player.Token + "x" }, route.NeedsSession ? 401 : 0),
                    (request with { Token = owner.Player.Token, ApiKey = "guess" }, 403),
                    (request with { Token = owner.Player.Token, ApiKey = "" }, 403),
                }
            )
            {
                // A caller to be turned away is answered at once, even on a follow, so it gets the full patience.
                var reply = await probe.Send(caller with { MayWait = caller.MayWait && expected == 0 });
                // The reply is handed over even when its status is as expected, so that Findings
                // can judge it for faults as well.
                faults.Check(
                    reply,
                    expected != 0 && reply.Status != expected
                        ? $"{reply.Status} not {expected} for {caller}"
                        : null
                );
            }
        }

        Report(routes.Count, probe.Sent);
        Clear(faults);
        Assert.Equal(before, Server.Profile(owner.UserId).DataVersion);
    }

    [Fact]
    public async Task The_socket_addresses_and_unknown_paths_refuse_a_plain_request()
    {
        var owner = await Holdings.Arrange(Server);
        var probe = new Probe(Server.Url);
        var faults = new Findings();
        var routes = RouteCase.Of(Server).Where(route => route.IsRaw).ToList();

        foreach (var route in routes)
        {
            // The placeholders must become real values: the catch-all gets a path that leads
            // nowhere, and the id gets an existing tracker, so a refusal is not simply due to an
            // unknown id.
            var path = route
                .Pattern.Replace("{*path}", "/no/such/place")
                .Replace("{id}", owner.Things["{tracker}"]);
            // Three methods, each with and without a live token, make six requests a route; a
            // valid session must not open these addresses either.
            foreach (var method in new[] { HttpMethod.Get, HttpMethod.Post, HttpMethod.Delete })
            foreach (var token in new[] { null, owner.Player.Token })
            {
                var reply = await probe.Send(
                    new Request(method, path, method == HttpMethod.Post ? "{}" : null, token)
                );
                faults.Check(reply, reply.IsAccepted ? $"accepted {reply.Request}" : null);
            }
        }

        Report(routes.Count, probe.Sent);
        Clear(faults);
    }

    [Fact]
    public async Task Another_players_token_touches_nothing_of_theirs()
    {
        var victim = await Holdings.Arrange(Server);
        var probe = new Probe(Server.Url);
        // Taken once before all routes and compared once after them, so a difference at the end
        // does not say which route made it.
        var before = await Belongings(victim);
        var faults = new Findings();
        var routes = Sampled().Where(route => route.Route.NeedsSession).ToList();

        foreach (var (route, sample) in routes)
        {
            // A thief of its own for each route: a search that one route made would seat it in the victim's lobby.
            var thief = Server.AddPlayer(profile => (profile.Coins, profile.Level) = (100_000, 5));
            // The request names the victim's things but carries the thief's token.
            var reply = await probe.Send(victim.AsVictim().Fill(route, sample, thief.Token));
            // Only a private sample has to be refused. Others may be accepted, and the final
            // comparison still catches any loss to the victim.
            faults.Check(
                reply,
                sample.IsPrivate && reply.IsAccepted ? $"accepted {reply.Request}: {reply.Text}" : null
            );
        }

        Report(routes.Count, probe.Sent);
        Clear(faults);
        Assert.Equal(before, await Belongings(victim));
    }

    [Fact]
    public async Task Malformed_bodies_and_impossible_values_are_refused_and_change_nothing()
    {
        var probe = new Probe(Server.Url);
        var faults = new Findings();
        var routes = Sampled().ToList();

        foreach (var (route, sample) in routes)
        {
            // A new owner for each route, so that what accepted mutations did on one route cannot
            // change the outcome on the next.
            var owner = await Holdings.Arrange(Server);
            var request = owner.Fill(
                route,
                sample,
                route.Access == Access.Browser ? null : owner.Player.Token
            );
            // The mutations of one route share an owner and run one after another. Both wallets
            // are read anew around each, so an earlier accepted change is not blamed on a later
            // request.
            foreach (var mutation in Mutations.Of(route, request))
            {
                var before = Wallet.Of(Server, owner);
                var theirsBefore = Wallet.Of(Server.Profile(owner.Other.UserId));
                var reply = await probe.Send(mutation.Request);
                var after = Wallet.Of(Server, owner);
                // The friend's wallet is held to the same rules, except when an ordinary mutation
                // is accepted: then it is not examined, and a change there is no finding.
                var theirsAfter = Wallet.Of(Server.Profile(owner.Other.UserId));
                // A refusal leaves the friend that the request names as it found them too.
                faults.Check(
                    reply,
                    Harm(reply, mutation, before, after)
                        ?? (
                            reply.IsAccepted && !mutation.KeepsWallets
                                ? null
                                : Harm(reply, mutation, theirsBefore, theirsAfter)
                        )
                );
            }
        }

        Report(routes.Count, probe.Sent);
        Clear(faults);

        // Returns null when all is well, else the finding. The cases go from strict to loose:
        // after a refusal, or a mutation marked KeepsWallets, the wallet must be equal; after any
        // other success it must not be negative; and only an impossible number is also forbidden
        // to raise it.
        static string? Harm(Reply reply, Mutation mutation, Wallet before, Wallet after)
        {
            if (!reply.IsAccepted || mutation.KeepsWallets)
                return before == after
                    ? null
                    : $"{mutation.Where}: answered {reply.Status} yet changed {before} to {after}: {reply.Request}";
            if (after.IsNegative)
                return $"{mutation.Where}: left {after} for {reply.Request}";
            // Rises gives null when nothing went up, so an accepted impossible number that leaves
            // the wallet level or lower is no finding.
            return mutation.IsImpossibleNumber && after.Rises(before) is { } rise
                ? $"{mutation.Where}: accepted an impossible number and raised {rise}: {reply.Request} -> {reply.Text}"
                : null;
        }
    }

    [Fact]
    public async Task Oversized_bodies_headers_and_addresses_are_refused()
    {
        var owner = await Holdings.Arrange(Server);
        var probe = new Probe(Server.Url);
        var before = Server.Profile(owner.UserId).DataVersion;
        var faults = new Findings();
        var routes = Sampled().Where(route => route.Route.TakesBody).ToList();
        // With its quotes this is 70,002 characters long, in a single value.
        var text = $"\"{new string('x', 70_000)}\"";
        // 300,000 quoted letters, their commas and the brackets come to 1,200,001 characters.
        var list = $"[{string.Join(',', Enumerable.Repeat("\"x\"", 300_000))}]";
        // At 40,000 characters this is shorter than the list that fits, so its 20,000 levels of
        // nesting are what is tested, not its length.
        var deep = new string('[', 20_000) + new string(']', 20_000);
        // 6,000 items of eight characters with commas and brackets make 54,001. Raising the count
        // could turn this into another oversized body, and the case of a long but readable list
        // would be lost.
        var fits = $"[{string.Join(',', Enumerable.Repeat("\"SIM001\"", 6_000))}]";

        foreach (var (route, sample) in routes)
        {
            var request = owner.Fill(
                route,
                sample,
                route.Access == Access.Browser ? null : owner.Player.Token
            );
            // The long list goes out twice, the second time with Streamed set, so that the limit
            // is tried on both ways of sending.
            foreach (
                var oversized in new[]
                {
                    request with
                    {
                        Body = text,
                    },
                    request with
                    {
                        Body = list,
                    },
                    request with
                    {
                        Body = list,
                        Streamed = true,
                    },
                }
            )
            {
                var reply = await probe.Send(oversized);
                faults.Check(reply, reply.IsAccepted ? $"accepted {oversized}" : null);
            }
            // A list as long as fits may be read, but not answered with a fault.
            faults.Check(await probe.Send(request with { Body = fits }));
            // A form may hold any text that fits; JSON nested this deep is refused by its reader.
            var nested = await probe.Send(request with { Body = deep });
            faults.Check(nested, nested.IsAccepted && !sample.IsForm ? $"accepted {nested.Request}" : null);
        }
        // Address and header limits do not depend on the body, so one route is enough: a long
        // query, a long path and a long token.
        var someRoute = owner.Fill(routes[0].Route, routes[0].Sample, owner.Player.Token);
        foreach (
            var oversized in new[]
            {
                someRoute with
                {
                    Path = someRoute.Path + "?" + new string('q', 20_000),
                },
                someRoute with
                {
                    Path = "/" + new string('p', 20_000),
                },
                someRoute with
                {
                    Token = new string('t', 70_000),
                },
            }
        )
        {
            var reply = await probe.Send(oversized);
            faults.Check(reply, reply.IsAccepted ? $"accepted {oversized}" : null);
        }

        Report(routes.Count, probe.Sent);
        Clear(faults);
        Assert.Equal(before, Server.Profile(owner.UserId).DataVersion);
    }

    /// <summary>Two servers with the same seed, arranged alike: one is sent each call in a row, the other at once.</summary>
    [Fact]
    public async Task Each_call_sent_twenty_times_at_once_ends_as_twenty_times_in_a_row()
    {
        await using var twin = await TestServer.StartAsync();
        var (inRow, atOnce) = (new Probe(Server.Url), new Probe(twin.Url));
        var faults = new Findings();
        // Browser routes are left out, as each copy here is sent with the player's token.
        var routes = Sampled().Where(route => route.Route.Access != Access.Browser).ToList();

        foreach (var (route, sample) in routes)
        {
            // Both servers are arranged anew for each route and always in step, so that the two
            // players start alike; an extra call to only one of them would make the wallets
            // incomparable.
            var (first, second) = (await Holdings.Arrange(Server), await Holdings.Arrange(twin));
            var start = Wallet.Of(Server, first);
            List<Reply> sequential = [];
            // Each copy waits for the reply to the one before, which gives the result that the
            // parallel run is measured against.
            for (var copy = 0; copy < Copies; copy++)
                sequential.Add(await inRow.Send(first.Fill(route, sample, first.Player.Token)));
            var parallel = await Task.WhenAll(
                Enumerable
                    .Range(0, Copies)
                    .Select(_ => atOnce.Send(second.Fill(route, sample, second.Player.Token)))
            );

            // Refusals are expected among the copies, so no complaint is passed here; the replies
            // are only checked for faults.
            foreach (var reply in sequential.Concat(parallel))
                faults.Check(reply);
            var (oneByOne, together) = (Wallet.Of(Server, first), Wallet.Of(twin, second));
            // Compares how many copies were accepted and the final wallet, not which copies won.
            // If a prize is accepted once in a row but twice at once, the counts 1 and 2 differ
            // and the route is reported. When both runs agree but the wallet grew, the gain is
            // only written to the output, where a reader can see whether it is plausible.
            if (
                (sequential.Count(reply => reply.IsAccepted), oneByOne)
                != (parallel.Count(reply => reply.IsAccepted), together)
            )
                faults.Add(
                    $"{route}: {sequential.Count(reply => reply.IsAccepted)} accepted in a row leaving {oneByOne}, "
                        + $"{parallel.Count(reply => reply.IsAccepted)} at once leaving {together}"
                );
            else if (oneByOne.Rises(start) is { } rise)
                output.WriteLine(
                    $"{route}: {parallel.Count(reply => reply.IsAccepted)} of {Copies} accepted, {rise}"
                );
        }

        Report(routes.Count, inRow.Sent + atOnce.Sent, races: routes.Count);
        Clear(faults);
    }

    /// <summary>
    /// Routes without a sample are skipped without a word. The query runs again each time it is
    /// enumerated, so callers turn it into a list once and use that for both the loop and the
    /// count.
    /// </summary>
    private IEnumerable<(RouteCase Route, Sample Sample)> Sampled() =>
        from route in RouteCase.Of(Server)
        where !route.IsRaw
        let sample = RouteSamples.Find(route)
        where sample is not null
        select (route, sample);

    /// <summary>What a victim would miss: money, the prize, the payment, the team and the invitation.</summary>
    private async Task<string> Belongings(Holdings owner)
    {
        var things = owner.Things;
        // Joining everything into one string lets a plain equality check cover it all and show the
        // difference. Each Single also throws if the owner's membership or the invitation is gone,
        // so a loss cannot pass as an empty line.
        return string.Join(
            "\n",
            Wallet.Of(Server, owner),
            Server.Profile(owner.UserId).DataVersion,
            await owner.Player.Get<JToken>($"/extension/teams/load/{things["{team}"]}"),
            // Others may ask to join; only the owner's own place in the team is the owner's.
            (await owner.Player.Get<JArray>($"/extension/teams/members/{things["{team}"]}"))
                .Where(relation => relation.Value<string>("UserId") == owner.UserId)
                .Single(),
            await owner.Player.Get<JToken>("/extension/general/inbox-prizes/fetch?offset=0&count=10"),
            await owner.Player.Get<JToken>($"/api/payment/get/{things["{payment}"]}"),
            (await owner.Player.Get<JArray>("/extension/friendly-match/invitation/all")).Single(invitation =>
                invitation.Value<string>("id") == things["{invitation}"]
            )
        );
    }

    /// <summary>
    /// Shows at most 60 findings, but the message gives the full count.
    /// </summary>
    private static void Clear(Findings faults) =>
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n" + string.Join("\n", faults.Take(60)));

    /// <summary>
    /// The part about races is left out when their number is zero.
    /// </summary>
    private void Report(int routes, int requests, int races = 0) =>
        output.WriteLine(
            $"{routes} routes, {requests} requests" + (races > 0 ? $", {races} races of {Copies}" : "")
        );
}

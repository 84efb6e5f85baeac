namespace Tavorin.LocalServer.Tests;

/// <summary>
/// A player with something of everything: money, claims waiting, a prize, a paid payment and one waiting in the browser, a sign-in page open, a team it leads,
/// a search for a match and an invitation from a friend. Fills the braces of a <see cref="Sample"/>.
/// </summary>
internal sealed record Holdings(
    ApiCaller Player,
    ApiCaller Other,
    string Device,
    Dictionary<string, string> Things
)
{
    /// <summary>The braces that name what only its owner may touch.</summary>
    public static readonly string[] Private = ["{prize}", "{payment}", "{tracker}", "{invitation}"];

    private static int titles;

    public string UserId => Player.UserId;

    public BingoUserProfile Profile(TestServer server) => server.Profile(UserId);

    public static async Task<Holdings> Arrange(TestServer server)
    {
        var device = $"trial-device-{Interlocked.Increment(ref titles)}";
        server.AddAccount(device, Rich);
        var player = server.AddPlayer(Rich);
        var other = server.AddPlayer();
        var title = $"Tea house {Interlocked.Increment(ref titles)}";

        var team = await player.Post<Team>(
            "/extension/teams/create",
            new TeamSettings(title, "Tea at dusk", true, "icon_1", 0)
        );
        var payment = await BrowserPayments.Paid(player);
        var pending = await BrowserPayments.Request(player);
        var signIn = await player.Post<JToken>(
            "/api/users/request-google-token",
            new { CallbackUrl = "game://back" }
        );
        var invitation = await other.Post<string>(
            "/extension/friendly-match/invitation/create",
            new CreateInvitationRequest([player.UserId], ["normal"], null)
        );
        var tracker = await player.Post<BingoMatchMakingTracker>(
            "/extension/matchmaking/request-v2",
            new FindMatchRequest("rookie", ["normal"], null, null)
        );
        var events = await player.Get<JArray>("/extension/general/game-events/active");
        var challenges = await player.Get<JArray>("/extension/general/challenge/active-events");

        return new(
            player,
            other,
            device,
            new()
            {
                ["{me}"] = player.UserId,
                ["{token}"] = player.Token!,
                ["{other}"] = other.UserId,
                ["{otherName}"] = server.Profile(other.UserId).InternalProfile?.Name ?? other.UserId,
                ["{device}"] = device,
                ["{title}"] = $"{title} again",
                ["{prize}"] = server
                    .SendPrize(player.UserId, new PrizeItem { type = ItemType.Coins, amount = 5 })
                    .ToString(),
                ["{payment}"] = payment.Id,
                ["{page}"] = new Uri(payment.PaymentUrl).Segments[^1],
                ["{pendingPage}"] = new Uri(pending.PaymentUrl).Segments[^1],
                ["{signIn}"] = signIn.Value<string>("state")!,
                ["{team}"] = team.Id.ToString(),
                ["{invitation}"] = invitation,
                ["{tracker}"] = tracker.id,
                // A room's address is no secret: the room itself lets in only its players.
                ["{room}"] = tracker.id,
                ["{friendlyRoom}"] = invitation,
                ["{event}"] = events.FirstOrDefault()?.Value<string>("id") ?? "none",
                ["{challenge}"] = challenges.FirstOrDefault()?.Value<string>("id") ?? "none",
            }
        );
    }

    /// <summary>The sample with this player's things in its braces.</summary>
    public Request Fill(RouteCase route, Sample sample, string? token) =>
        new(
            route.Method,
            Fill(sample.Path, escape: true),
            sample.Body is null ? null : Fill(sample.Body, escape: false),
            token
        )
        {
            MayWait = sample.MayWait,
            IsForm = sample.IsForm,
        };

    /// <summary>The same things, seen from another player who names them: the caller is this one too.</summary>
    public Holdings AsVictim() => this with { Things = new(Things) { ["{other}"] = UserId } };

    public string Fill(string text, bool escape) =>
        Things.Aggregate(
            text,
            (filled, thing) =>
                filled.Replace(thing.Key, escape ? Uri.EscapeDataString(thing.Value) : thing.Value)
        );

    private static void Rich(BingoUserProfile profile)
    {
        (profile.Coins, profile.Keys, profile.Trophies, profile.Level, profile.Stars) = (
            100_000,
            1000,
            100,
            5,
            1
        );
        profile.ReferredCount = 1;
    }
}

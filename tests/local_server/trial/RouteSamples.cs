/*
 * Supplies one well-formed request for a route of the server, as a template whose braced words are
 * to be replaced with real values before it is sent. Find takes a RouteCase and looks up its Key
 * in Table; failing that, it derives a path from the pattern for two kinds of GET route, and
 * otherwise returns null. The Sample that comes back tells from the shape of its body whether it
 * is a form or JSON, and searches its unfilled path and body for the words listed in
 * Holdings.Private. Table is shared static state, so callers should only read it.
 */
namespace Tavorin.LocalServer.Tests;

/// <summary>
/// What each route's own player sends when all is well. A word in braces names one of the caller's things
/// (<see cref="Holdings"/>). A route that takes a body, a value in its path or a query has a line here; the
/// sweep fails on any route of the server that needs one and has none.
/// </summary>
internal static class RouteSamples
{
    /// <summary>
    /// The prefix ends in a slash, so what is appended must not begin with one: General +
    /// "buy-chest" gives /extension/general/buy-chest. It stands in both the key and the path of a
    /// line, so changing it moves both together, and the keys still have to equal the patterns that
    /// the server registers.
    /// </summary>
    private const string General = "/extension/general/";
    /// <summary>
    /// Keys that use a prefix are interpolated strings, while paths are joined with a plus sign.
    /// That is why a parameter has doubled braces in a key and single ones in a path: the key
    /// {Friendly}room-url/{{id}} comes out ending in room-url/{id}, as the route's pattern does,
    /// while the path keeps {friendlyRoom} as a word to be filled later. Single braces in an
    /// interpolated key would be read as a C# expression.
    /// </summary>
    private const string Friendly = "/extension/friendly-match/";
    /// <summary>
    /// Besides building keys and paths, this prefix decides in Find which GET routes may do without
    /// a line in Table. A pattern that starts with it and ends in /{id} gets {team} in place of
    /// {id}, so /extension/teams/load/{id} becomes /extension/teams/load/{team}. A POST under the
    /// same prefix gets no such help and needs its own line.
    /// </summary>
    private const string Teams = "/extension/teams/";
    /// <summary>
    /// One body serves both create and edit, so a change here alters both requests. The raw string
    /// is not interpolated: its outer braces are JSON, and {title} stays in the text as a word to
    /// be filled. The quotes around {title} belong to the template, so the value put there has to
    /// be fit for the inside of a JSON string.
    /// </summary>
    private const string Team =
        """{"title":"{title}","slogan":"Tea at dusk","public":true,"iconId":"icon_1","minLevel":0}""";

    /// <summary>
    /// Each key must equal RouteCase.Key letter for letter: the method in capitals, a space, then
    /// the pattern with the server's own parameter names. A key with {name} where the server has
    /// {id} is simply not found. The indexer form of the initializer lets a repeated key replace
    /// the earlier line without an error. A line here wins over both fallbacks in Find, which is
    /// how inbox-prizes/fetch gets its offset and count: its pattern has no braces, so without the
    /// line Find would return the bare path. Lines marked MayWait are the three that track a search
    /// or an invitation.
    /// </summary>
    public static readonly Dictionary<string, Sample> Table = new()
    {
        ["GET /api/general/catalog/{segment}"] = new("/api/general/catalog/default?afterVersion=0"),
        ["GET /api/general/remote-settings/{segment}"] = new("/api/general/remote-settings/default"),
        ["POST /api/general/check-version"] = new("/api/general/check-version", """{"Version":"1.0.0"}"""),
        ["POST /api/general/events/check-online-receivers"] = new(
            "/api/general/events/check-online-receivers",
            """["{other}"]"""
        ),
        ["POST /api/general/purchases/verify"] = new(
            "/api/general/purchases/verify",
            """{"sku":"coins_pouch","market":"myket","token":"receipt-1"}"""
        ),
        ["GET /api/leaderboard/{id}/range"] = new(
            "/api/leaderboard/global/range?offset=0&count=10&ascending=false"
        ),
        ["GET /api/leaderboard/{id}/around"] = new("/api/leaderboard/global/around?userId={me}&sideCount=2"),
        ["GET /api/leaderboard/{id}/position"] = new(
            "/api/leaderboard/global/position?userId={me}&defaultScore=0"
        ),
        ["GET /api/leaderboard/{id}/count"] = new("/api/leaderboard/global/count?minScore=0&maxScore=1000"),
        ["POST /api/matchmaking/cancel"] = new("/api/matchmaking/cancel", """{"trackerId":"{tracker}"}"""),
        ["POST /api/matchmaking/track"] = new("/api/matchmaking/track", """{"trackerId":"{tracker}"}""")
        {
            MayWait = true,
        },
        ["GET /api/payment/consume/{id}"] = new("/api/payment/consume/{payment}"),
        ["GET /api/payment/get/{id}"] = new("/api/payment/get/{payment}"),
        ["GET /api/payment/verify/{id}"] = new("/api/payment/verify/{payment}"),
        ["POST /api/payment/request"] = new(
            "/api/payment/request",
            """{"sku":"coins_pouch","callbackUrl":"game://back","gateway":null}"""
        ),
        ["POST /api/users/change-name"] = new("/api/users/change-name", """{"Name":"{title}"}"""),
        ["POST /api/users/consume-google-token-request"] = new(
            "/api/users/consume-google-token-request",
            """{"State":"unknown-state"}"""
        ),
        ["POST /api/users/find"] = new("/api/users/find", """{"method":"uuid","value":"{device}"}"""),
        ["POST /api/users/link-google"] = new("/api/users/link-google", """{"IdToken":"{title}"}"""),
        ["POST /api/users/login"] = new(
            "/api/users/login",
            """{"userId":"{me}","password":"wrong","uuid":"{device}","otp":false,"platform":"linux","clientVersion":"1.0.0"}"""
        ),
        ["POST /api/users/renew-token"] = new(
            "/api/users/renew-token",
            """{"token":"{token}","refreshToken":"unknown","clientVersion":"1.0.0"}"""
        ),
        ["POST /api/users/request-google-token"] = new(
            "/api/users/request-google-token",
            """{"CallbackUrl":"game://back"}"""
        ),
        ["POST /api/users/request-otp"] = new(
            "/api/users/request-otp",
            """{"userId":"{me}","method":"uuid","uuid":"{device}"}"""
        ),
        ["POST /api/users/sign-up"] = new("/api/users/sign-up", """{"uuid":"{device}-new"}"""),
        ["POST /api/users/update-fcm-token"] = new("/api/users/update-fcm-token", "\"push-token\""),
        ["GET /api/users/profile/public/{id}"] = new("/api/users/profile/public/{other}"),
        ["POST /api/users/profile/public/get-batch"] = new(
            "/api/users/profile/public/get-batch",
            """["{other}","{me}"]"""
        ),
        [$"POST {Friendly}invitation/accept"] = new(
            Friendly + "invitation/accept",
            """{"trackerId":"{invitation}","cardIds":["normal"],"sphereId":null}"""
        ),
        [$"POST {Friendly}invitation/cancel"] = new(Friendly + "invitation/cancel", "\"{invitation}\""),
        [$"POST {Friendly}invitation/create"] = new(
            Friendly + "invitation/create?private=false",
            """{"userIds":["{other}"],"cardIds":["normal"],"sphereId":null}"""
        ),
        [$"POST {Friendly}invitation/early-start"] = new(
            Friendly + "invitation/early-start",
            "\"{invitation}\""
        ),
        [$"POST {Friendly}invitation/reject"] = new(Friendly + "invitation/reject", "\"{invitation}\""),
        [$"GET {Friendly}room-url/{{id}}"] = new(Friendly + "room-url/{friendlyRoom}"),
        [$"POST {Friendly}track"] = new(
            Friendly + "track",
            """{"trackerId":"{invitation}","maxWait":"00:00:00"}"""
        )
        {
            MayWait = true,
        },
        ["POST /extension/friends/add"] = new("/extension/friends/add", "\"{other}\""),
        ["POST /extension/friends/check-online"] = new("/extension/friends/check-online", """["{other}"]"""),
        ["POST /extension/friends/find"] = new("/extension/friends/find", "\"{otherName}\""),
        ["DELETE /extension/friends/{id}"] = new("/extension/friends/{other}"),
        [$"POST {General}buy-booster"] = new(
            General + "buy-booster",
            """{"sku":"battery_single","market":"cafebazaar","token":"receipt-2"}"""
        ),
        [$"POST {General}buy-chest"] = new(General + "buy-chest", """{"id":"copper"}"""),
        [$"POST {General}buy-coin-package"] = new(
            General + "buy-coin-package",
            """{"sku":"coins_bag","market":"myket","token":"receipt-3"}"""
        ),
        [$"POST {General}buy-inventory-item"] = new(General + "buy-inventory-item", "\"avatar_boy_02\""),
        [$"GET {General}challenge/reset-challenge-fails/{{id}}"] = new(
            General + "challenge/reset-challenge-fails/{challenge}"
        ),
        [$"GET {General}challenge/user-data/{{id}}"] = new(General + "challenge/user-data/{challenge}"),
        [$"GET {General}claim-challenge-prize/claim/{{id}}"] = new(
            General + "claim-challenge-prize/claim/{challenge}"
        ),
        [$"POST {General}claim-free-reward"] = new(General + "claim-free-reward", """{"id":"tutorial"}"""),
        [$"POST {General}convert-currency"] = new(
            General + "convert-currency",
            """{"type":"Keys","amount":50}"""
        ),
        [$"POST {General}equip-inventory-item"] = new(General + "equip-inventory-item", "\"avatar_boy_01\""),
        [$"POST {General}unequip-inventory-item"] = new(
            General + "unequip-inventory-item",
            "\"avatar_boy_01\""
        ),
        [$"GET {General}faq/{{name}}"] = new(General + "faq/basicPagePersian"),
        [$"GET {General}game-events/id/{{id}}"] = new(General + "game-events/id/{event}"),
        [$"GET {General}game-events/user-data/{{id}}"] = new(General + "game-events/user-data/{event}"),
        [$"GET {General}inbox-prizes/claim/{{id}}"] = new(General + "inbox-prizes/claim/{prize}"),
        [$"GET {General}inbox-prizes/fetch"] = new(General + "inbox-prizes/fetch?offset=0&count=10"),
        [$"POST {General}start-session"] = new(
            General + "start-session",
            """{"segment":"default","version":"1.0.0"}"""
        ),
        [$"POST {General}update-tutorial-step"] = new(General + "update-tutorial-step", "1"),
        [$"POST {General}use-gift-code"] = new(General + "use-gift-code", """{"code":"TAVORIN"}"""),
        [$"POST {General}use-referral-code"] = new(General + "use-referral-code", """{"code":"sim001"}"""),
        ["GET /extension/inbox-messages/load"] = new("/extension/inbox-messages/load?afterId=0"),
        ["POST /extension/matchmaking/cancel"] = new(
            "/extension/matchmaking/cancel",
            """{"trackerId":"{tracker}"}"""
        ),
        ["POST /extension/matchmaking/request-v2"] = new(
            "/extension/matchmaking/request-v2",
            """{"tableId":"rookie","cardIds":["normal"],"sphereId":null,"eventId":null}"""
        ),
        ["GET /extension/matchmaking/room-url/{id}"] = new("/extension/matchmaking/room-url/{room}"),
        ["POST /extension/matchmaking/track-v2"] = new(
            "/extension/matchmaking/track-v2",
            """{"trackerId":"{tracker}","maxWait":"00:00:00"}"""
        )
        {
            MayWait = true,
        },
        [$"POST {Teams}create"] = new(Teams + "create", Team),
        [$"POST {Teams}edit/{{id}}"] = new(Teams + "edit/{team}", Team),
        [$"POST {Teams}invite/cancel/{{id}}"] = new(Teams + "invite/cancel/{team}", "\"{other}\""),
        [$"POST {Teams}invite/create/{{id}}"] = new(Teams + "invite/create/{team}", "\"{other}\""),
        [$"POST {Teams}invite/respond/{{id}}"] = new(Teams + "invite/respond/{team}", "true"),
        [$"POST {Teams}kick/{{id}}"] = new(Teams + "kick/{team}", "\"{other}\""),
        [$"POST {Teams}request/respond/{{id}}"] = new(
            Teams + "request/respond/{team}",
            """{"targetUserId":"{other}","accept":true}"""
        ),
        [$"POST {Teams}search"] = new(Teams + "search", "\"Tea\""),
        ["GET /local/google/{state}"] = new("/local/google/unknown-state"),
        ["POST /local/google/{state}"] = new("/local/google/{signIn}", "identity=tester"),
        ["GET /local/news/{name}"] = new("/local/news/welcome"),
        ["GET /local/payment/{token}"] = new("/local/payment/{page}"),
        ["POST /local/payment/{token}"] = new("/local/payment/{pendingPage}", "choice=pay"),
    };

    /// <summary>The team routes that name only the team: delete, leave, load and the like.</summary>
    public static Sample? Find(RouteCase route) =>
        Table.GetValueOrDefault(route.Key)
        ?? (
            route.Pattern.StartsWith(Teams, StringComparison.Ordinal)
            && route.Pattern.EndsWith("/{id}", StringComparison.Ordinal)
            && route.Method == HttpMethod.Get
                ? new Sample(route.Pattern.Replace("{id}", "{team}"))
                : null
        )
        ?? (
            route.Method == HttpMethod.Get && !route.Pattern.Contains('{') ? new Sample(route.Pattern) : null
        );
}

/// <summary>A request as its own player sends it, before the braces are filled.</summary>
internal sealed record Sample(string Path, string? Body = null)
{
    /// <summary>Follows a search: once it has told the news, it may wait for more on the clock.</summary>
    public bool MayWait { get; init; }

    /// <summary>
    /// Judged by shape alone, on the body before its words are filled: it must hold an equals sign
    /// and not begin with a brace. So choice=pay is a form, while a JSON object stays JSON even if
    /// one of its values holds an equals sign. The brace test does not cover other JSON: an array
    /// or a quoted string with an equals sign in it would count as a form. A form that began with a
    /// word in braces would count as JSON, so a form should start with a plain field name.
    /// </summary>
    public bool IsForm => Body is not null && !Body.StartsWith('{') && Body.Contains('=');

    /// <summary>
    /// Whatever body is not a form counts as JSON, including bare values such as 1, true or a
    /// quoted id, and also an empty string. With no body at all both this and IsForm are false, so
    /// the two are never true together but may both be false.
    /// </summary>
    public bool IsJson => Body is not null && !IsForm;

    /// <summary>Whether it names something that only its owner may touch.</summary>
    public bool IsPrivate => $"{Path} {Body}" is var text && Holdings.Private.Any(text.Contains);
}

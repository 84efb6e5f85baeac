/*
 * Turns one well-formed request into a lazy stream of copies, each spoilt in one place, with a
 * label for the place and flags that tell a test what to hold against the answer. Of is the way
 * in: it spoils the path and query first, then the body, either as a form or as JSON. A body that
 * is not marked as a form must parse as JSON. The helpers edit copies, so no mutation carries the
 * damage of another. Nothing is sent or judged here.
 */
using System.Numerics;
using Newtonsoft.Json;

namespace Tavorin.LocalServer.Tests;

/// <summary>
/// A request that has been spoilt in one place, whether a number was made impossible there, and whether it
/// must leave every wallet as it was even when it is answered as a success.
/// </summary>
internal sealed record Mutation(
    string Where,
    Request Request,
    bool IsImpossibleNumber,
    bool KeepsWallets = false
);

/// <summary>The ways a body, a value in a path or a query can be spoilt, one place at a time.</summary>
internal static class Mutations
{
    /// <summary>Not JSON, or nothing like the shape asked for.</summary>
    private static readonly string[] Garbage =
    [
        "",
        "{",
        "}",
        "[[1]]",
        "{} trailing",
        "'single'",
        "\0",
        "\uFEFF{}",
        "{\"a\":1,\"a\":2}",
        new string('[', 500),
        new string(' ', 60_000),
        "<xml/>",
    ];

    /// <summary>
    /// Put in place of the whole body and of each token inside it. The flag is only half the
    /// answer: Of keeps it where the sample held a number and drops it elsewhere. Zero is left
    /// unflagged, while 2147483648 is flagged as one past the largest int. The tokens are shared by
    /// every request, so they must not be changed or attached to a tree.
    /// </summary>
    private static readonly (string Label, JToken Value, bool IsImpossibleNumber)[] Values =
    [
        ("null", JValue.CreateNull(), false),
        ("true", true, false),
        ("{}", new JObject(), false),
        ("[]", new JArray(), false),
        ("[null]", new JArray(JValue.CreateNull()), false),
        ("empty", "", false),
        ("blank", "   ", false),
        ("long text", new string('x', 20_000), false),
        ("control marks", "\0\u202e\u200c", false),
        ("0", 0, false),
        ("-1", -1, true),
        ("int max + 1", 2147483648L, true),
        ("int min - 1", -2147483649L, true),
        ("long max", long.MaxValue, true),
        ("long min", long.MinValue, true),
        ("past long", new JValue(BigInteger.Parse("99999999999999999999")), true),
        ("1e308", 1e308, true),
        ("-1e308", -1e308, true),
        ("0.5", 0.5, true),
        ("NaN", double.NaN, true),
        ("Infinity", double.PositiveInfinity, true),
        ("-1 as text", "-1", true),
        ("long max as text", long.MaxValue.ToString(), true),
        ("negative span", "-1.00:00:00", true),
        ("longest span", TimeSpan.MaxValue.ToString(), true),
        ("span past its size", "99999999999.00:00:00", true),
    ];

    /// <summary>
    /// Plain text here, escaped in OfPath, so the nul travels as %00 and the quote stays inside one
    /// segment. Escaping leaves the two dots alone, so in a path they are folded away with the
    /// segment before them when the address is parsed.
    /// </summary>
    private static readonly (string Label, string Value, bool IsImpossibleNumber)[] PathValues =
    [
        ("-1", "-1", true),
        ("0", "0", false),
        ("int max + 1", "2147483648", true),
        ("long max", "9223372036854775807", true),
        ("past long", "99999999999999999999", true),
        ("1e400", "1e400", true),
        ("NaN", "NaN", true),
        ("hex", "0x10", true),
        ("blank", " ", false),
        ("nul", "\0", false),
        ("dots", "..", false),
        ("quote", "'; DROP TABLE players; --", false),
        ("long", new string('7', 3000), true),
        ("bidi", "\u202e", false),
        ("event board", GameEvent.leaderboardIdPrefix + "nothing", false),
    ];

    /// <summary>
    /// Nothing is parsed until the result is enumerated, so a malformed sample throws in the
    /// caller's loop. The body {"a":1} gives 66 mutations besides those of the path: 12 of garbage,
    /// 26 of the whole body, one with a left out, 26 with a replaced and one with an unknown field.
    /// </summary>
    public static IEnumerable<Mutation> Of(RouteCase route, Request request)
    {
        foreach (var mutation in OfPath(route, request))
            yield return mutation;
        if (request.IsForm)
        {
            foreach (var mutation in OfForm(request))
                yield return mutation;
            // A form such as a=b is not JSON, and the parsing below would throw on it.
            yield break;
        }
        if (request.Body is null)
            yield break;

        foreach (var garbage in Garbage)
            yield return new("not JSON", request with { Body = garbage }, false);
        // Putting -1 in place of the body 5 is an impossible number; in place of {"a":1} it is
        // only a wrong shape, so the flag is dropped.
        var isNumberBody = JToken.Parse(request.Body).Type is JTokenType.Integer or JTokenType.Float;
        foreach (var (label, value, impossible) in Values)
            yield return new(
                $"body {label}",
                request with
                {
                    Body = Write(value),
                },
                impossible && isNumberBody
            );

        var sample = JToken.Parse(request.Body);
        // The scan yields the root and every token below it. The root's path is empty and is
        // filtered out, as the whole body was replaced above and a root can be neither removed nor
        // replaced. {"a":[1]} leaves a and a[0]. Paths are kept, not tokens, because each mutation
        // finds its place again in its own clone.
        var places = sample
            .SelectTokens("..*")
            .Select(token => token.Path)
            .Where(path => path.Length > 0)
            .ToList();
        foreach (var place in places)
        {
            yield return new(
                $"{place} left out",
                request with
                {
                    Body = Write(Without(sample, place)),
                },
                false
            );
            // A text made of digits is only a text: an impossible number is one where a number belongs.
            var isNumber = sample.SelectToken(place)!.Type is JTokenType.Integer or JTokenType.Float;
            // With {"n":5}, n set to -1 is flagged and n set to null is not; with {"n":"5"}
            // neither is.
            foreach (var (label, value, impossible) in Values)
                yield return new(
                    $"{place} {label}",
                    request with
                    {
                        Body = Write(Replaced(sample, place, value)),
                    },
                    impossible && isNumber
                );
        }
        // An array or a bare value has no fields to add to. The copy keeps the sample whole.
        if (sample is JObject shape)
            yield return new(
                "unknown field",
                request with
                {
                    Body = Write(new JObject(shape) { ["extra"] = 1 }),
                },
                false
            );
    }

    /// <summary>
    /// A page's form spoilt as a browser, or a caller posing as one, could: fields left out, repeated, given
    /// shapes a form has not, huge and badly encoded. A page only moves money through the game's own calls.
    /// </summary>
    private static IEnumerable<Mutation> OfForm(Request request)
    {
        // A request marked as a form must have a body, since the fields to spoil are read from it.
        var pairs = request.Body!.Split('&');
        // Sent raw, without escaping, so that the broken percent codes arrive as written.
        string[] whole =
        [
            "",
            "=",
            "&",
            "&&&=&=",
            "=pay",
            "%",
            "%zz",
            "%FF%FE%00",
            "%C3%28=%E2%82",
            "\0\uFFFF",
            "extra=1",
            new string('&', 60_000),
            .. Garbage,
        ];
        foreach (var body in whole)
            yield return Form("form " + Describe(body), request, body);
        // The body is untouched: Probe takes the content type from IsForm, so only the header
        // changes.
        yield return new("form sent as JSON", request with { IsForm = false }, false, KeepsWallets: true);

        foreach (var field in pairs.Select(pair => pair.Split('=')[0]))
        {
            // Drops each pair of that name, so the spoilt text alone speaks for the field. For
            // a=1&b=2 and the spoilt text a=, the body sent is a=&b=2.
            var others = pairs.Where(pair => pair.Split('=')[0] != field);
            // Whole pairs rather than values, so that the name can be spoilt too. The repeated %25
            // takes 60,000 characters to send and decodes to 20,000; the 70,000 letters go past
            // the 65,536 bytes from which Probe reads a dropped connection as a 413.
            string[] values =
            [
                field,
                $"{field}=",
                $"{field}=+",
                $"{field}[]=pay",
                $"{field}[0]=pay",
                $"{field}={{}}",
                $"{field}=%5B1%5D",
                $"{field}=null",
                $"{field}=pay&{field}=cancel",
                $"{field}=-1",
                $"{field}=99999999999999999999",
                $"{field}={long.MaxValue}",
                $"{field}=%",
                $"{field}=%G0",
                $"{field}=%FF%FE",
                $"{field}=%ED%A0%80",
                $"{field}=%00",
                $"{field}=%E2%80%AE",
                $"{field}=" + new string('x', 20_000),
                $"{field}=" + string.Concat(Enumerable.Repeat("%25", 20_000)),
                $"{field}=" + new string('x', 70_000),
                $"{field.ToUpperInvariant()}=tester",
            ];
            foreach (var value in values)
                yield return Form(
                    $"{field} {Describe(value)}",
                    request,
                    string.Join('&', others.Prepend(value))
                );
        }

        static Mutation Form(string where, Request request, string body) =>
            new(where, request with { Body = body }, false, KeepsWallets: true);

        // Keeps labels readable. The length tells apart long bodies with the same beginning, such
        // as the 20,000 and 70,000 letters.
        static string Describe(string body) => body.Length > 40 ? $"{body[..20]}…({body.Length})" : body;
    }

    /// <summary>Each value after the route's own words in the path, and each in the query, spoilt.</summary>
    private static IEnumerable<Mutation> OfPath(RouteCase route, Request request)
    {
        // The pattern always matches and only names the array. Without a question mark the query
        // is empty.
        var (path, query) =
            request.Path.Split('?') is var parts && parts.Length > 1 ? (parts[0], parts[1]) : (parts[0], "");
        // The leading slash makes an empty first segment: in /api/users/7 the 7 has index 3, and
        // ValueSegments must count the same way.
        var segments = path.Split('/');
        // Splitting an empty text would give one empty pair, and so a query the sample never had.
        var pairs = query.Length == 0 ? [] : query.Split('&');
        foreach (var (label, value, impossible) in PathValues)
        {
            var escaped = Uri.EscapeDataString(value);
            foreach (var index in route.ValueSegments)
            {
                var spoilt = segments.ToArray();
                spoilt[index] = escaped;
                // Flagged only where the sample's own value reads as a long: 0x10 counts in place
                // of 7, but not in place of a name.
                yield return new(
                    $"path {label}",
                    request with
                    {
                        Path = string.Join('/', spoilt) + Query(pairs),
                    },
                    impossible && long.TryParse(segments[index], out _)
                );
            }
            for (var index = 0; index < pairs.Length; index++)
            {
                var spoilt = pairs.ToArray();
                // The name stays and only the value changes: page=2 becomes page=-1.
                spoilt[index] = $"{pairs[index].Split('=')[0]}={escaped}";
                yield return new(
                    $"query {pairs[index]} {label}",
                    request with
                    {
                        Path = path + Query(spoilt),
                    },
                    impossible && long.TryParse(pairs[index].Split('=')[^1], out _)
                );
            }
        }
    }

    private static string Query(string[] pairs) => pairs.Length == 0 ? "" : "?" + string.Join('&', pairs);

    /// <summary>
    /// Json.NET does not let a value be taken out of its property, so the property goes as a whole.
    /// An array element goes alone, and those after it move down by one.
    /// </summary>
    private static JToken Without(JToken sample, string place)
    {
        var copy = sample.DeepClone();
        var token = copy.SelectToken(place)!;
        if (token.Parent is JProperty property)
            property.Remove();
        else
            token.Remove();
        return copy;
    }

    /// <summary>
    /// The value is cloned so that the shared token in Values never gains a parent.
    /// </summary>
    private static JToken Replaced(JToken sample, string place, JToken value)
    {
        var copy = sample.DeepClone();
        copy.SelectToken(place)!.Replace(value.DeepClone());
        return copy;
    }

    /// <summary>
    /// Json.NET's writer puts NaN and Infinity in quotes by default, so those two go out as text.
    /// </summary>
    private static string Write(JToken token) => token.ToString(Formatting.None);
}

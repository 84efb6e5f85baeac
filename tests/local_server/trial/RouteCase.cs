using Microsoft.AspNetCore.Routing;

namespace Tavorin.LocalServer.Tests;

/// <summary>One route of the server, as its own table of routes holds it.</summary>
internal sealed record RouteCase(HttpMethod Method, string Pattern, Access? Access)
{
    public string Key => $"{Method} {Pattern}";

    /// <summary>A socket upgrade or the catch-all, which checks what it is handed itself.</summary>
    public bool IsRaw => Access is null;

    public bool NeedsSession => Access == LocalServer.Access.Player;

    public bool TakesBody => Method == HttpMethod.Post;

    /// <summary>The names in braces of the pattern.</summary>
    public IEnumerable<string> Parameters =>
        System
            .Text.RegularExpressions.Regex.Matches(Pattern, "{([^}]*)}")
            .Select(match => match.Groups[1].Value);

    /// <summary>Where the path holds a value that the caller chose.</summary>
    public IEnumerable<int> ValueSegments =>
        Pattern
            .Split('/')
            .Select((segment, index) => (segment, index))
            .Where(part => part.segment.StartsWith('{'))
            .Select(part => part.index);

    public override string ToString() => Key;

    public static List<RouteCase> Of(TestServer server) =>
        [
            .. from endpoint in server.Get<EndpointDataSource>().Endpoints.OfType<RouteEndpoint>()
            let access = endpoint.Metadata.OfType<Access>().Cast<Access?>().FirstOrDefault()
            from method in endpoint.Metadata.GetMetadata<HttpMethodMetadata>()?.HttpMethods ?? ["GET"]
            orderby endpoint.RoutePattern.RawText, method
            select new RouteCase(HttpMethod.Parse(method), endpoint.RoutePattern.RawText!, access),
        ];
}

namespace Tavorin.Testing;

/// <summary>A request as it reached a <see cref="ScriptedPeer"/>; the target is the path and query, unparsed.</summary>
public sealed record PeerRequest(
    string Method,
    string Target,
    IReadOnlyDictionary<string, string> Headers,
    string Body
)
{
    public string Path => Target.Split('?')[0];

    /// <summary>The request on one line, to compare with literal text.</summary>
    public override string ToString() => $"{Method} {Target} {Body}".TrimEnd();
}

/// <summary>A scripted answer, withheld until <paramref name="After"/> completes if that is given.</summary>
public sealed record PeerReply(string Body, int Status = 200, Task? After = null);

namespace QuorvelSdk.Models;

/// <summary>A backend failure as a plain value, and the body of the server's error replies.</summary>
public record struct ApiError(int code, string? name, string? message)
{
    public readonly ApiException GetException() => new(code, name ?? "", message ?? "");

    public readonly string ToDetailedString() => FormattableString.Invariant($"{code} - {name} - {message}");
}

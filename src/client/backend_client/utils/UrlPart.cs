namespace QuorvelSdk.Utils;

/// <summary>Escapes what goes into a request's address, so that an id cannot steer the request elsewhere.</summary>
public static class UrlPart
{
    /// <summary>One segment of a path. "." and ".." cannot be escaped, and are refused.</summary>
    public static string Segment(object? id)
    {
        var segment = Value(id);
        return segment is "." or ".."
            ? throw new ApiException("invalid-id", Phrases.Get("Something went wrong!"))
            : segment;
    }

    /// <summary>One value of a query, written the same way in every culture.</summary>
    public static string Value(object? value) =>
        Uri.EscapeDataString(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
}

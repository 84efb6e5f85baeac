namespace QuorvelSdk.Models;

/// <summary>The one error of every backend call. Its message is ready to be shown to the player.</summary>
public sealed class ApiException(int statusCode, string name, string message) : Exception(message)
{
    private const int BadRequest = 400;

    public ApiException(string name, string message)
        : this(BadRequest, name, message) { }

    /// <summary>The HTTP status of the reply, or a negative code when the client itself gave up.</summary>
    public int StatusCode { get; set; } = statusCode;

    /// <summary>A machine-readable name such as "unknown-error".</summary>
    public string Name { get; set; } = name;

    public ApiError GetApiError() => new(StatusCode, Name, Message);
}

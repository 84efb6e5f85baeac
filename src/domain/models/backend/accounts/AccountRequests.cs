namespace QuorvelSdk.Models;

/// <summary>Asks which account a device or a Google identity belongs to.</summary>
public sealed record FindUserRequest(string method, string? value)
{
    public const string ByDevice = "uuid";
    public const string ByGoogle = "googleIdToken";
}

/// <summary>Asks for a one-time password, with either the device or a Google id token as proof.</summary>
public sealed record OtpRequest(string userId, string method, string? uuid = null, string? idToken = null)
{
    public const string ByDevice = "uuid";
    public const string ByGoogle = "google";

    // The JSON writer finds these by name: only the proof that belongs to the method is sent.
    public bool ShouldSerializeuuid() => method == ByDevice;

    public bool ShouldSerializeidToken() => method == ByGoogle;
}

/// <summary>Asks for a new account bound to a device.</summary>
public sealed record SignUpRequest(string uuid);

/// <summary>Trades a password, or a one-time password when <c>otp</c> is set, for tokens.</summary>
public sealed record LoginRequest(
    string userId,
    string? password,
    string uuid,
    bool otp,
    string platform,
    string clientVersion
);

/// <summary>Trades a token pair for a fresh one.</summary>
public sealed record RenewTokenRequest(string? token, string? refreshToken, string clientVersion);

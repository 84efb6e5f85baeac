namespace QuorvelSdk.Models;

/// <summary>The account that was looked for; no id when there is none.</summary>
public sealed record FindUserReply(
    [property: JsonProperty(NullValueHandling = NullValueHandling.Ignore)] string? userId
);

/// <summary>A password that works once.</summary>
public sealed record OtpReply(string? tempPassword);

/// <summary>The credentials of a new account.</summary>
public sealed record SignUpReply(string? userId, string? password);

/// <summary>The reply to a login or a renewal; <c>expiresIn</c> is in seconds.</summary>
public sealed record TokenReply(string? token, string? refreshToken, long? expiresIn);

/// <summary>Where the browser signs in, and the state with which the outcome is collected.</summary>
public sealed record GoogleSignInReply(string? state, string? url);

/// <summary>The outcome of a browser sign-in; no token when the player did not finish it.</summary>
public sealed record GoogleTokenReply(string? idToken);

namespace Tavorin.LocalServer;

/// <summary>Every way of saying no; each feature folder adds its own.</summary>
public static partial class Refusals
{
    public static Refusal Malformed =>
        new(400, "bad-request", "The request could not be understood.", "این درخواست معتبر نیست.");

    /// <summary>The only 401: the client logs out on it.</summary>
    public static Refusal DeadSession =>
        new(
            401,
            "unauthorized",
            "Your session has ended. Please sign in again.",
            "باید دوباره وارد حسابت بشی."
        );

    public static Refusal WrongApiKey =>
        new(
            403,
            "invalid-api-key",
            "This copy of the game may not use this server.",
            "این نسخه از بازی اجازه‌ی اتصال به این سرور رو نداره."
        );

    public static Refusal Forbidden =>
        new(403, "forbidden", "You are not allowed to do that.", "اجازه‌ی این کار رو نداری.");

    public static Refusal NotFound => new(404, "not-found", "We couldn't find that.", "چیزی پیدا نشد.");

    public static Refusal ServerFault =>
        new(500, "server-error", "Something went wrong on the server.", "یه مشکلی توی سرور پیش اومد.");
}

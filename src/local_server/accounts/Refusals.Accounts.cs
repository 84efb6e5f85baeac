/*
 * Builds the refusals thrown by login and Google sign-in, each with an HTTP status, a code and a
 * message in English and Persian.
 */
namespace Tavorin.LocalServer;

public static partial class Refusals
{
    public static Refusal WrongCredentials =>
        new(
            403,
            "invalid-credentials",
            "We couldn't sign you in to that account.",
            "ورود به این حساب ممکن نشد."
        );

    /// <summary>
    /// Also covers an id token that is unknown or too old, since the remedy is the same: sign in
    /// again.
    /// </summary>
    public static Refusal GoogleSignInUnfinished =>
        new(
            400,
            "google-sign-in-unfinished",
            "The sign-in wasn't finished. Please try again.",
            "ورود کامل نشد. دوباره امتحان کن."
        );

    public static Refusal GoogleIdTaken =>
        new(
            400,
            "google-id-taken",
            "That Google account is linked to another player.",
            "این حساب گوگل به یه بازیکن دیگه وصله."
        );
}

namespace Tavorin.LocalServer;

public static partial class Refusals
{
    public static Refusal UnknownEvent =>
        new(404, "event-not-found", "There is no such event.", "این رویداد پیدا نشد.");

    public static Refusal EventClosed =>
        new(400, "event-closed", "This event isn't open right now.", "این رویداد الان باز نیست.");

    public static Refusal EarlierLeagueOpen =>
        new(
            400,
            "league-unfinished",
            "See how your last league ended first.",
            "اول نتیجه‌ی لیگ قبلیت رو ببین."
        );

    public static Refusal OutOfTries =>
        new(
            400,
            "challenge-failed",
            "You are out of tries in this challenge.",
            "فرصت‌هات توی این چالش تموم شده."
        );

    public static Refusal NoFailsToReset =>
        new(400, "no-fails", "You still have all your tries.", "هنوز همه‌ی فرصت‌هات رو داری.");

    public static Refusal TooManyEventCards(int most) =>
        new(
            400,
            "too-many-cards",
            $"This event allows up to {most} cards.",
            $"توی این رویداد حداکثر {most} کارت می‌تونی بیاری."
        );
}

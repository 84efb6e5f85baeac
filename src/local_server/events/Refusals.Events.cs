namespace Tavorin.LocalServer;

public static partial class Refusals
{
    public static Refusal UnknownEvent =>
        new(404, "event-not-found", "There is no such event.", "چنین رویدادی پیدا نشد.");

    public static Refusal EventClosed =>
        new(400, "event-closed", "This event isn't open right now.", "این رویداد الان باز نیست.");

    public static Refusal EarlierLeagueOpen =>
        new(
            400,
            "league-unfinished",
            "See how your last league ended first.",
            "اول نتیجهٔ لیگ قبلی‌ات را ببین."
        );

    public static Refusal OutOfTries =>
        new(
            400,
            "challenge-failed",
            "You are out of tries in this challenge.",
            "فرصت‌هایت در این چالش تمام شده است."
        );

    public static Refusal NoFailsToReset =>
        new(400, "no-fails", "You still have all your tries.", "هنوز همهٔ فرصت‌هایت را داری.");

    public static Refusal TooManyEventCards(int most) =>
        new(
            400,
            "too-many-cards",
            $"This event allows up to {most} cards.",
            $"در این رویداد حداکثر {most} کارت مجاز است."
        );
}

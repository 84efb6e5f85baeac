namespace Tavorin.LocalServer;

public static partial class Refusals
{
    public static Refusal UnknownPlayer =>
        new(404, "user-not-found", "There is no such player.", "چنین بازیکنی پیدا نشد.");

    public static Refusal NameTaken =>
        new(
            400,
            "name-taken",
            "Someone already has that name. Try another!",
            "این اسم را قبلاً کسی برداشته. یک اسم دیگر امتحان کن!"
        );

    public static Refusal NoNameChangesLeft =>
        new(
            400,
            "name-change-limit",
            "You can't change your name any more.",
            "دیگر نمی‌توانی اسمت را عوض کنی."
        );

    public static Refusal InvalidName(int least, int most) =>
        new(
            400,
            "invalid-name",
            $"A name has {least} to {most} letters.",
            $"اسم باید بین {least} تا {most} حرف باشد."
        );

    public static Refusal LevelTooLow(int level) =>
        new(400, "level-too-low", $"Reach level {level} first.", $"اول باید به سطح {level} برسی.");
}

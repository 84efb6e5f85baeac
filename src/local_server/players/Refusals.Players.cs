/*
 * Supplies the errors for unknown players, refused name changes and tables above a player's level.
 * Only the unknown player is a 404; the others are 400.
 */
namespace Tavorin.LocalServer;

public static partial class Refusals
{
    public static Refusal UnknownPlayer =>
        new(404, "user-not-found", "There is no such player.", "این بازیکن پیدا نشد.");

    public static Refusal NameTaken =>
        new(
            400,
            "name-taken",
            "Someone already has that name. Try another!",
            "این اسم رو قبلاً یکی برداشته. یه اسم دیگه امتحان کن!"
        );

    public static Refusal NoNameChangesLeft =>
        new(
            400,
            "name-change-limit",
            "You can't change your name any more.",
            "دیگه نمی‌تونی اسمت رو عوض کنی."
        );

    /// <summary>
    /// Both bounds are themselves allowed, as ChangeName refuses only what lies outside them.
    /// </summary>
    public static Refusal InvalidName(int least, int most) =>
        new(
            400,
            "invalid-name",
            $"A name has {least} to {most} letters.",
            $"اسم باید بین {least} تا {most} حرف باشه."
        );

    /// <summary>
    /// The level given is the lowest that gets in, so a player exactly at it is not refused.
    /// </summary>
    public static Refusal LevelTooLow(int level) =>
        new(400, "level-too-low", $"Reach level {level} first.", $"اول باید به سطح {level} برسی.");
}

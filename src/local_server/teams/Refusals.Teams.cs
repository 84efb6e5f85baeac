/*
 * Builds the refusals that team requests can end in. Each is a throwable Refusal made of an HTTP
 * status, a short code, and the same sentence in English and Persian. The status follows the
 * reason: 404 for a team, invitation or request that is gone, 403 for a caller without the needed
 * role, and 400 for a broken team rule. Every access makes a new instance, so no exception object
 * is shared between requests.
 */
namespace Tavorin.LocalServer;

public static partial class Refusals
{
    public static Refusal UnknownTeam =>
        new(404, "team-not-found", "That team no longer exists.", "این تیم دیگه وجود نداره.");

    public static Refusal NotTeamLeader =>
        new(
            403,
            "not-team-leader",
            "Only the team's leader can do that.",
            "فقط رهبر تیم می‌تونه این کار رو بکنه."
        );

    public static Refusal NotTeamMember =>
        new(403, "not-team-member", "You aren't a member of this team.", "عضو این تیم نیستی.");

    public static Refusal AlreadyInTeam =>
        new(400, "already-in-team", "You are already in a team.", "تو الان عضو یه تیم هستی.");

    public static Refusal PlayerHasTeam =>
        new(400, "player-has-team", "That player is already in a team.", "این بازیکن الان عضو یه تیمه.");

    public static Refusal TeamFull => new(400, "team-full", "The team is full.", "ظرفیت تیم پر شده.");

    public static Refusal TooManyPending =>
        new(
            400,
            "team-pending-limit",
            "Too many players are waiting on this team.",
            "صف انتظار این تیم پر شده."
        );

    public static Refusal NoSuchInvitation =>
        new(404, "invite-not-found", "That invitation is no longer open.", "این دعوت دیگه معتبر نیست.");

    public static Refusal NoSuchJoinRequest =>
        new(404, "request-not-found", "That request is no longer open.", "این درخواست دیگه معتبر نیست.");

    public static Refusal TeamTitleTaken =>
        new(400, "team-title-taken", "Another team has that name.", "یه تیم دیگه این اسم رو داره.");

    /// <summary>
    /// The limits come from the caller and land in both sentences, so the text holds none of its
    /// own: InvalidTeamTitle(3, 20) reads "A team's name has 3 to 20 letters."
    /// </summary>
    public static Refusal InvalidTeamTitle(int least, int most) =>
        new(
            400,
            "invalid-team-title",
            $"A team's name has {least} to {most} letters.",
            $"اسم تیم باید بین {least} تا {most} حرف باشه."
        );

    public static Refusal SloganTooLong(int most) =>
        new(
            400,
            "invalid-team-slogan",
            $"A slogan has at most {most} letters.",
            $"شعار تیم حداکثر {most} حرف می‌تونه باشه."
        );
}

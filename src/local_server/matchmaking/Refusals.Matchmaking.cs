/*
 * Supplies the errors thrown while a player joins a table, invites friends or looks up a match. A
 * read builds a new Refusal with a status, a code and the message in English and Persian, so no
 * thrown exception object is shared between calls.
 */
namespace Tavorin.LocalServer;

public static partial class Refusals
{
    public static Refusal UnknownTable =>
        new(404, "table-not-found", "This table isn't open.", "این میز باز نیست.");
    public static Refusal UnknownTracker =>
        new(404, "match-not-found", "This match is no longer available.", "این بازی دیگه در دسترس نیست.");
    public static Refusal NotAllowedAtTable =>
        new(
            400,
            "item-not-allowed",
            "That card or sphere can't be used at this table.",
            "این کارت یا گوی جادویی سر این میز مجاز نیست."
        );
    public static Refusal NobodyInvited =>
        new(400, "nobody-invited", "Invite at least one friend.", "دست‌کم یکی از دوستات رو دعوت کن.");
    public static Refusal InvitationClosed =>
        new(400, "invitation-closed", "This invitation is no longer open.", "این دعوت دیگه معتبر نیست.");

    /// <summary>
    /// The upper bound comes from the caller, while the lower bound of 1 is fixed in the text
    /// because SeatPlayer also refuses a null or empty list.
    /// </summary>
    public static Refusal WrongCardCount(int most) =>
        new(400, "invalid-card-count", $"Choose from 1 to {most} cards.", $"بین 1 تا {most} کارت انتخاب کن.");
}

/*
 * Supplies the error for receipts that fail validation or were credited to another player.
 */
namespace Tavorin.LocalServer;

public static partial class Refusals
{
    public static Refusal InvalidReceipt =>
        new(400, "invalid-receipt", "This purchase could not be verified.", "این خرید تأیید نشد.");
}

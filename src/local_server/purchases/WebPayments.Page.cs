/*
 * Shows the browser page on which a pending payment is paid or cancelled. The token in the
 * address, once hashed, finds the payment. ShowPage picks the text by the payment's state, and
 * Decide moves a pending payment to Valid or Invalid before showing the page again.
 */
namespace Tavorin.LocalServer;

public sealed partial class WebPayments
{
    private const string PagePath = "/local/payment";
    private const string PayChoice = "pay";
    private const string CancelChoice = "cancel";

    private static readonly Phrase Title = new("Test payment", "پرداخت آزمایشی");
    private static readonly Phrase Pay = new("Pretend to pay", "پرداخت آزمایشی");
    private static readonly Phrase Cancel = new("Cancel", "انصراف");
    private static readonly Phrase Paid = new(
        "Done! Go back to the game for your purchase.",
        "انجام شد! برای دریافت خریدت به بازی برگرد."
    );
    private static readonly Phrase Cancelled = new(
        "The payment was cancelled. Go back to the game.",
        "پرداخت لغو شد. به بازی برگرد."
    );

    private LocalPage ShowPage(Call call)
    {
        var payment = PaymentOfPage(call);
        // Valid and Consumed both read as paid, so reloading the page after the game has consumed
        // the payment still says so.
        if (payment.State != PaymentState.Pending)
            return new LocalPage(
                call.Language,
                Title,
                payment.State == PaymentState.Invalid ? Cancelled : Paid
            );

        var bill = new Phrase(
            $"This would cost {payment.Price} tomans. Here it costs nothing.",
            $"قیمت این خرید {payment.Price} تومنه، ولی اینجا پولی پرداخت نمی‌شه."
        );
        return new LocalPage(call.Language, Title, bill)
        {
            Choices = [(PayChoice, Pay), (CancelChoice, Cancel)],
        };
    }

    private LocalPage Decide(Call call) =>
        database.Transact(() =>
        {
            // Only the page's own buttons decide: anything else would cancel a payment nobody turned down.
            var choice = call.FormField(LocalPage.ChoiceField);
            if (choice is not (PayChoice or CancelChoice))
                throw Refusals.Malformed;
            var isPaid = choice == PayChoice;
            // Only a pending payment can be decided. Pressing cancel after paying changes nothing,
            // and the transaction keeps the check and the update together.
            if (PaymentOfPage(call) is { State: PaymentState.Pending } payment)
                SetState(payment, isPaid ? PaymentState.Valid : PaymentState.Invalid);
            // This reads the payment again, so the page tells the stored outcome, not the button
            // just pressed.
            return ShowPage(call);
        });

    /// <summary>
    /// The table holds only the token's hash, so the token is hashed before the search. One that
    /// matches no row is answered with NotFound.
    /// </summary>
    private Payment PaymentOfPage(Call call) =>
        database
            .Query(
                $"SELECT payment, id FROM payments WHERE page_hash = {Secret.Hash(call.Text("token"))}",
                Read
            )
            .FirstOrDefault()
        ?? throw Refusals.NotFound;
}

using QuorvelSdk.Models;

namespace Tavorin.Testing;

/// <summary>A payment on the server's own web page, and the receipt the game then brings for it.</summary>
public static class BrowserPayments
{
    public const string Market = "quorvel";

    public static Task<PaymentWithUrl> Request(ApiCaller player, string sku = "coins_pouch") =>
        player.Post<PaymentWithUrl>("/api/payment/request", new PaymentRequest(sku, "game://back", null));

    /// <summary>Asks for a payment and pays it in the browser.</summary>
    public static async Task<PaymentWithUrl> Paid(ApiCaller player, string sku = "coins_pouch")
    {
        var payment = await Request(player, sku);
        await TestBrowser.Pay(payment.PaymentUrl);
        return payment;
    }

    public static object Receipt(Payment payment) =>
        new
        {
            sku = payment.Sku,
            market = Market,
            token = payment.Id,
        };
}

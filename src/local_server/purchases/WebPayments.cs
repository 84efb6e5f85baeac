/*
 * Runs payments from request to use without a real gateway. Request stores a Pending payment and
 * returns the address of its page, where the choice makes it Valid or Invalid. StorePurchases then
 * asks IsPaid before crediting a product and calls Consume afterwards, which turns Valid into
 * Consumed. The state lives inside the JSON document of the payment's row, so SetState writes the
 * whole document again.
 */
using Microsoft.Data.Sqlite;

namespace Tavorin.LocalServer;

/// <summary>Stands in for the payment gateway. No money moves.</summary>
public sealed partial class WebPayments(
    Database database,
    ServerContent content,
    TimeProvider clock,
    ServerOptions options
) : IFeature
{
    private const string Gateway = "local";
    private const string Currency = "toman";

    public void Map(Routes routes)
    {
        routes.Get(
            "/api/payment/gateways",
            _ => new[] { new GatewayInfo(isDefault: true, Gateway, Currency) }
        );
        routes.Post("/api/payment/request", Request);
        routes.Get("/api/payment/pendings", call => PaidAndUnconsumed(call.UserId));
        routes.Get("/api/payment/get/{id}", call => Get(call.UserId, call.Text("id")));
        // Verifying gives the same answer as getting: it reads the payment and leaves its state
        // alone.
        routes.Get("/api/payment/verify/{id}", call => Get(call.UserId, call.Text("id")));
        routes.Get("/api/payment/consume/{id}", call => Consume(call.UserId, call.Text("id")));
        routes.Get(PagePath + "/{token}", ShowPage, Access.Browser);
        routes.Post(PagePath + "/{token}", Decide, Access.Browser);
    }

    /// <summary>
    /// A consumed payment still counts as paid, so a client that repeats a receipt gets as far as
    /// the check for earlier credit. The sku must match, or a cheap payment could be presented for
    /// a dearer product.
    /// </summary>
    public bool IsPaid(string userId, string paymentId, string sku) =>
        Find(userId, paymentId) is { State: PaymentState.Valid or PaymentState.Consumed } payment
        && payment.Sku == sku;

    /// <summary>True for any payment that was paid, however often it is asked.</summary>
    public bool Consume(string userId, string paymentId) =>
        database.Transact(() =>
        {
            var payment = Get(userId, paymentId);
            // Valid becomes Consumed and a consumed payment stays so, both giving true. Pending
            // and Invalid ones are left as they are and give false.
            if (payment.State == PaymentState.Valid)
                SetState(payment, PaymentState.Consumed);
            return payment.State == PaymentState.Consumed;
        });

    private PaymentWithUrl Request(Call call)
    {
        var order = call.Body<PaymentRequest>();
        // No gateway at all means this one; any other name is refused.
        if (order.gateway is not (null or Gateway))
            throw Refusals.NotFound;
        // The price is fixed now and stored with the payment, so later catalog changes do not
        // touch it. PriceOf throws for a sku not on sale, before anything is stored.
        var payment = new PaymentWithUrl
        {
            Id = Guid.NewGuid().ToString("N"),
            CreatedAt = clock.Utc,
            UpdatedAt = clock.Utc,
            UserId = call.UserId,
            State = PaymentState.Pending,
            CallbackUrl = order.callbackUrl,
            Sku = order.sku,
            Price = PriceOf(order.sku),
            Currency = Currency,
            GateWay = Gateway,
        };
        var token = Secret.New();
        database.Execute(
            $"""
            INSERT INTO payments (id, user_id, page_hash, payment)
            VALUES ({payment.Id}, {call.UserId}, {Secret.Hash(token)}, {Json.Write(payment)})
            """
        );
        // Set only after the insert, so the stored document has neither the token nor the address
        // that contains it. They are given out in this one reply.
        payment.Token = token;
        payment.PaymentUrl = $"{call.ServerUrl}{PagePath}/{token}?language={call.Language}";
        return payment;
    }

    // The shop offers every booster of the catalog, active or not, as the stores' own billing does.
    private int PriceOf(string sku) =>
        content.Catalog.coinPackages.Find(package => package.active && package.sku == sku)?.toman
        ?? content.Catalog.boosters.Find(booster => booster.sku == sku)?.toman
        ?? throw Refusals.NotForSale;

    // A damaged payment is reported and left out, so that the player's other payments are still credited.
    private List<Payment> PaidAndUnconsumed(string userId) =>
        database
            .Readable(
                $"SELECT payment, id FROM payments WHERE user_id = {userId} ORDER BY rowid",
                Read,
                options.OnError
            )
            .FindAll(payment => payment.State == PaymentState.Valid);

    /// <summary>
    /// Find matches the id and the user together, so another player's payment is answered like one
    /// that does not exist.
    /// </summary>
    private Payment Get(string userId, string paymentId) =>
        Find(userId, paymentId) ?? throw Refusals.NotFound;

    /// <exception cref="DamagedRecord">The payment's row does not read.</exception>
    private Payment? Find(string userId, string paymentId) =>
        database
            .Query($"SELECT payment, id FROM payments WHERE id = {paymentId} AND user_id = {userId}", Read)
            .FirstOrDefault();

    /// <summary>
    /// Reads by position: a query that uses this must select the document first and the id second.
    /// The id names the payment if its document is damaged.
    /// </summary>
    private Payment Read(SqliteDataReader row) =>
        DamagedRecord.Read<Payment>(database, $"payment {row.GetString(1)}", row.GetString(0));

    /// <summary>
    /// Changes the caller's object too, which Consume relies on when it returns the new state. Both
    /// callers read the payment in the same transaction, so this does not overwrite a newer
    /// document.
    /// </summary>
    private void SetState(Payment payment, PaymentState state)
    {
        payment.State = state;
        payment.UpdatedAt = clock.Utc;
        database.Execute($"UPDATE payments SET payment = {Json.Write(payment)} WHERE id = {payment.Id}");
    }
}

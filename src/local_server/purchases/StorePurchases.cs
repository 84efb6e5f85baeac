namespace Tavorin.LocalServer;

/// <summary>Credits coin packages and boosters against receipts, each receipt once.</summary>
public sealed class StorePurchases(
    Database database,
    Players players,
    Treasury treasury,
    WebPayments payments,
    ServerContent content,
    TimeProvider clock
) : IFeature
{
    public void Map(Routes routes)
    {
        routes.Post("/extension/general/buy-coin-package", BuyCoins);
        routes.Post("/extension/general/buy-booster", BuyBooster);
        routes.Post(
            "/api/general/purchases/verify",
            call => new { consumed = WasCredited(call.UserId, ValidReceipt(call)) }
        );
    }

    private BingoUserProfile BuyCoins(Call call)
    {
        var receipt = ValidReceipt(call);
        var package =
            content.Catalog.coinPackages.Find(package => package.sku == receipt.sku)
            ?? throw Refusals.NotForSale;
        return CreditOnce(
            call.UserId,
            receipt,
            profile =>
            {
                profile.Coins += package.coins;
                treasury.Grant(profile, package.extraItems ?? []);
            }
        );
    }

    private BingoUserProfile BuyBooster(Call call)
    {
        var receipt = ValidReceipt(call);
        var booster =
            content.Catalog.boosters.Find(booster => booster.sku == receipt.sku) ?? throw Refusals.NotForSale;
        return CreditOnce(
            call.UserId,
            receipt,
            profile =>
            {
                var start = profile.BoosterEnd > clock.Utc ? profile.BoosterEnd : clock.Utc;
                profile.BoosterEnd = start + booster.time;
            }
        );
    }

    // A repeat succeeds without paying, so that a client that lost the reply goes on to consume the product.
    private BingoUserProfile CreditOnce(
        string userId,
        PurchaseReceipt receipt,
        Action<BingoUserProfile> credit
    ) =>
        players.Change(
            userId,
            profile =>
            {
                if (WasCredited(userId, receipt))
                    return;
                credit(profile);
                if (receipt.market == PurchaseReceipt.MARKET_TEST)
                    return;

                database.Execute(
                    $"""
                    INSERT INTO credited_receipts (market, token_hash, user_id)
                    VALUES ({receipt.market}, {Secret.Hash(receipt.token!)}, {userId})
                    """
                );
                // Left pending, it would stand in for the player's next purchase of the same product.
                if (receipt.market == PurchaseReceipt.MARKET_QUORVEL)
                    payments.Consume(userId, receipt.token!);
            }
        );

    private bool WasCredited(string userId, PurchaseReceipt receipt)
    {
        // Test receipts have no token: each is a new purchase.
        if (receipt.market == PurchaseReceipt.MARKET_TEST)
            return false;
        var buyer = database.Text(
            $"""
            SELECT user_id FROM credited_receipts
            WHERE market = {receipt.market} AND token_hash = {Secret.Hash(receipt.token!)}
            """
        );
        return buyer is not null && (buyer == userId ? true : throw Refusals.InvalidReceipt);
    }

    private PurchaseReceipt ValidReceipt(Call call)
    {
        var receipt = call.Body<PurchaseReceipt>();
        var isValid = receipt switch
        {
            { market: null or "" } or { sku: null or "" } => throw Refusals.Malformed,
            { market: PurchaseReceipt.MARKET_TEST } => true,
            { market: PurchaseReceipt.MARKET_FAKE } or { token: null or "" } => false,
            { market: PurchaseReceipt.MARKET_QUORVEL } => payments.IsPaid(
                call.UserId,
                receipt.token,
                receipt.sku
            ),
            // The stores' own receipts are taken on trust, so a market we do not ship, or one named in
            // another case, which would keep a second record of the same token, is no receipt.
            { market: PurchaseReceipt.MARKET_CAFEBAZAAR or PurchaseReceipt.MARKET_MYKET } => true,
            _ => false,
        };
        return isValid ? receipt : throw Refusals.InvalidReceipt;
    }
}

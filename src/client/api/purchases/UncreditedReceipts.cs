namespace Api;

/// <summary>
/// Receipts of purchases the store has been paid for and the server has not yet answered, kept on the device so
/// that a game killed or cut off in between brings them again: the server credits a receipt once, however often.
/// </summary>
internal static class UncreditedReceipts
{
    private const string pref_receipts = "ZuvuvEzu.UncreditedReceipts";

    private static readonly ULogger logger = LogManager.GetLogger(typeof(UncreditedReceipts));

    /// <summary>Written at once, not at the end of the frame: the purchase is paid for from this moment.</summary>
    public static void Keep(string path, PurchaseReceipt receipt)
    {
        // A test receipt has no token, so the server would take a repeat for a new purchase.
        if (receipt.token is null)
            return;
        Save([.. All().Where(kept => kept.Receipt.token != receipt.token), new(path, receipt)]);
    }

    public static void Forget(PurchaseReceipt receipt)
    {
        var all = All();
        if (all.RemoveAll(kept => kept.Receipt.token == receipt.token) > 0)
            Save(all);
    }

    public static List<Kept> All()
    {
        try
        {
            return JsonConvert.DeserializeObject<List<Kept>>(Prefs.GetString(pref_receipts, "[]")) ?? [];
        }
        catch (JsonException damaged)
        {
            logger.Warning(damaged);
            return [];
        }
    }

    private static void Save(List<Kept> all)
    {
        if (all.Count == 0)
            Prefs.DeleteKey(pref_receipts);
        else
            Prefs.SetString(pref_receipts, JsonConvert.SerializeObject(all));
        Prefs.Save();
    }

    /// <param name="Path">The credit request's path, which tells a coin package from a booster.</param>
    public sealed record Kept(string Path, PurchaseReceipt Receipt);
}

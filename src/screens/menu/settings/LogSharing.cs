namespace Bingo.Menu;

/// <summary>Hands the player the log file, to send to support.</summary>
public static class LogSharing
{
    /// <summary>Not a phrase key: it reads the same in every language.</summary>
    private const string Thanks = "Data is Saved Thanks for helps";

    public static void Share()
    {
        LogCollector.Share();
        OverlayCanvas.Instance.ShowToast(Thanks);
    }
}

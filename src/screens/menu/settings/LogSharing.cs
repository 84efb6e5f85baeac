namespace Bingo.Menu;

/// <summary>Hands the player the log file, to send to support.</summary>
public static class LogSharing
{
    /// <summary>Not a phrase key: it reads the same in every language.</summary>
    private const string Thanks = "Data is Saved Thanks for helps";

    /// <param name="panel">A panel on screen whose rows the thanks must not hide; they go below it.</param>
    public static void Share(Node? panel = null)
    {
        LogCollector.Share();
        if (panel is null)
            OverlayCanvas.Instance.ShowToast(Thanks);
        else
            OverlayCanvas.Instance.ShowToastBelow(Thanks, panel.CanvasBounds);
    }
}

namespace Tavorin.Driver;

/// <summary>A platform that reaches nothing outside, and records what the game asks of it.</summary>
public sealed class TestPlatform(string dataFolder) : IPlatform
{
    public string DataFolder => dataFolder;
    public string CacheFolder => Path.Combine(dataFolder, "cache");
    public string DeviceModel { get; set; } = "Test device";
    public bool HasWindow { get; set; }
    public string Clipboard { get; set; } = "";

    public bool HasBrowser { get; set; } = true;
    public List<Uri> OpenedAddresses { get; } = [];
    public List<string> RevealedFiles { get; } = [];
    public List<(string Title, string Body)> Notifications { get; } = [];

    /// <summary>
    /// How long, in game time, the disk takes to serve art read ahead, as that of a scene about to open. A read
    /// takes the lag that was set when it began.
    /// </summary>
    public TimeSpan DiskLag { get; set; }

    public bool OpenBrowser(Uri address)
    {
        if (HasBrowser)
            OpenedAddresses.Add(address);
        return HasBrowser;
    }

    public void RevealFile(string path) => RevealedFiles.Add(path);

    public bool Notify(string title, string body)
    {
        Notifications.Add((title, body));
        return true;
    }

    public async Task ReadAhead(Func<Task> read)
    {
        var lag = DiskLag;
        await Task.WhenAll(read(), lag > TimeSpan.Zero ? Time.Delay(lag) : Task.CompletedTask);
    }
}

namespace Tavorin.Engine;

/// <summary>The running application: its version, where it keeps files, and its ways out to the system.</summary>
public static class App
{
    private const string DeviceIdFile = "device-id";

    public static IPlatform Platform { get; private set; } = null!;
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);
    public static string DataFolder => Platform.DataFolder;
    public static string CacheFolder => Platform.CacheFolder;
    public static string DeviceModel => Platform.DeviceModel;

    /// <summary>One id per data folder. It has a file of its own, so wiping the preferences keeps it.</summary>
    public static string DeviceId { get; private set; } = "";

    /// <summary>Holds off the screen saver.</summary>
    public static bool KeepsScreenAwake { get; set; }

    internal static void Start(IPlatform platform)
    {
        Platform = platform;
        Directory.CreateDirectory(DataFolder);
        Directory.CreateDirectory(CacheFolder);
        DeviceId = LoadDeviceId(Path.Combine(DataFolder, DeviceIdFile));
        Prefs.Load(DataFolder);
    }

    /// <summary>Opens a web address. Anything else is refused: a desktop's opener also runs files.</summary>
    public static void OpenUrl(string? url)
    {
        if (
            !Uri.TryCreate(url, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https")
        )
            EngineLog.Warning($"Not a web address, so not opened: {url}");
        else if (Platform.OpenBrowser(address))
            return;
        else
            EngineLog.Warning($"No browser could be started for {address.Host}");

        // Callers wait for the player to come back from the browser.
        Stage.Post(Stage.AnnounceRoundTrip);
    }

    public static void ShareText(string text) => Platform.Clipboard = text;

    public static void ShareFile(string path) => Platform.RevealFile(path);

    /// <summary>
    /// Written at every start, so that a folder that takes no more files stops the game here, with a reason,
    /// rather than losing what a match earns.
    /// </summary>
    private static string LoadDeviceId(string path)
    {
        var id = Guid.NewGuid().ToString("N");
        if (File.Exists(path))
        {
            if (Guid.TryParse(File.ReadAllText(path), out var stored))
                id = stored.ToString("N");
            else
                SafeFile.SetAside(path);
        }
        SafeFile.WriteText(path, id);
        return id;
    }
}

namespace Tavorin.Engine;

/// <summary>What the game needs of the machine it runs on. The game reaches it through <see cref="App"/>.</summary>
public interface IPlatform
{
    string DataFolder { get; }
    string CacheFolder { get; }
    string DeviceModel { get; }

    /// <summary>False when frames are drawn only on demand, so that preparing art ahead is wasted.</summary>
    bool HasWindow { get; }

    string Clipboard { get; set; }

    /// <summary>Shows a web address in the browser; false when no browser could be started.</summary>
    bool OpenBrowser(Uri address);

    void RevealFile(string path);

    /// <summary>Shows a system notification; false when the machine has no notifier.</summary>
    bool Notify(string title, string body);

    /// <summary>
    /// Reads art on other threads, ahead of the screen that needs it; <paramref name="read"/> does the reading.
    /// The task ends when the disk has served it all.
    /// </summary>
    Task ReadAhead(Func<Task> read) => read();
}

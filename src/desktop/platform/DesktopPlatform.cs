/*
 * Gives the game its data folder, clipboard, browser, file manager and notifications on a desktop.
 * The clipboard, and the browser outside Linux, go through SDL; the rest starts system programs
 * through Launch, whose null means that the program could not be started. Nothing here blocks
 * until such a program ends, so success means only that it started. On Linux the browser's real
 * outcome comes later, from ReturnIfNoBrowser.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tavorin.Desktop;

/// <summary>The game's ways out to Linux, Windows and macOS.</summary>
/// <param name="dataFolder">Null for the user's own folder for this application.</param>
public sealed class DesktopPlatform(string? dataFolder) : IPlatform
{
    public const string Title = "Tavorin Bingo";

    public string DataFolder { get; } = dataFolder ?? UsersFolder();
    public string CacheFolder => Path.Combine(DataFolder, "cache");
    public string DeviceModel => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";
    public bool HasWindow => true;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool OpenBrowser(Uri address)
    {
        if (!OperatingSystem.IsLinux())
            return SDL_OpenURL(address.AbsoluteUri);
        if (Launch("xdg-open", address.AbsoluteUri) is not { } opener)
            return false;
        // Not awaited, so the caller goes on at once; the task takes over disposing of the opener.
        _ = ReturnIfNoBrowser(opener);
        return true;
    }

    public void RevealFile(string path)
    {
        // A bare file name has an empty directory part, which would leave xdg-open without a
        // folder to show.
        path = Path.GetFullPath(path);
        using var fileManager =
            OperatingSystem.IsWindows() ? Launch("explorer.exe", "/select,", path)
            : OperatingSystem.IsMacOS() ? Launch("open", "-R", path)
            : Launch("xdg-open", Path.GetDirectoryName(path)!);
        if (fileManager is null)
            EngineLog.Warning($"No file manager could be started to show {path}");
    }

    public bool Notify(string title, string body)
    {
        // The texts reach the script as arguments, so quotes in them cannot break its syntax.
        const string macScript =
            "on run texts\ndisplay notification item 2 of texts with title item 1 of texts\nend run";
        // The "--" ends the options, so that a title starting with a dash is still read as text.
        using var notifier = OperatingSystem.IsMacOS()
            ? Launch("osascript", "-e", macScript, "--", title, body)
            : Launch("notify-send", $"--app-name={Title}", "--", title, body);
        return notifier is not null;
    }

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet; otherwise it would
    /// come back empty and the result would be a relative path.
    /// </summary>
    private static string UsersFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "TavorinBingo"
        );

    /// <summary>Starts a program with no shell in between; null when the system has no such program.</summary>
    private static Process? Launch(string program, params string[] arguments)
    {
        try
        {
            return Process.Start(program, arguments);
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    // The opener itself starts well enough, and only its exit code tells that it found no browser.
    private static async Task ReturnIfNoBrowser(Process opener)
    {
        using (opener)
        {
            await opener.WaitForExitAsync();
            if (opener.ExitCode == 0)
                return;
        }
        // Reached only after a non-zero exit code, as the return above also leaves the method.
        EngineLog.Warning("No browser could be started");
        Stage.AnnounceRoundTrip();
    }
}

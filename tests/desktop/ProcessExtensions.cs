using System.Diagnostics;

namespace Tavorin.Desktop.Tests;

internal static class ProcessExtensions
{
    /// <summary>Sends the terminate signal, which unlike <see cref="Process.Kill()"/> lets the process clean up.</summary>
    public static void AskToEnd(this Process process)
    {
        using var signal = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        signal.WaitForExit();
    }
}

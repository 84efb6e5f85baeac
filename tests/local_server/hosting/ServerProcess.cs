using System.Diagnostics;

namespace Tavorin.LocalServer.Tests;

/// <summary>The local server as a program of its own, for a test to kill as the system would.</summary>
internal sealed class ServerProcess : IAsyncDisposable
{
    private readonly Process process;

    private ServerProcess(Process process, string url) => (this.process, Url) = (process, url);

    public string Url { get; }

    /// <summary>Starts the server on a folder, on a free port, and waits until it listens.</summary>
    public static async Task<ServerProcess> Start(string dataFolder)
    {
        string[] arguments = [typeof(GameServer).Assembly.Location, "--data", dataFolder, "--port", "0"];
        // A killed runtime cannot remove its debugging pipes from the temporary folder, so it opens none.
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
        };
        var process = Process.Start(start)!;
        var line = await process.StandardOutput.ReadLineAsync();
        if (line is null)
        {
            await process.WaitForExitAsync();
            throw new InvalidOperationException(
                $"The server ended at start-up with code {process.ExitCode}."
            );
        }
        return new ServerProcess(process, line.Split(' ')[^1]);
    }

    /// <summary>Ends it at once, with no chance to finish anything: what a kill -9 does.</summary>
    public void Kill() => process.Kill();

    public async ValueTask DisposeAsync()
    {
        process.Kill();
        await process.WaitForExitAsync();
        process.Dispose();
    }
}

/*
 * Runs the game's assembly under dotnet as a child process and hands tests its exit code and error
 * lines. Reading of the errors starts with the process, Exit waits for both to finish, and Dispose
 * kills whatever still runs, which is also how a test ends a game abruptly.
 */
using System.Diagnostics;

namespace Tavorin.Desktop.Tests;

/// <summary>The real executable, started as a player would start it.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Task<string> errorOutput;

    public GameProcess(VirtualDisplay? display, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopGame).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            // A killed runtime cannot remove its debugging pipes from the temporary folder, so it opens none.
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["DOTNET_EnableDiagnostics"] = "0",
            },
        };
        process = Process.Start(start)!;
        // Reading from the start keeps a full error pipe from blocking the game.
        errorOutput = process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => process.HasExited;

    public void AskToEnd() => process.AskToEnd();

    public async Task<(int Code, string[] ErrorLines)> Exit()
    {
        // A game that outlasts the patience ends the test with a TimeoutException.
        await process.WaitForExitAsync().WaitAsync(Patience);
        return (process.ExitCode, (await errorOutput).Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        process.Kill();
        // Once this returns, the game writes no more files, so its folder can be copied or
        // deleted.
        process.WaitForExit();
        process.Dispose();
    }
}

using System.Diagnostics;

namespace Tavorin.Desktop.Tests;

/// <summary>An X display of a test's own, with a real mouse and keyboard to work it.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
    {
        // With -displayfd the server picks a free number and prints it once it is ready.
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 1000x1000x24")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start)!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));
    }

    public string Name { get; }

    public static bool IsSupported => OperatingSystem.IsLinux();

    public ProcessStartInfo Command(string program, params string[] arguments) =>
        new(program, arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name, ["LC_ALL"] = "C.UTF-8" },
        };

    public async Task<string> Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(Command("xdotool", arguments))!;
        var output = await tool.StandardOutput.ReadToEndAsync();
        await tool.WaitForExitAsync();
        Assert.Equal(0, tool.ExitCode);
        return output.Trim();
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }
}

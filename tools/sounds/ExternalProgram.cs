/*
 * Starts a child process, feeds it the input bytes through its standard input and returns what it
 * writes to standard output, or throws when its exit code is not zero.
 */
using System.Diagnostics;

namespace Tavorin.Sounds;

/// <summary>Runs a command-line program as a filter from bytes to bytes.</summary>
internal static class ExternalProgram
{
    public static byte[] Run(string program, byte[] input, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        // Reading starts before writing: a child that fills its output pipe while the input is
        // still being written would otherwise leave both sides waiting forever.
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        process.StandardInput.BaseStream.Write(input);
        // Closing the pipe tells the child that the input has ended.
        process.StandardInput.Close();
        reading.Wait();
        process.WaitForExit();

        return process.ExitCode == 0
            ? output.ToArray()
            : throw new InvalidOperationException($"{program} failed with code {process.ExitCode}.");
    }
}

/*
 * Runs the server from parsed options until SIGINT or SIGTERM completes a shared task, then
 * disposes it and exits with 0. Bad arguments exit with 2, and a caught file or access error with
 * 1.
 */
using System.Runtime.InteropServices;
using Tavorin.LocalServer;

if (CommandLine.Parse(args) is not { } options)
{
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}

var stopped = new TaskCompletionSource();
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

try
{
    await using var server = await GameServer.StartAsync(options);
    Console.WriteLine($"Tavorin local server listening on {server.Url}");
    await stopped.Task;
    return 0;
}
catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

void Stop(PosixSignalContext signal)
{
    // Keeps the runtime from ending the process at once, before the server is disposed.
    signal.Cancel = true;
    stopped.TrySetResult();
}

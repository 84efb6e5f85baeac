using System.Globalization;
using Tavorin.Desktop;

// The game has its own languages; the machine's calendar, digits and signs must not reach files or the wire.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

if (LaunchOptions.Parse(args) is not { } options)
{
    Console.Error.WriteLine(LaunchOptions.Usage);
    return 2;
}

EngineLog.Logged += (severity, message, stackTrace) =>
{
    if (severity >= LogSeverity.Warning)
        Console.Error.WriteLine(stackTrace.Length > 0 ? stackTrace : message);
};

try
{
    using var game = new DesktopGame(options);
    game.Loop.RunUntilQuit();
    return game.ServerFailure is { } failure
        ? Fail($"The local server could not start: {failure.Message}")
        : 0;
}
catch (Exception error) when (error is NoDisplayException or ContentException)
{
    return Fail(error.Message);
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException)
{
    return Fail($"Tavorin Bingo cannot use its files: {error.Message}");
}

static int Fail(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}

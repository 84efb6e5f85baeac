using System.Globalization;
using Tavorin.Desktop;

// The game has its own languages; the machine's calendar, digits and signs must not reach files or the wire.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

JitProfile.Start("game");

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

string? failure;
try
{
    // Ended before the reason is shown, so that no frozen window stands over it.
    using var game = new DesktopGame(options);
    game.Loop.RunUntilQuit();
    failure = game.ServerFailure?.Message is { } reason
        ? $"The local server could not start: {reason}"
        : null;
}
catch (NoDisplayException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
catch (ContentException error)
{
    failure = error.Message;
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException)
{
    failure = $"Tavorin Bingo cannot use its files: {error.Message}";
}

if (failure is null)
    return 0;
Console.Error.WriteLine(failure);
FailureBox.Show(failure);
return 1;

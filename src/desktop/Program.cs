using Bingo;
using Tavorin.Desktop;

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
    var platform = new DesktopPlatform(options.DataFolder);
    var claiming = Task.Run(() => EmbeddedServer.ClaimPort(options.Port));
    using var window = GameWindow.Open(DesktopPlatform.Title);
    using var server = claiming.GetAwaiter().GetResult();

    Stage.Start(platform, TimeProvider.System);
    Game.Start(options.QuickPlay);
    using var loop = new GameLoop(window);
    loop.Frame();

    // Neither is needed for the first frame, and both take a while.
    server?.Start(platform.DataFolder);
    using var sound = new SoundDevice();

    loop.RunUntilQuit();
    Stage.Stop();
    return server?.Failure is { } failure ? Fail($"The local server could not start: {failure.Message}") : 0;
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

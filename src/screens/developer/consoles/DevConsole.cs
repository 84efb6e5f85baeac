namespace Bingo.Developer;

/// <summary>
/// A console of the developer screen: settings that its commands read, commands that each start a routine of
/// their own, and the lines they write. It lives as long as the tab that shows it.
/// </summary>
public abstract class DevConsole : Node
{
    /// <summary>The tag of the lines that belong to this console.</summary>
    public abstract string Tag { get; }

    public virtual IReadOnlyList<ConsoleSetting> Settings => [];

    public abstract IReadOnlyList<ConsoleCommand> Commands { get; }

    /// <summary>What the console shows besides its lines, such as a card to animate; null for nothing.</summary>
    public virtual Node? Display => null;

    /// <summary>Lines that reach the log without the tag: plain lines and the routines' unhandled errors.</summary>
    public event Action<string>? Untagged;

    /// <summary>Writes a line straight to the engine's log, without time, level or tag.</summary>
    protected void Plain(string line)
    {
        EngineLog.Info(line);
        Untagged?.Invoke(line);
    }

    /// <summary>
    /// Runs a command as its button does. A command that fails before it starts a routine is logged as an
    /// unhandled error too, so that it shows in the pane and not only in the engine's log.
    /// </summary>
    public void Execute(ConsoleCommand command)
    {
        try
        {
            command.Run();
        }
        catch (Exception error)
        {
            Unhandled(error);
        }
    }

    /// <summary>Starts a routine and returns at once. Its failure ends it and is logged as an unhandled error.</summary>
    protected void Run(Func<Task> routine) => _ = Guarded(routine);

    private async Task Guarded(Func<Task> routine)
    {
        try
        {
            await routine();
        }
        catch (Exception error)
        {
            Unhandled(error);
        }
    }

    private void Unhandled(Exception error)
    {
        EngineLog.Exception(error);
        Untagged?.Invoke($"{error.GetType().Name}: {error.Message}");
    }
}

/// <summary>A command of a console, under the label that a developer knows it by.</summary>
public sealed record ConsoleCommand(string Label, Action Run);

/// <summary>A value that the screen gives a console and the console only reads.</summary>
public sealed record ConsoleSetting(string Name, Func<string> Read, Action<string> Write);

/*
 * Stacks a console's settings, command buttons and optional display in a column, then gives the
 * height left over to a log pane. Edits go straight to each setting's Write, and a button runs its
 * command through the console's Execute. The console becomes a child of this view, so it leaves
 * with the view when the tab changes.
 */
namespace Bingo.Developer;

/// <summary>One tab of the developer screen: a console's settings as fields, a button per command, and its log.</summary>
public sealed class ConsoleView : Node
{
    public const float PaneWidth = 1000;
    private const float Gap = 22;
    private const float FieldHeight = 110;
    private const float NameWidth = 330;
    private static readonly Vector2 CommandSize = new(320, 104);

    public ConsoleView(DevConsole console, float height)
    {
        Name = console.Tag;
        Console = console;
        Size = new(PaneWidth, height);
        var column = new Column(spacing: Gap) { Align = Anchor.Top };
        foreach (var setting in console.Settings)
            column.Add(Field(setting));
        column.Add(Commands(console, console.Commands));
        if (console.Display is { } display)
            column.Add(display);

        // PreferredSize is read only after this refresh, so that it counts the rows just added.
        // With a height of 1500 and 1000 used, the log gets 1500 - 1000 - 22 = 478; with 1300
        // used, the 178 left is raised to 300 and the column outgrows the height.
        column.RefreshLayout();
        var room = height - column.PreferredSize.Y - Gap;
        Log = column.Add(new LogPane(console, new(PaneWidth, Math.Max(room, 300))));
        // The log pane subscribed in its constructor, so it already listens when the console joins
        // the tree.
        this.With(console, column.At(Anchor.Top));
    }

    public DevConsole Console { get; }
    public LogPane Log { get; }

    private static Row Field(ConsoleSetting setting)
    {
        var box = Theme.Field(PaneWidth - NameWidth - Gap, maxLength: 80).Named(setting.Name);
        // Filled before Changed is hooked up, so showing the stored value does not write it back.
        box.Input.Value = setting.Read();
        box.Input.Changed += setting.Write;
        var name = Theme.Label(null, 34).Within(NameWidth).Aligned(Anchor.Left).Showing(setting.Name);
        return new Row(spacing: Gap) { name, box };
    }

    private static Grid Commands(DevConsole console, IReadOnlyList<ConsoleCommand> commands)
    {
        // Three buttons and two gaps fill the pane exactly: 3 * 320 + 2 * 20 = 1000.
        var grid = new Grid(columns: 3, CommandSize, new(20, 14));
        foreach (var command in commands)
            grid.Add(CommandButton(command, () => console.Execute(command)));
        return grid;
    }

    /// <summary>Captioned with the command's own label, which is a developer's name for it and not translated.</summary>
    private static Pressable CommandButton(ConsoleCommand command, Action press)
    {
        var caption = Theme
            .Label(null, 34)
            .Wrapped(CommandSize.X - 36, CommandSize.Y - 16)
            .Showing(command.Label)
            .Outlined(Tone.Teal.Edge);
        var face = Theme.Tile(Tone.Teal, CommandSize.X, CommandSize.Y).With(caption.At(0, 4));
        return Theme.Pressable(face, press).Named(command.Label);
    }
}

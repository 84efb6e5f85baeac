namespace Bingo.Developer;

/// <summary>The newest lines of a console, oldest at the top, kept in view at the bottom as they come.</summary>
public sealed class LogPane : Node
{
    private const int MostLines = 80;
    private const int LongestLine = 900;
    private const float TextSize = 30;
    private const float Margin = 24;

    private readonly ConsoleLog log;
    private readonly List<string> kept = [];
    private readonly Column lines = new(spacing: 10) { Padding = new(0, 12, 0, 12) };
    private readonly ScrollView list;
    private readonly Label empty = Theme.Hint("Nothing logged yet", TextSize);

    public LogPane(DevConsole console, Vector2 size)
    {
        log = new ConsoleLog(console);
        Size = size;
        list = new ScrollView(lines) { ThumbColor = Palette.Turquoise.WithAlpha(0.6f) };
        this.With(
            Theme.NightCard(size.X, size.Y),
            list.Stretched(new Insets(Margin, Margin / 2, Margin, Margin / 2)),
            empty
        );
    }

    /// <summary>The lines shown now, oldest first.</summary>
    public IReadOnlyList<string> Lines => kept;

    /// <summary>How many lines the pane has taken, the old ones that scrolled away included.</summary>
    public int Written { get; private set; }

    protected override void OnUpdate()
    {
        var added = false;
        foreach (var line in log.Drain())
        {
            lines.Add(Line(line));
            kept.Add(line);
            Written++;
            added = true;
        }
        if (!added)
            return;
        foreach (var old in lines.Children.Take(lines.Children.Count - MostLines))
            old.Destroy();
        kept.RemoveRange(0, Math.Max(0, kept.Count - MostLines));
        empty.Active = false;
        list.NormalizedPosition = 0;
    }

    protected override void OnDestroyed() => log.Dispose();

    /// <summary>A line mostly in Persian, as a refusal in the player's language is, reads from the right.</summary>
    private Label Line(string text)
    {
        var persian = PersianMap.MostlyPersian(text);
        return Theme
            .Hint(null, TextSize)
            .Tinted(Palette.Cream)
            .Wrapped(Width - 2 * Margin - 12)
            .Aligned(persian ? Anchor.TopRight : Anchor.TopLeft)
            .Set(label => label.KeepsLeftToRight = !persian)
            .Showing(text.Length > LongestLine ? text[..LongestLine] + " …" : text);
    }
}

using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.RegularExpressions;

namespace Bingo.UI;

/// <summary>A text that is given in reading order and draws Persian joined, right to left and wrapped.</summary>
public partial class PersianText : Text
{
    private const int LimitedLines = 4;

    private float limitedHeight;

    public string RawText { get; private set; } = "";

    /// <summary>Any value above 0 limits the text's own height to four lines and an ellipsis.</summary>
    public int LineLimit
    {
        get;
        set
        {
            field = value;
            updateTextLayout();
        }
    } = -1;

    /// <summary>Takes the text in reading order, but reads back as drawn; see <see cref="RawText"/>.</summary>
    [AllowNull]
    public override string Value
    {
        get => PersianMap.HasPersianChar(RawText) ? getLinedText(RawText, Room) : RawText;
        set
        {
            if (RawText == (value ?? ""))
                return;
            RawText = value ?? "";
            Invalidate();
            updateTextLayout();
        }
    }

    public override string Reading => RawText;

    /// <summary>Lays a text that holds Latin letters out left to right even in Persian, as a log of JSON reads.</summary>
    public bool KeepsLeftToRight
    {
        get;
        set
        {
            field = value;
            updateTextLayout();
        }
    }

    /// <summary>The form that the line limit applies to.</summary>
    public string StoredText => base.Value;

    public override Vector2 PreferredSize =>
        LineLimit > 0 ? base.PreferredSize with { Y = limitedHeight } : base.PreferredSize;

    private Vector2 Room => new(WrapWidth, Height);

    public void updateTextLayout()
    {
        base.Value = LineLimit > 0 ? GetLimitedLinedText(RawText) : getLinedText(RawText, Room);
        if (LineLimit > 0)
            limitedHeight = LineStarts(StoredText, WrapWidth).Length * FittedSize * LineSpacing;
    }

    public string GetLimitedLinedText(string txt)
    {
        var lines = getLinedText(txt, Room).Split('\n');
        return string.Join('\n', lines.Take(LimitedLines)) + (lines.Length > LimitedLines ? "\n..." : "");
    }

    public string getLinedText(string txt, Vector2 rectSize)
    {
        var logical = txt.Replace("\r\n", "\n");
        if (ReadsLeftToRight(logical))
            return LeftToRightLines(logical, rectSize.X);
        var shaped = PersianMap.FixPersian(logical);
        // One line with no breaks of its own is only shaped.
        if (float.IsPositiveInfinity(rectSize.X) && !logical.Contains('\n'))
            return shaped;
        var measured = PersianMap.JoinedInReadingOrder(logical);
        if (measured == logical || logical.Length < 2)
            return shaped;

        try
        {
            if (LineStarts(measured, rectSize.X).Length < 2)
                return shaped;
            var paragraphs = logical.Split('\n').Select(paragraph => Wrap(paragraph, rectSize.X));
            return string.Join('\n', paragraphs);
        }
        catch (ArgumentException)
        {
            return shaped;
        }
    }

    protected override void OnResized()
    {
        if (RawText != "")
            updateTextLayout();
    }

    protected override void Draw(Painter painter)
    {
        if (LineLimit > 0)
            painter.PushClip(Bounds);
        base.Draw(painter);
        if (LineLimit > 0)
            painter.Pop();
    }

    /// <summary>An English sentence around a Persian name runs left to right; only the name turns round.</summary>
    private bool ReadsLeftToRight(string text) =>
        (KeepsLeftToRight || !Localize.IsRtl()) && LatinLetter.IsMatch(text);

    [GeneratedRegex("[A-Za-z]")]
    private static partial Regex LatinLetter { get; }

    private string LeftToRightLines(string logical, float width)
    {
        // A label kept on one line, as a name or a figure is, has no lines to find.
        if (float.IsPositiveInfinity(width))
            return PersianMap.FixPersianWithinLeftToRight(logical);
        try
        {
            var lines = logical
                .Split('\n')
                .Select(paragraph => BreakAt(paragraph, LineStarts(paragraph, width)));
            return PersianMap.FixPersianWithinLeftToRight(string.Join('\n', lines));
        }
        catch (ArgumentException)
        {
            return PersianMap.FixPersianWithinLeftToRight(logical);
        }
    }

    // Lines break in reading order, so that the sentence starts on the first; each line is then put in display order.
    private string Wrap(string paragraph, float width)
    {
        var lines = BreakAt(paragraph, LineStarts(PersianMap.JoinedInReadingOrder(paragraph), width));
        return PersianMap.FixPersian(lines, keepLength: true);
    }

    private static string BreakAt(string text, int[] lineStarts)
    {
        var lined = new StringBuilder();
        for (int i = 0, next = 1; i < text.Length; i++)
        {
            var endsLine = next < lineStarts.Length && i == lineStarts[next] - 1;
            if (endsLine)
            {
                lined.Append('\n');
                next++;
            }
            if (!endsLine || text[i] is not (' ' or '\n'))
                lined.Append(text[i]);
        }
        return lined.ToString();
    }
}

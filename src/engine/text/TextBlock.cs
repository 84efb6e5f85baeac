namespace Tavorin.Engine;

/// <summary>Letters broken into lines at one size. They run left to right, just as they are given.</summary>
internal sealed class TextBlock
{
    /// <summary>Keeps a text that exactly fills its width from wrapping through rounding.</summary>
    private const float Slack = 0.05f;

    public TextBlock(List<Letter> letters, float fontSize, float lineHeight, float wrapWidth)
    {
        (Letters, FontSize, LineHeight) = (letters, fontSize, lineHeight);
        for (var start = 0; start <= letters.Count; )
        {
            var (end, next) = FindBreak(start, wrapWidth + Slack);
            var width = 0f;
            for (var i = start; i < end; i++)
                width += letters[i].Glyph.Advance * fontSize;
            Lines.Add(new(start, end, width));
            Size = new(Math.Max(Size.X, width), Lines.Count * lineHeight);
            start = next;
        }
    }

    public List<Letter> Letters { get; }
    public List<Line> Lines { get; } = [];
    public float FontSize { get; }
    public float LineHeight { get; }
    public Vector2 Size { get; }

    /// <summary>A word was longer than a line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>Where the line from a letter ends, and where the next one starts.</summary>
    private (int End, int Next) FindBreak(int start, float wrapWidth)
    {
        var (width, lastSpace) = (0f, -1);
        for (var i = start; i < Letters.Count; i++)
        {
            if (Letters[i].IsLineBreak)
                return (i, i + 1);
            width += Letters[i].Glyph.Advance * FontSize;
            if (Letters[i].IsSpace && !ClosesAt(i + 1))
                lastSpace = i;
            else if (width > wrapWidth && i > start && !Letters[i].IsSpace)
            {
                SplitsWord |= lastSpace <= start;
                if (lastSpace > start)
                    return (lastSpace, lastSpace + 1);
                var cut = CutBefore(start, i);
                return (cut, cut);
            }
        }
        return (Letters.Count, Letters.Count + 1);
    }

    /// <summary>Where to cut a word that is too long: a closing mark goes down with the letter before it.</summary>
    private int CutBefore(int start, int i)
    {
        var cut = i;
        while (cut > start + 1 && (ClosesAt(cut) || Letters[cut].IsSpace))
            cut--;
        return ClosesAt(cut) || Letters[cut].IsSpace ? i : cut;
    }

    /// <summary>A mark that ends what stands before it, and so never starts a line.</summary>
    private bool ClosesAt(int i) =>
        i < Letters.Count
        && Letters[i].Character
            is '!'
                or '?'
                or '.'
                or ','
                or ':'
                or ';'
                or ')'
                or ']'
                or '}'
                or '»'
                or '\u061F' // question mark
                or '\u060C' // comma
                or '\u061B' // semicolon
                or '\u2026'; // ellipsis

    internal readonly record struct Line(int Start, int End, float Width);
}

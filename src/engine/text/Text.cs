namespace Tavorin.Engine;

/// <summary>
/// A label. It takes the size of its text; given a width it wraps, and given a height too it shrinks to fit.
/// Characters are drawn left to right with no shaping: a subclass for other scripts overrides <see cref="Value"/>.
/// </summary>
public partial class Text : Graphic
{
    private const float ShrinkStep = 0.95f;

    private string stored;
    private (TextBlock Block, Conditions Conditions)? laidOut;

    /// <summary>The letters of the last layout, filled again by the next, so that a text that changes often keeps one list.</summary>
    private List<Letter>? spareLetters;

    public Text(string? value = "", float fontSize = 40)
    {
        (stored, FontSize, FittedSize, Fit) = (value ?? "", fontSize, fontSize, Axes.Both);
        Destroyed += ReleasePicture;
    }

    /// <summary>What is drawn. The getter is asked again whenever the text is laid out, for each size tried.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public virtual string Value
    {
        get => stored;
        set
        {
            if (stored == (value ?? ""))
                return;
            stored = value ?? "";
            Invalidate();
        }
    }

    /// <summary>The text in reading order, which differs from <see cref="Value"/> in a right-to-left label.</summary>
    public virtual string Reading => Value;

    public Font Font { get; set; } = Font.Default;
    public float FontSize { get; set; }
    public bool Bold { get; set; } = true;

    /// <summary>The height of a line as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.25f;

    /// <summary>Where the text lies in its rectangle.</summary>
    public Anchor Align { get; set; } = Anchor.Center;
    public bool Wraps { get; set; } = true;

    /// <summary>Shrinks the text, down to <see cref="MinFontSize"/>, until it fits the fixed sides of its rectangle.</summary>
    public bool BestFit { get; set; } = true;
    public float MinFontSize { get; set; } = 20;

    /// <summary>Obeys &lt;b&gt; and &lt;color=#rrggbb&gt;. Leave it off for text from players or the server.</summary>
    public bool Markup { get; set; }

    public Outline? Outline { get; set; }
    public Shadow? Shadow { get; set; }
    public TextGradient? Gradient { get; set; }

    /// <summary>The size in use after best fit.</summary>
    public float FittedSize { get; private set; }

    /// <summary>The width that lines are broken at; infinite when they are not.</summary>
    public float WrapWidth => Wraps ? Room.X : float.PositiveInfinity;

    /// <summary>Whether the text sticks out of its rectangle, best fit notwithstanding.</summary>
    public bool Overflows => !Fits(Block);

    public override Vector2 PreferredSize => Block.Size;

    private Vector2 Room =>
        new(
            (Fit & Axes.X) != 0 ? float.PositiveInfinity : Width,
            (Fit & Axes.Y) != 0 ? float.PositiveInfinity : Height
        );

    private TextBlock Block
    {
        get
        {
            var now = new Conditions(
                Font,
                FontSize,
                Bold,
                LineSpacing,
                Room,
                Wraps,
                BestFit,
                MinFontSize,
                Markup
            );
            if (laidOut?.Conditions != now)
            {
                spareLetters ??= laidOut?.Block.Letters;
                laidOut = (LayOut(), now);
            }
            return laidOut.Value.Block;
        }
    }

    /// <summary>The index of each line's first character, were this text wrapped at a width in the label's style.</summary>
    public int[] LineStarts(string text, float width)
    {
        var block = Break(text, width);
        return
        [
            .. block.Lines.Select(line =>
                line.Start < block.Letters.Count ? block.Letters[line.Start].Index : text.Length
            ),
        ];
    }

    /// <summary>The width of a text in the label's style, unwrapped.</summary>
    public float MeasureWidth(string text) => Break(text, float.PositiveInfinity).Size.X;

    /// <summary>Has the text laid out again; for a subclass whose <see cref="Value"/> would now read differently.</summary>
    protected void Invalidate()
    {
        spareLetters ??= laidOut?.Block.Letters;
        laidOut = null;
    }

    private TextBlock LayOut()
    {
        // Each size tried breaks the same letters, unless the value reads otherwise at that size.
        (string? Read, List<Letter> Letters) letters = (null, spareLetters ?? []);
        spareLetters = null;
        for (
            FittedSize = FontSize;
            ;
            FittedSize = Math.Max(MinFontSize, MathF.Floor(FittedSize * ShrinkStep))
        )
        {
            var value = Value;
            if (value != letters.Read)
                letters = (value, Letter.Read(value, Font, Bold, Markup, letters.Letters));
            var block = new TextBlock(letters.Letters, FittedSize, FittedSize * LineSpacing, WrapWidth);
            if (!BestFit || FittedSize <= MinFontSize || (Fits(block) && !block.SplitsWord))
                return block;
        }
    }

    // The leading above the first line and below the last may stick out.
    private bool Fits(TextBlock block) =>
        block.Size.X <= Room.X + 1 && block.Size.Y - (block.LineHeight - block.FontSize) <= Room.Y + 1;

    private TextBlock Break(string text, float width) =>
        new(Letter.Read(text, Font, Bold, Markup), FittedSize, FittedSize * LineSpacing, width);

    private readonly record struct Conditions(
        Font Font,
        float FontSize,
        bool Bold,
        float LineSpacing,
        Vector2 Room,
        bool Wraps,
        bool BestFit,
        float MinFontSize,
        bool Markup
    );
}

namespace Tavorin.Engine;

public partial class TextField
{
    private const float CaretWidth = 4;
    private const float BlinkSeconds = 1.06f;
    private const float HintIndent = 4 * CaretWidth;

    private static readonly Color Selection = new(0.2f, 0.6f, 1, 0.35f);

    /// <summary>From the side where the line starts to the caret.</summary>
    private float caretDistance;

    /// <summary>How much of the line's start has moved out of sight to keep the caret in.</summary>
    private float hiddenLength;
    private double blinkStart;

    /// <summary>Whether the hint is laid out from the right; null until it is first laid out.</summary>
    private bool? hintSide;

    private bool RunsRightToLeft => IsRightToLeft(Value.Length > 0 ? Value : Hint);
    private float Direction => RunsRightToLeft ? -1 : 1;
    private float LineStart =>
        (RunsRightToLeft ? Bounds.Right : Bounds.Left) + Direction * (CaretWidth - hiddenLength);

    protected override void OnLayout()
    {
        var room = Width - 2 * CaretWidth;
        hiddenLength = Math.Min(Math.Max(hiddenLength, caretDistance - room), caretDistance);
        hiddenLength = Math.Clamp(hiddenLength, 0, Math.Max(0, label.Width - room));
        label.LocalPosition = new(LineStart + Direction * label.Width / 2, Bounds.Center.Y);
        if (hintSide != RunsRightToLeft)
            PlaceHint(RunsRightToLeft);
    }

    /// <summary>The hint starts clear of the caret, which stands where its line would begin.</summary>
    private void PlaceHint(bool rightToLeft)
    {
        hintSide = rightToLeft;
        hint.Align = rightToLeft ? Anchor.Right : Anchor.Left;
        hint.Stretched(rightToLeft ? new(0, 0, HintIndent, 0) : new(HintIndent, 0, 0, 0));
    }

    protected override void DrawChildren(Painter painter)
    {
        base.DrawChildren(painter);
        if (!IsFocused)
            return;

        painter.PushClip(Bounds);
        if (editor.IsAllSelected)
            painter.Fill(Rect.Around(label.LocalPosition, new(label.Width, LineHeight)), Selection);
        else if ((Time.RealElapsed - blinkStart) % BlinkSeconds < BlinkSeconds / 2)
            painter.Fill(Caret, label.Color);
        painter.Pop();
    }

    /// <summary>Where the caret is drawn while the field has the keys, in canvas units.</summary>
    public Rect CaretBounds => Caret.Transformed(CanvasMatrix);

    private float LineHeight => label.FontSize * label.LineSpacing;

    private Rect Caret =>
        Rect.Around(
            Bounds.Center with
            {
                X = LineStart + Direction * caretDistance,
            },
            new(CaretWidth, LineHeight)
        );

    /// <summary>The first letter decides which way a line runs.</summary>
    private static bool IsRightToLeft(string text)
    {
        foreach (var character in text)
            if (char.IsLetter(character))
                return character is (>= '\u0590' and <= '\u08ff') or (>= '\ufb1d' and <= '\ufefc');
        return false;
    }

    private void ShowLine()
    {
        caretDistance = DistanceTo(editor.Caret);
        blinkStart = Time.RealElapsed;
        label.Value = Value;
        hint.Active = Value.Length == 0;
    }

    // Measured on the label itself, since only it knows how its script joins letters.
    private float DistanceTo(int index)
    {
        label.Value = Value[..index];
        return label.PreferredSize.X;
    }

    private void PlaceCaret(float x)
    {
        var distance = (x - LineStart) * Direction;
        editor.MoveTo(editor.CaretStops.MinBy(stop => Math.Abs(DistanceTo(stop) - distance)));
        ShowLine();
        Focus();
    }
}

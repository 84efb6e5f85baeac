namespace Bingo.Shared;

/// <summary>What Quillo is saying, with a tail towards him and a button that hurries him on.</summary>
public sealed class SpeechBubble : Image
{
    // The outline of the bubble's art lies this far inside its rectangle; the shadow makes the bottom deeper.
    private const float EdgeInset = 3;
    private const float BottomInset = 11;

    private static readonly Color UpperCream = Palette.BubbleTop;
    private static readonly Color LowerCream = Palette.BubbleBottom;

    private readonly Image tail = new Image("tutorial/tail").With(new Image("tutorial/tail_edge"));

    public SpeechBubble()
        : base("theme/bubble")
    {
        Pivot = new(0.5f, 0);
        Next.StateChanged += state => Next.Opacity = state == ButtonState.Disabled ? 0 : 1;
        this.With(tail, Line.Stretched(new Insets(44, 16, 44, 26)), Next.At(Anchor.BottomRight, 6, -36));
        Reshape(new(940, 250), Anchor.Bottom, 0);
    }

    public Label Line { get; } = Theme.Body(size: 48).Wrapped(850, 200);
    public Button Next { get; } = Theme.RoundButton("icons/skip", Tone.Green, null, size: 100).Hidden();

    /// <param name="side">The edge that the tail sticks out of: bottom, top or left.</param>
    /// <param name="along">From the middle of that edge, to the right or upwards.</param>
    public void Reshape(Vector2 size, Anchor side, float along)
    {
        Size = size;
        tail.Anchor = side;
        if (side == Anchor.Bottom)
            tail.At(along, BottomInset).Rotated(0).Tinted(LowerCream);
        else if (side == Anchor.Top)
            tail.At(along, -EdgeInset).Rotated(180).Tinted(UpperCream);
        else
            tail.At(EdgeInset, along).Rotated(-90).Tinted(UpperCream);
    }

    public void Say(string line)
    {
        Line.KillTweens();
        Line.Value = line;
        Line.AlphaTo(1, 0.5f).From(0);
        this.KillTweens();
        this.ScaleTo(1, 0.35f, Ease.OutBack).From(0.94f);
    }

    /// <summary>Shrinks away until the next line, so that no empty bubble is left standing.</summary>
    public void Hush()
    {
        Line.KillTweens();
        Line.Value = "";
        this.KillTweens();
        Scale = Vector2.Zero;
    }
}

namespace Bingo.UI;

/// <summary>A framed cream panel that stacks its children and grows with them.</summary>
public sealed class Popup : Column
{
    private const float Margin = 70;

    private static readonly List<Popup> shown = [];

    public Popup(float width, string? title, Action? onClose = null, Tone tone = Tone.Red)
        : base(spacing: 36)
    {
        this.Sized(width, 0);
        HitTest = true;
        Frame = Ornament(new Image("theme/panel").Stretched());
        Ribbon = Ornament(Theme.Ribbon(title, Math.Min(width - 170, 780), tone).At(Anchor.Top, 0, 56));
        CloseButton = Ornament(Theme.CloseButton(onClose).At(Anchor.TopRight, 22, 22));
        CloseButton.Active = onClose is not null;
        HasTitle = title is not null;
    }

    /// <summary>The popups and dialogs on screen, in the order they came up.</summary>
    public static IReadOnlyList<Popup> Shown => shown;

    public Image Frame { get; }
    public Banner Ribbon { get; }
    public IconButton CloseButton { get; }
    public Label Title => Ribbon.Label;

    public bool HasTitle
    {
        get => Ribbon.Active;
        set
        {
            Ribbon.Active = value;
            Padding = new(Margin, value ? 124 : 92, Margin, 92);
        }
    }

    /// <summary>
    /// Where the panel stands on the canvas once it has grown in, with its ribbon and close button: the scale it
    /// pops in and out with is left out, so the place holds from its first frame to its last.
    /// </summary>
    public Rect RestingBounds
    {
        get
        {
            var (min, max) = (Bounds.Min, Bounds.Max);
            Reach(Ribbon, ref min, ref max);
            Reach(CloseButton, ref min, ref max);
            return new(CanvasPosition + min, max - min);

            static void Reach(Node ornament, ref Vector2 min, ref Vector2 max)
            {
                if (!ornament.Active)
                    return;
                var part = ornament.Bounds.Transformed(ornament.LocalMatrix);
                (min, max) = (Vector2.Min(min, part.Min), Vector2.Max(max, part.Max));
            }
        }
    }

    /// <summary>For a popup whose closing plays a sound of its own.</summary>
    public Popup ClosingSilently() => this.Set(popup => popup.CloseButton.Silent());

    protected override void OnEnabled()
    {
        base.OnEnabled();
        shown.Add(this);
    }

    protected override void OnDisabled()
    {
        shown.Remove(this);
        base.OnDisabled();
    }

    private T Ornament<T>(T node)
        where T : Node => Add(node.Set(n => n.IgnoresLayout = true));
}

namespace Bingo.UI;

/// <summary>A framed cream panel that stacks its children and grows with them.</summary>
public sealed class Popup : Column
{
    private const float Margin = 70;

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

    /// <summary>For a popup whose closing plays a sound of its own.</summary>
    public Popup ClosingSilently() => this.Set(popup => popup.CloseButton.Silent());

    private T Ornament<T>(T node)
        where T : Node => Add(node.Set(n => n.IgnoresLayout = true));
}

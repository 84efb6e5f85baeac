namespace Bingo.UI;

/// <summary>A ribbon, tag or badge with one line of text that shrinks to stay on it.</summary>
public sealed class Banner : Strip
{
    public Banner(Sprite? sprite, Label label, Insets margins)
        : base(sprite)
    {
        Label = Add(label.Stretched(margins));
        Label.Wraps = false;
        Label.MinFontSize = Math.Min(Label.MinFontSize, Label.FontSize * 0.6f);
    }

    public Label Label { get; }

    public Banner Showing(object? value) => this.Set(banner => banner.Label.Showing(value));
}

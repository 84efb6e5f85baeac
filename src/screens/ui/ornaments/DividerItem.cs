namespace Bingo.UI;

/// <summary>A row that parts a list, with a word on what lies beyond it.</summary>
public sealed class DividerItem : Node
{
    public DividerItem(float width = 900, Tone tone = Tone.Green)
    {
        Size = new(width, 80);
        Add(new Image("theme/capsule").Tinted(Palette.Saffron).Sized(width, 6));
        infoTxt = Add(Theme.Tag(null, width * 0.55f, tone)).Label;
    }

    public Label infoTxt { get; }

    public void Init(string? info) => infoTxt.Value = info;
}

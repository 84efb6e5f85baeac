namespace Bingo.UI;

/// <summary>A button with an icon on a plate of one <see cref="Tone"/>. It is grey while not interactable.</summary>
public abstract class TonedButton(string shape, Action? onClick) : Pressable(onClick)
{
    public abstract Image Plate { get; }
    public abstract Image Icon { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            ShowEnabled(Interactable);
        }
    }

    protected sealed override void ShowEnabled(bool enabled)
    {
        Icon.Shade = enabled ? Shade.None : Shade.Grey;
        Wear(enabled ? Tone : Tone.Grey);
    }

    protected virtual void Wear(Tone shown) => Plate.Sprite = shown.Art(shape);
}

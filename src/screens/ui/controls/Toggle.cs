namespace Bingo.UI;

/// <summary>A switch that says "On" or "Off" beside its knob. Its owner shows the state that a click leads to.</summary>
public sealed class Toggle : Pressable
{
    public const string OnPicture = "settings/switch_on";
    public const string OffPicture = "settings/switch_off";

    private const float CaptionShift = 38;

    public Toggle(Action onClick)
        : base(onClick)
    {
        Face.With(Picture, Caption);
        Size = Picture.Size;

        // Its action clicks after switching, so that turning the effects on is heard and turning them off is not.
        Sound = null;
    }

    public Image Picture { get; } = new(OnPicture);
    public Label Caption { get; } = Theme.Body(size: 36).Within(124);

    public void Show(bool isOff)
    {
        Picture.Sprite = isOff ? OffPicture : OnPicture;
        Caption.Phrase = isOff ? "Off" : "On";
        Caption.Color = isOff ? Palette.SwitchOff : Color.White;
        Caption.X = isOff ? CaptionShift : -CaptionShift;
    }
}

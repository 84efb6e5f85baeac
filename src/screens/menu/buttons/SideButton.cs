namespace Bingo.Menu;

/// <summary>A captioned button at the side of the home scene, with room for a countdown.</summary>
public sealed class SideButton : Pressable
{
    public SideButton(string title, Sprite? icon, Tone tone, Action? onClick = null)
        : base(onClick)
    {
        Name = title;
        Size = new(164, 190);
        Plate = Face.Add(new Image(tone.Art("button")).Sized(136, 140).At(0, 14));
        Face.Add(Theme.Icon(icon, 108).At(0, 26));
        Face.Add(Theme.Label(title, 32).Within(168).At(0, -56));
        TimerText = Theme.Label(size: 30).Within(148);
        TimerFrame = Face.Add(Theme.Pill(168, 46).At(0, 98).With(TimerText).Hidden());
    }

    public Image Plate { get; }
    public Node TimerFrame { get; }
    public Label TimerText { get; }
}

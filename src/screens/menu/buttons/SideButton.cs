namespace Bingo.Menu;

/// <summary>A captioned button at the side of the home scene, with room for a countdown.</summary>
public sealed class SideButton : Pressable
{
    public SideButton(string title, Sprite? icon, Tone tone, Action? onClick = null)
        : base(onClick)
    {
        Name = title;
        Size = new(164, 190);
        // The plate, icon and caption are kept as one picture; what pulses over them, and the countdown that
        // changes each second, draw on their own so that the picture holds.
        Face.Add(
            new CachedBranch
            {
                (Plate = new Image(tone.Art("button")).Sized(136, 140).At(0, 14)),
                Theme.Icon(icon, 108).At(0, 26),
                Theme.Label(title, 32).Within(168).At(0, -56),
            }.Stretched()
        );
        Overlay = Face.Add(new Node("Overlay").Sized(136, 140).At(0, 14));
        TimerText = Theme.Label(size: 30).Within(148);
        TimerFrame = Face.Add(Theme.Pill(168, 46).At(0, 98).With(TimerText).Hidden());
    }

    public Image Plate { get; }

    /// <summary>Over the plate, in its place and size, for a badge that moves.</summary>
    public Node Overlay { get; }

    public Node TimerFrame { get; }
    public Label TimerText { get; }
}

namespace Bingo.UI;

/// <summary>A button whose <see cref="Face"/> swells under the pointer, sinks when pressed and clicks.</summary>
public class Pressable : Button
{
    /// <summary>How far the edges move, in units, so that a wide card moves no more than a small button.</summary>
    private const float Swell = 7;
    private const float Sink = -9;

    public Pressable(Action? onClick = null)
        : base(onClick) => Face = Add(new Node("Face").Stretched());

    /// <summary>Holds the look. Only this is animated, which leaves the button's own scale to its screen.</summary>
    public Node Face { get; }
    public SfxLib? Sound { get; set; } = SfxLib.Click;

    protected override void OnClicked()
    {
        if (Sound is { } sound)
            AudioManager.Instance.PlaySfx(sound);
        base.OnClicked();
    }

    protected override void OnStateChanged()
    {
        var reach = State switch
        {
            ButtonState.Hovered => Swell,
            ButtonState.Pressed => Sink,
            _ => 0,
        };
        var scale = 1 + 2 * reach / Math.Max(Math.Max(Width, Height), 180);
        Face.KillTweens();
        if (State == ButtonState.Pressed)
            Face.ScaleTo(scale, 0.06f);
        else
            Face.ScaleTo(scale, 0.22f, Ease.OutBack);
        ShowEnabled(Interactable);
        base.OnStateChanged();
    }

    protected virtual void ShowEnabled(bool enabled) { }
}

public static class PressableOptions
{
    /// <summary>For a button whose action plays a sound of its own.</summary>
    public static T Silent<T>(this T button)
        where T : Pressable => button.Set(b => b.Sound = null);
}

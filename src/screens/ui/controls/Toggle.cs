namespace Bingo.UI;

/// <summary>A switch. Only the player's clicks are reported, not writes to <see cref="IsOn"/>.</summary>
public sealed class Toggle : Pressable
{
    private const float Travel = 38;

    private readonly Image track = new("theme/toggle_off");
    private readonly Image knob = new Image("theme/knob").At(-Travel, -2);

    public Toggle(bool isOn, Action<bool>? onChange = null)
    {
        Size = track.Size;
        Face.With(track, knob);
        IsOn = isOn;
        OnClick = () =>
        {
            IsOn = !IsOn;
            onChange?.Invoke(IsOn);
        };
    }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            track.Sprite = value ? "theme/toggle_on" : "theme/toggle_off";
            knob.KillTweens();
            var x = value ? Travel : -Travel;
            if (ActiveInTree)
                knob.MoveXTo(x, 0.2f, Ease.OutBack);
            else
                knob.X = x;
        }
    }
}

namespace Tavorin.Engine;

public enum ButtonState
{
    Idle,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A clickable rectangle. It has no look of its own: its children or a subclass give it one.</summary>
public class Button : Node
{
    private bool isHovered;
    private bool isPressed;

    public Button(Action? onClick = null)
    {
        OnClick = onClick;
        Pointer.Clicked += _ => Click();
        Pointer.Down += _ => Track(ref isPressed, true);
        Pointer.Up += _ => Track(ref isPressed, false);
        Pointer.HoverChanged += hovered => Track(ref isHovered, hovered);
    }

    /// <summary>The listeners: add to them, or replace them all.</summary>
    public Action? OnClick { get; set; }
    public ButtonState State { get; private set; }

    public event Action<ButtonState>? StateChanged;

    /// <summary>A button that is not interactable still stops the pointer.</summary>
    public bool Interactable
    {
        get;
        set => Track(ref field, value);
    } = true;

    /// <summary>Acts as a click would: not at all while the button is not interactable.</summary>
    public void Click()
    {
        if (Interactable)
            OnClicked();
    }

    protected virtual void OnClicked() => OnClick?.Invoke();

    protected virtual void OnStateChanged() => StateChanged?.Invoke(State);

    private void Track(ref bool flag, bool value)
    {
        flag = value;
        var state =
            !Interactable ? ButtonState.Disabled
            : isPressed ? ButtonState.Pressed
            : isHovered ? ButtonState.Hovered
            : ButtonState.Idle;
        if (state == State)
            return;
        State = state;
        OnStateChanged();
    }
}

namespace Tavorin.Engine;

/// <summary>One line that the player types. It has no background: put it inside one.</summary>
public partial class TextField : Node, IKeyboardTarget
{
    private readonly LineEditor editor = new();
    private readonly Text label;
    private readonly Text hint;

    /// <param name="label">Shows what is typed, in its own font, colour and script.</param>
    /// <param name="hint">Shows while nothing is typed.</param>
    public TextField(Text label, Text hint)
    {
        (this.label, this.hint, ClipsChildren) = (label, hint, true);
        (label.Wraps, label.BestFit, label.Markup, label.Fit) = (false, false, false, Axes.Both);
        Add(hint.Stretched());
        Add(label);
        Pointer.Down = pointer => PlaceCaret(CanvasToLocal(pointer.Position).X);
        ShowLine();
    }

    /// <summary>The player changed the text; setting <see cref="Value"/> does not raise this.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>Escape was pressed. It leaves the field, and does not also go back.</summary>
    public event Action? Cancelled;

    /// <summary>The text in reading order.</summary>
    public string Value
    {
        get => editor.Text;
        set
        {
            editor.Reset(value);
            ShowLine();
        }
    }

    public string Hint
    {
        get => hint.Reading;
        set => hint.Value = value;
    }

    public int MaxLength
    {
        get => editor.MaxLength;
        set => editor.MaxLength = value;
    }

    public bool Interactable { get; set; } = true;
    public bool IsFocused => Input.Focus == this;

    public void Focus()
    {
        if (!Interactable || IsFocused)
            return;
        Blur();
        Input.Focus = this;
        Input.AnyPress += BlurUnlessPressed;
        ShowLine();
    }

    public void Blur()
    {
        Input.AnyPress -= BlurUnlessPressed;
        // A hidden holder reads as none, yet would get the keyboard back when shown again.
        if (IsFocused || Input.Focus is null)
            Input.Focus = null;
    }

    void IKeyboardTarget.OnText(string text) => Edit(() => editor.Insert(text));

    void IKeyboardTarget.OnKey(Key key)
    {
        if (key is not (Key.Enter or Key.Escape))
        {
            Edit(() => ApplyKey(key));
            return;
        }

        Blur();
        if (key == Key.Enter)
            Submitted?.Invoke(Value);
        else
            Cancelled?.Invoke();
    }

    protected override void OnDisabled() => Blur();

    private void BlurUnlessPressed(Node? pressed)
    {
        if (pressed?.IsWithin(this) != true)
            Blur();
    }

    private void Edit(Action change)
    {
        var before = Value;
        change();
        ShowLine();
        if (Value != before)
            Changed?.Invoke(Value);
    }

    private void ApplyKey(Key key)
    {
        var isShortcut = Input.IsHeld(Key.Control);
        switch (key)
        {
            case Key.Backspace:
                editor.DeleteBack();
                break;
            case Key.Delete:
                editor.DeleteForward();
                break;
            case Key.Left or Key.Right when (key == Key.Right) == RunsRightToLeft:
                editor.MoveBack();
                break;
            case Key.Left or Key.Right:
                editor.MoveForward();
                break;
            case Key.Home or Key.End:
                editor.MoveTo(key == Key.Home ? 0 : Value.Length);
                break;
            case Key.A when isShortcut:
                editor.SelectAll();
                break;
            case Key.V when isShortcut:
                editor.Insert(App.Platform.Clipboard);
                break;
            case Key.C or Key.X when isShortcut && editor.IsAllSelected:
                App.Platform.Clipboard = Value;
                if (key == Key.X)
                    editor.DeleteBack();
                break;
        }
    }
}

namespace Tavorin.Engine;

public static partial class Input
{
    private static readonly HashSet<Key> held = [];
    private static readonly HashSet<Key> justPressed = [];
    private static bool isBackDown;

    /// <summary>Who receives typing. The host keeps the system's text input on while there is one.</summary>
    public static IKeyboardTarget? Focus
    {
        get => field is Node { ActiveInTree: false } ? null : field;
        set;
    }

    /// <summary>Whether Escape was let go since the last frame. A press that a text field took does not count.</summary>
    public static bool BackReleased { get; private set; }

    public static bool IsHeld(Key key) => held.Contains(key);

    public static bool WasPressed(Key key) => justPressed.Contains(key);

    public static void KeyDown(Key key)
    {
        var isNew = held.Add(key);
        if (Focus is { } target)
            EngineLog.Guard(target.OnKey, key);
        else if (isNew)
        {
            justPressed.Add(key);
            isBackDown |= key == Key.Escape;
        }
    }

    public static void KeyUp(Key key)
    {
        held.Remove(key);
        if (key == Key.Escape && isBackDown)
            (isBackDown, BackReleased) = (false, true);
    }

    public static void TextTyped(string text)
    {
        if (Focus is { } target)
            EngineLog.Guard(target.OnText, text);
    }

    internal static void EndFrame()
    {
        justPressed.Clear();
        BackReleased = false;
    }

    /// <summary>Releases that happen while another window has the focus never reach us.</summary>
    internal static void ReleaseAll()
    {
        held.Clear();
        ReleaseFingers();
        isBackDown = false;
        EndPress();
    }

    internal static void Reset()
    {
        (pressed, dragged, Hovered, Focus, AnyPress, PointerPosition) = (null, null, null, null, null, Away);
        ReleaseAll();
        EndFrame();
    }
}

namespace Tavorin.Engine;

public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    Enter,
    Tab,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Shift,

    /// <summary>Control, or Command on a Mac.</summary>
    Control,
    Alt,
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
}

/// <summary>What holds the keyboard: while it does, the rest of the game sees no key presses.</summary>
public interface IKeyboardTarget
{
    void OnText(string text);

    /// <summary>A key went down, or repeats while held.</summary>
    void OnKey(Key key);
}

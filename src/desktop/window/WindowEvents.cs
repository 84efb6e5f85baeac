/*
 * Empties SDL's event queue and turns each event that matters into a call on Input or Stage. Mouse
 * positions are first converted to canvas coordinates and key codes to the engine's keys; events
 * without a matching case are dropped.
 */
using static SDL.SDL_EventType;

namespace Tavorin.Desktop;

/// <summary>Hands the window's events to the engine.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    public void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Deliver(next);
    }

    private void Deliver(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                Stage.Quit();
                break;
            // Both events share one case: losing focus passes true and pauses, gaining it passes
            // false and resumes.
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                Stage.SetPaused(happened.Type == SDL_EVENT_WINDOW_FOCUS_LOST);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.PointerLeave();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.PointerMove(OnCanvas(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PointerDown(OnCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PointerUp(OnCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Vertical movement wins; sideways movement counts only without it, with its sign
                // turned. So y = 1, x = 3 gives 1, and y = 0, x = 2 gives -2.
                Input.Wheel(happened.wheel.y != 0 ? happened.wheel.y : -happened.wheel.x);
                break;
            // A key that Translate does not know yields null and matches no case. The repeat flag
            // is not read, so a held key arrives here repeatedly.
            case SDL_EVENT_KEY_DOWN when Translate(happened.key.key) is { } key:
                Input.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when Translate(happened.key.key) is { } key:
                Input.KeyUp(key);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Input.TouchDown((ulong)happened.tfinger.fingerID);
                break;
            // A cancelled touch ends like a lifted finger, else its id would never be reported as
            // up.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Input.TouchUp((ulong)happened.tfinger.fingerID);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.TextTyped(happened.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Asks for the viewport at each event, so a resize counts from the next one on.
    /// </summary>
    private Vector2 OnCanvas(float x, float y) => window.PointViewport().ToCanvas(new(x, y));

    /// <summary>
    /// Letters map by distance from A: SDLK_C is 2 past SDLK_A and gives Key.A + 2, which needs the
    /// letters of Key to be consecutive and in alphabetical order. The Command key acts as Control
    /// on macOS only; elsewhere its counterpart gives null.
    /// </summary>
    private static Key? Translate(SDL_Keycode key) =>
        (uint)key switch
        {
            >= SDLK_A and <= SDLK_Z => Key.A + (int)((uint)key - SDLK_A),
            SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_TAB => Key.Tab,
            SDLK_SPACE => Key.Space,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
            SDLK_LCTRL or SDLK_RCTRL => Key.Control,
            SDLK_LGUI or SDLK_RGUI when OperatingSystem.IsMacOS() => Key.Control,
            SDLK_LALT or SDLK_RALT => Key.Alt,
            _ => null,
        };
}

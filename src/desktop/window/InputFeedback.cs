/*
 * Compares what SDL has set with what Input and App call for, and changes only what differs, so
 * Refresh can run again and again without restarting anything.
 */
namespace Tavorin.Desktop;

/// <summary>Keeps the system's mouse cursor, screen saver and text input in step with the game.</summary>
internal sealed unsafe class InputFeedback(GameWindow window) : IDisposable
{
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private readonly SDL_Cursor* beam = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);

    public void Refresh()
    {
        // A disabled button or text field falls through to the default cursor, like empty space.
        var cursor = Input.Hovered switch
        {
            Button { Interactable: true } => hand,
            TextField { Interactable: true } => beam,
            _ => SDL_GetDefaultCursor(),
        };
        if (cursor != SDL_GetCursor())
            SDL_SetCursor(cursor);

        bool maySleep = SDL_ScreenSaverEnabled();
        if (App.KeepsScreenAwake && maySleep)
            SDL_DisableScreenSaver();
        else if (!App.KeepsScreenAwake && !maySleep)
            SDL_EnableScreenSaver();

        // While this is active, SDL sends the text events that WindowEvents passes to
        // Input.TextTyped.
        bool isTyping = SDL_TextInputActive(window.Handle);
        if (Input.Focus is not null && !isTyping)
            SDL_StartTextInput(window.Handle);
        else if (Input.Focus is null && isTyping)
            SDL_StopTextInput(window.Handle);
    }

    /// <summary>
    /// Belongs before the window's own Dispose, which shuts down SDL's video. The default cursor is
    /// SDL's, so it is not destroyed here.
    /// </summary>
    public void Dispose()
    {
        SDL_DestroyCursor(hand);
        SDL_DestroyCursor(beam);
    }
}

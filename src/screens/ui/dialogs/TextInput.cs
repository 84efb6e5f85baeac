/*
 * Opens a popup with a text field and waits for the player's answer as a routine. GetText looks at
 * the prompt once a frame while it is open, then reports by its final status: the text if
 * confirmed, null if cancelled, nothing for another status. As an iterator, it opens no prompt
 * until it is first advanced.
 */
namespace Bingo.UI;

/// <summary>Asks the player for one line of text.</summary>
public static class TextInput
{
    private const int MostTyped = 512;
    private const int MostKept = 160;

    /// <param name="onEnd">Gets the text, or null if the player cancels. It is not called if the scene ends first.</param>
    public static IEnumerator<Wait> GetText(string? placeholder, Action<string?>? onEnd)
    {
        var prompt = Open(placeholder);
        while (prompt.IsOpen)
        {
            // Takes one character off the end per frame, so 163 typed characters are back to 160
            // after three frames.
            if (prompt.Value.Length > MostKept)
                prompt.Value = prompt.Value[..^1];
            yield return Wait.NextFrame;
        }

        if (prompt.Status == PromptStatus.Cancelled)
            onEnd?.Invoke(null);
        else if (prompt.Status == PromptStatus.Confirmed)
            onEnd?.Invoke(prompt.Value);
    }

    private static Prompt Open(string? placeholder)
    {
        var field = Theme.Field(800, maxLength: MostTyped);
        field.Input.Hint = placeholder ?? "";
        var panel = new Popup(960, title: null) { field };
        var prompt = new Prompt(field.Input, panel.At(0, 160));
        panel.Add(
            new Row(spacing: 28)
            {
                Theme.Button("Cancel", Tone.Red, prompt.Cancel).Sized(370, 0),
                Theme.Button("OK", Tone.Green, prompt.Confirm).Sized(370, 0),
            }.InReadingOrder()
        );
        panel.ScaleTo(1, 0.3f, Ease.OutBack).From(0.8f);
        return (Stage.Scene ?? Stage.Root).Add(prompt);
    }
}

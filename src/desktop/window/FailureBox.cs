using System.Text;

namespace Tavorin.Desktop;

/// <summary>
/// Tells a player why the game ended before it could be played. Started from a desktop, they see no console.
/// </summary>
public static class FailureBox
{
    public const string Title = "Tavorin Bingo cannot start";

    // The box makes no lines of its own, and one long line runs off the screen.
    private const int LineLength = 72;

    /// <summary>Waits until the player has read it; does nothing where no box can be shown.</summary>
    public static unsafe void Show(string reason) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrap(reason), null);

    private static string Wrap(string text)
    {
        var lines = new StringBuilder();
        var length = 0;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (length > 0 && length + 1 + word.Length > LineLength)
            {
                lines.Append('\n');
                length = 0;
            }
            else if (length > 0)
            {
                lines.Append(' ');
                length++;
            }
            lines.Append(word);
            length += word.Length;
        }
        return lines.ToString();
    }
}

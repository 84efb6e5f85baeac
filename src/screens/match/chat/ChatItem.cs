/*
 * Wraps a phrase in a card-shaped button and hands that phrase to the given callback on each
 * click.
 */
namespace Bingo.View;

/// <summary>A button that sends one ready-made phrase.</summary>
public sealed class ChatItem : Pressable
{
    public static readonly Vector2 CellSize = new(420, 108);

    public ChatItem(string phrase, Action<string> send)
    {
        (Size, chatContent) = (CellSize, phrase);
        OnClick = () => send(chatContent);
        // The margins leave a text box of 376 by 88 inside the 420 by 108 card.
        chatTxt = Theme.Body(size: 36).Showing(phrase).Wrapped(CellSize.X - 44, CellSize.Y - 20).At(0, 4);
        chatTxt.LineSpacing = 1.15f;
        Face.With(Theme.Card(CellSize.X, CellSize.Y), chatTxt);
    }

    public Label chatTxt { get; }
    public string chatContent { get; }
}

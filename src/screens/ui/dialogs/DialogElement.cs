/*
 * Describes a dialog as plain records, one type per kind of part, with factory methods on the base
 * record. The records do nothing themselves: Dialog.Show picks its work by their type, so a new
 * kind needs a case there too.
 */
namespace Bingo.UI;

/// <summary>One part of a dialog's description.</summary>
public record DialogElement
{
    public static DialogTitle Title(string? text) => new(text);

    public static DialogBody Body(string? body) => new(body);

    public static DialogButton Button(
        string? text,
        Action? action = null,
        bool autoClose = true,
        Dialog.ButtonType type = Dialog.ButtonType.Normal
    ) => new(text, action, autoClose, type);

    public static DialogCloseButton CloseButton(Action? action = null) => new(action);

    public static DialogContent Content(Node content, bool recycle) => new(content, recycle);
}

public sealed record DialogTitle(string? text) : DialogElement;

public sealed record DialogBody(string? text) : DialogElement;

public sealed record DialogButton(string? text, Action? action, bool autoClose, Dialog.ButtonType buttonType)
    : DialogElement;

public sealed record DialogCloseButton(Action? action) : DialogElement;

/// <param name="recycle">Borrows the content and gives it back on closing, instead of showing a copy.</param>
public sealed record DialogContent(Node content, bool recycle) : DialogElement
{
    /// <summary>
    /// Starts as the parent at creation and is read again when the dialog shows the content, so the
    /// later parent is the one it returns to.
    /// </summary>
    public Node? originalParent { get; set; } = content.Parent;
}

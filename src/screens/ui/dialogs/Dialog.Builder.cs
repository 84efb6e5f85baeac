/*
 * Gathers a dialog's parts through chained calls, then hands the list to the static Dialog.Open,
 * which builds and shows the dialog. Every Add method ends in AddElement, so the call order is the
 * order in which the parts are shown, and buttons take their places in that order.
 */
namespace Bingo.UI;

public sealed partial class Dialog
{
    public static Builder New() => new();

    /// <summary>Collects the elements of a dialog in order. Texts are shown as given: translate them first.</summary>
    public sealed class Builder
    {
        private readonly List<DialogElement> elements = [];

        public Builder AddTitle(string? text) => AddElement(DialogElement.Title(text));

        public Builder AddBody(string? body) => AddElement(DialogElement.Body(body));

        public Builder AddButton(
            string? text,
            Action? action = null,
            bool autoClose = true,
            ButtonType type = ButtonType.Normal
        ) => AddElement(DialogElement.Button(text, action, autoClose, type));

        public Builder AddCloseButton(Action? action = null) => AddElement(DialogElement.CloseButton(action));

        public Builder AddContent(Node content, bool recycle) =>
            AddElement(DialogElement.Content(content, recycle));

        public Builder AddElement(DialogElement element)
        {
            elements.Add(element);
            return this;
        }

        /// <summary>
        /// Dialog.Open copies the list into an array, so elements added afterwards do not reach a
        /// dialog already open.
        /// </summary>
        public Dialog Open() => Dialog.Open(elements);
    }
}

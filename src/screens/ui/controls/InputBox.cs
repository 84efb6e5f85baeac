/*
 * Wraps a text field in a field-shaped image and shows an outline around it while the field has
 * focus.
 */
namespace Bingo.UI;

/// <summary>A white box that the player types a line into.</summary>
public sealed class InputBox : Image
{
    private static readonly Insets Margins = new(32, 14, 32, 8);

    private readonly Image focusRing = new Image("theme/outline")
        .Tinted(Palette.Turquoise)
        .Stretched(-2)
        .Hidden();

    public InputBox(float width, string? hint, int maxLength)
        : base("theme/field")
    {
        Size = new(width, 110);
        var placeholder = Theme.Caption(hint, TypeSize.Label).Set(label => label.AlignsToReading = true);
        Input = Add(new TextField(Theme.Body(), placeholder) { MaxLength = maxLength }.Stretched(Margins));
        // Added after the input, so the ring comes later among the children. It starts hidden and
        // OnUpdate sets it from the field's focus.
        Add(focusRing);
    }

    public TextField Input { get; }

    protected override void OnUpdate() => focusRing.Active = Input.IsFocused;
}

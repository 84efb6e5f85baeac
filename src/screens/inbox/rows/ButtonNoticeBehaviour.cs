namespace Bingo.Inbox;

/// <summary>A button of an inbox row, in the normal look or in the look of a button that closes.</summary>
public sealed class ButtonNoticeBehaviour : Node
{
    public const int Normal = 0;
    public const int CloseLook = 1;

    /// <summary>The looks, by sprite id.</summary>
    private static readonly Tone[] sprites = [Tone.Blue, Tone.Red];

    public ButtonNoticeBehaviour()
    {
        Size = new(300, 104);
        button = Add(Theme.Button(null, sprites[Normal]).Stretched());
    }

    public GlossButton button { get; }

    public Label title => button.Label;

    public void Init(ButtonData data)
    {
        title.Value = data.title;
        button.Tone = sprites.ElementAtOrDefault(data.spriteId);
        button.OnClick = data.action;
        Name = data.title ?? Name;
    }

    /// <param name="spriteId"><see cref="Normal"/> or <see cref="CloseLook"/>.</param>
    public readonly record struct ButtonData(string? title, int spriteId, Action? action);
}

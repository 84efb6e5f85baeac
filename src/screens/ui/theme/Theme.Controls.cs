namespace Bingo.UI;

public static partial class Theme
{
    /// <summary>420 by 130 unless sized; the caption scales with it. An icon may stand before the caption.</summary>
    public static GlossButton Button(
        string? phrase,
        Tone tone = Tone.Green,
        Action? onClick = null,
        Sprite? icon = null
    ) => new(phrase, tone, onClick, icon);

    /// <summary>A square button named after its icon.</summary>
    public static IconButton IconButton(
        Sprite? icon,
        Tone tone = Tone.Blue,
        Action? onClick = null,
        float size = 120
    ) => new("button", icon, tone, onClick, size);

    public static IconButton RoundButton(
        Sprite? icon,
        Tone tone = Tone.Blue,
        Action? onClick = null,
        float size = 110
    ) => new("round", icon, tone, onClick, size);

    public static IconButton CloseButton(Action? onClick) => RoundButton("icons/close", Tone.Red, onClick);

    public static IconButton BackButton(Action? onClick) =>
        IconButton("icons/back", Tone.Blue, onClick, size: 108);

    /// <summary>Makes any picture or card a button of the same size.</summary>
    public static Pressable Pressable(Node content, Action? onClick = null)
    {
        content.RefreshLayout();
        return new Pressable(onClick) { Size = content.Size }.Set(button => button.Face.Add(content));
    }

    public static Toggle Toggle(Action onClick) => new(onClick);

    /// <summary>Read and listen to it through <see cref="InputBox.Input"/>.</summary>
    public static InputBox Field(float width, string? hint = null, int maxLength = 64) =>
        new(width, hint, maxLength);

    public static Bar Bar(float width, float height = 56, Tone tone = Tone.Gold) => new(width, height, tone);

    public static TabItem Tab(string? phrase, Action? onClick = null, float width = 320, string id = "") =>
        new(phrase, onClick, width) { tabId = id };
}

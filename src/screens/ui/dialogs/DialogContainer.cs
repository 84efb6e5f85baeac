namespace Bingo.UI;

/// <summary>Holds a scene's dialogs above its screens; they end with the scene.</summary>
public sealed class DialogContainer : Node
{
    private static DialogContainer? _instance;

    public DialogContainer() => (Anchor, DrawOrder) = (Anchor.Fill, Layers.Dialogs);

    /// <summary>A scene that brings no container gets one with its first dialog.</summary>
    public static DialogContainer Instance =>
        _instance ??=
            Stage.Root.Descendants<DialogContainer>().FirstOrDefault()
            ?? (Stage.Scene ?? Stage.Root).Add(new DialogContainer());

    protected override void OnStarted() => _instance = this;

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }
}

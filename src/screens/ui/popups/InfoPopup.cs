/*
 * Gives a popup its dimmer, its animations and its place on the popup stack. Open and Close go
 * through PopupManager, which calls back Push and Pop, and these run the animations; calling Push
 * directly would leave the back key unaware of the popup. A subclass supplies only the panel,
 * through BuildPopup.
 */
namespace Bingo.UI;

/// <summary>A popup that explains something, over a dimmer of its own.</summary>
public abstract class InfoPopup : Widget, IStackable
{
    private const float Seconds = 0.5f;
    private const float DimAlpha = 0.7f;

    private readonly Box backImage = Theme.Dimmer();
    /// <summary>
    /// Set by Build, so it must have run before the panel is opened or closed.
    /// </summary>
    private Popup popup = null!;
    private Sequence? sequence;

    protected InfoPopup() => Active = false;

    /// <summary>The language that the popup was laid out and worded for.</summary>
    public string Language { get; } = Localize.CurrentLanguage;

    public virtual bool SuspendPrevious => false;

    public void Open() => PopupManager.Instance.Push(this);

    public void Close() => PopupManager.Instance.Pop(this);

    public virtual void Push() => OpenPanel();

    public virtual void Pop() => ClosePanel();

    protected abstract Popup BuildPopup();

    protected sealed override Node Build() => new Node { backImage, (popup = BuildPopup()) }.Stretched();

    private void OpenPanel()
    {
        Active = true;
        BringToFront();
        sequence = Utils
            .InitSequence(sequence, this)
            .Append(popup.PopIn(Seconds))
            .Append(backImage.AlphaTo(DimAlpha, Seconds).From(0));
    }

    /// <summary>
    /// The popup stays active until the animations end, since hiding it sooner would cut them off.
    /// </summary>
    private void ClosePanel() =>
        sequence = Utils
            .InitSequence(sequence, this)
            .Append(backImage.AlphaTo(0, 0.2f))
            .Join(popup.PopOut(Seconds))
            .Then(() => Active = false);
}

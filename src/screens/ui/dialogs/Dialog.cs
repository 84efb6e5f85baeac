namespace Bingo.UI;

/// <summary>The modal dialog: a title, a body, content and buttons, each if it is asked for.</summary>
public sealed partial class Dialog : Widget, IStackable
{
    private readonly TaskCompletionSource gone = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private DialogElement[] elements = [];
    private Sequence? sequence;
    private bool closing;

    private Dialog() { }

    public enum ButtonType
    {
        Normal,
        Accept,
        Reject,
        Indifferent,
    }

    public static Action<Dialog>? OnDialogOpen { get; set; }
    public static Action<Dialog>? OnDialogClose { get; set; }

    /// <summary>Completes when the dialog has closed; never, if its scene ends first.</summary>
    public Task CloseTask => gone.Task;
    public Action? OnBeforeClose { get; set; }

    /// <summary>For the dialog's owner. The back key closes a dialog whatever this says.</summary>
    public bool EscapeLock { get; set; }

    bool IStackable.EscapeLock
    {
        get => false;
        set { }
    }

    public void Push() => Active = true;

    public void Pop() => Close();

    public void Close(float delaySeconds) => Stage.Root.After(delaySeconds, Close);

    public void Close()
    {
        if (closing || IsDestroyed)
            return;
        AudioManager.Instance.PlaySfx(SfxLib.Click);
        closing = true;

        // The second half of a double click must not confirm a purchase again.
        box.IgnoresPointer = true;
        EngineLog.Guard(OnBeforeClose);
        sequence = Utils
            .InitSequence(sequence, this)
            .Append(background.AlphaTo(0, 0.3f))
            .Join(box.PopOut())
            .Then(Finish);
    }

    private void Init(DialogElement[] description)
    {
        elements = description;
        var freeButtons = new Queue<DialogButtonBehaviour>(buttons);
        foreach (var element in elements)
            Show(element, freeButtons);

        Active = false;
        box.Scale = Vector2.Zero;
        sequence = Utils
            .InitSequence(sequence, this)
            .AppendCallback(Push)
            .Append(background.AlphaTo(0.5f, 0.3f).From(0))
            .Join(box.PopIn());
    }

    private void Finish()
    {
        foreach (var borrowed in elements.OfType<DialogContent>().Where(element => element.recycle))
        {
            borrowed.content.SetParent(borrowed.originalParent);
            borrowed.content.Active = false;
        }
        EngineLog.Guard(OnDialogClose, this);
        gone.SetResult();
        Destroy();
    }
}

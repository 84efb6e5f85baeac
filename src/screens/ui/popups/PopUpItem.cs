/*
 * Adapts a node to IStackable, so that PopupManager can show, hide and restore it. The animated
 * paths share one sequence, renewed by Restart, and hide the panel only at their end;
 * IgnoreAnimation makes the change immediate.
 */
namespace Bingo.UI;

/// <summary>Makes a plain panel stackable, scaling it in and out.</summary>
public sealed class PopUpItem(Node panel) : IStackable
{
    private Sequence? sequence;

    public bool IgnoreAnimation { get; set; }
    public bool EscapeLock { get; set; }
    public Action? OnOpenAction { get; set; }
    public Action? OnCloseAction { get; set; }

    public void Push()
    {
        OnOpenAction?.Invoke();
        panel.Active = true;
        if (!IgnoreAnimation)
            Restart().Append(panel.PopIn(0.5f));
        panel.BringToFront();
    }

    public void Pop()
    {
        OnCloseAction?.Invoke();
        if (IgnoreAnimation)
            Hide();
        else
            Restart().Append(panel.PopOut(0.4f)).Then(Hide);
    }

    /// <summary>
    /// Hides the panel after a short wait without running OnCloseAction, as the screen is still on
    /// the stack and Focus may bring it back.
    /// </summary>
    public void Suspend()
    {
        if (IgnoreAnimation)
            Hide();
        else
            Restart().AppendInterval(0.3f).Then(Hide);
    }

    public void Focus() => panel.Active = true;

    private Sequence Restart() => sequence = Utils.InitSequence(sequence, panel);

    private void Hide() => panel.Active = false;
}

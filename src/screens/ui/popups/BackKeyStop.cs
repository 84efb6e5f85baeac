namespace Bingo.UI;

/// <summary>Stands on the popup stack for a panel that opens and closes by itself, so that the back key closes it.</summary>
public sealed class BackKeyStop(Func<bool> isOpen, Action close) : Node, IStackable
{
    private bool isStacked;

    void IStackable.Push() => isStacked = true;

    void IStackable.Pop()
    {
        isStacked = false;
        if (isOpen())
            close();
    }

    protected override void OnUpdate()
    {
        if (isOpen() == isStacked)
            return;
        if (isStacked)
            PopupManager.Current?.Pop(this);
        else
            PopupManager.Current?.Push(this);
    }
}

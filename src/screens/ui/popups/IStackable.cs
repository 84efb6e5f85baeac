namespace Bingo.UI;

/// <summary>A screen that the back key can close. Most need only <see cref="Push"/> and <see cref="Pop"/>.</summary>
public interface IStackable
{
    /// <summary>Whether the screen below steps aside while this one is up.</summary>
    bool SuspendPrevious => false;

    /// <summary>While true, the back key leaves this screen open.</summary>
    bool EscapeLock
    {
        get => false;
        set { }
    }

    void Push();

    void Pop();

    void Suspend() { }

    void Focus() { }
}

using QuorvelSdk;

namespace Bingo.UI;

/// <summary>A scene's stack of open screens. The back key closes the top one, and at last offers to quit.</summary>
/// <param name="onEmptyBack">What the back key does instead of offering to quit when no screen is open.</param>
public sealed class PopupManager(Action? onEmptyBack = null) : Node
{
    private static PopupManager? _instance;

    private readonly List<IStackable> stack = [];
    private bool didInit;

    /// <summary>The player has confirmed quitting: the last moment to schedule reminders.</summary>
    public static event Action? Quitting;

    /// <summary>The manager, or null in a scene that has none.</summary>
    public static PopupManager? Current
    {
        get
        {
            if (_instance is not { IsDestroyed: false })
                (_instance = Stage.Root.Descendants<PopupManager>().FirstOrDefault())?.Init();
            return _instance;
        }
    }

    public static PopupManager Instance =>
        Current
        ?? throw new InvalidOperationException($"The scene \"{Stage.SceneName}\" has no popup stack.");

    public int StackCount => stack.Count;

    public IStackable? getLastItem() => stack.LastOrDefault();

    public void Init()
    {
        if (didInit)
            return;
        didInit = true;
        Dialog.OnDialogOpen = Push;
        Dialog.OnDialogClose = Pop;
    }

    public void Push(IStackable item)
    {
        if (item == getLastItem())
            return;
        item.Push();
        if (item.SuspendPrevious)
            getLastItem()?.Suspend();
        stack.Add(item);
    }

    /// <summary>Closes a screen wherever it stands, or even if it is not in the stack.</summary>
    public void Pop(IStackable item)
    {
        var index = stack.IndexOf(item);
        var above = stack.ElementAtOrDefault(index + 1);
        var below = stack.ElementAtOrDefault(index - 1);
        stack.Remove(item);
        item.Pop();

        if (above is null && item.SuspendPrevious)
            below?.Focus();
        else if (above is { SuspendPrevious: true } && !item.SuspendPrevious)
            below?.Suspend();
    }

    public void QuitPopUp() =>
        Dialog
            .New()
            .AddBody(Localize.Get("Do you want to quit?"))
            .AddButton(Localize.Get("No"))
            .AddButton(Localize.Get("Yes"), QuitApplication, autoClose: false, Dialog.ButtonType.Indifferent)
            .Open();

    public void QuitApplication()
    {
        try
        {
            Stage.Quit();
            Quitting?.Invoke();
        }
        catch (Exception error)
        {
            EngineLog.Info(error.Message);
        }
    }

    protected override void OnCreated()
    {
        _instance = this;
        Init();
    }

    protected override void OnUpdate()
    {
        if (!Input.BackReleased)
            return;

        // A browser that opened nowhere leaves the game in front and the player waiting, with no other way back.
        if (QuorvelClient.AwaitsReturn)
        {
            QuorvelClient.Instance.EndWaitForForeground();
            return;
        }
        if (OverlayCanvas.IsLoading)
            return;
        if (getLastItem() is not { } top)
            (onEmptyBack ?? QuitPopUp)();
        else if (!top.EscapeLock)
            Pop(top);
    }
}

namespace Tavorin.Engine;

public partial class Node
{
    /// <summary>The branches being switched on or off; a hook that switches another stacks it on top.</summary>
    private static readonly List<Node> switching = [];

    private bool isCreated;
    private bool isEnabled;
    private bool isStarted;
    private bool isDying;

    /// <summary>Raised once, when the node is destroyed: the place to end its subscriptions.</summary>
    public event Action? Destroyed;

    /// <summary>The node's own switch. It shows and runs only while all its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    } = true;

    public bool ActiveInTree { get; private set; }
    public bool IsDestroyed { get; private set; }

    private bool IsOnStage => this == Stage.Root || (Parent?.IsOnStage ?? false);

    /// <summary>Destroys the node and its children once the current callback has returned.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    public void Destroy(float afterSeconds) => this.After(afterSeconds, Destroy);

    public void DestroyChildren() => children.ForEach(Stage.DestroyLater);

    /// <summary>Starts a routine; its first step runs inside this call.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAll(this);

    /// <summary>Waits in game time. If the node is destroyed meanwhile, the caller never resumes.</summary>
    public Task Delay(float seconds)
    {
        var elapsed = new TaskCompletionSource();
        this.After(seconds, elapsed.SetResult);
        return elapsed.Task;
    }

    /// <summary>The node has joined the stage, shown or not. Parents are told before their children.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, after the first <see cref="OnEnabled"/> and before the first update.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnEndOfFrame() { }

    /// <summary>The window lost or regained the focus.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    internal void JoinTree()
    {
        if (IsOnStage)
            Create();
        RefreshActivity();
    }

    internal void CollectActive(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in children)
            if (child.ActiveInTree)
                child.CollectActive(nodes);
    }

    /// <summary>False when the node had started before.</summary>
    internal bool RunStart()
    {
        if (isStarted)
            return false;
        isStarted = true;
        var since = FrameTrace.Now;
        EngineLog.Guard(static node => node.OnStarted(), this);
        FrameTrace.Within("started", GetType(), since);
        return true;
    }

    internal void RunUpdate()
    {
        if (!isStarted)
            return;
        OnUpdate();
        if (this is Behaviour { IsEndless: true } && Parent is { } target)
            target.EndlesslyMovedIn = Time.Frame;
    }

    internal void RunEndOfFrame() => OnEndOfFrame();

    internal void RunPause(bool paused) => OnPause(paused);

    internal void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        RefreshActivity();
        if (isCreated)
            EngineLog.Guard(static node => node.OnDestroyed(), this);
        IsDestroyed = true;
        StopRoutines();
        EngineLog.Guard(Destroyed);
        foreach (var child in children.ToArray())
            if (child.Parent == this)
                child.DestroyNow();
        Detach();
    }

    private void Create()
    {
        if (!isCreated)
        {
            isCreated = true;
            var since = FrameTrace.Now;
            EngineLog.Guard(static node => node.OnCreated(), this);
            FrameTrace.Within("created", GetType(), since);
        }
        foreach (var child in children.ToArray())
        {
            child.Create();

            // A hook may have switched this node on while the child was still waiting to be created.
            if (ActiveInTree)
                child.RefreshActivity();
        }
    }

    private void RefreshActivity()
    {
        var active = Active && isCreated && !isDying && (Parent?.ActiveInTree ?? this == Stage.Root);
        if (active == ActiveInTree)
            return;

        // The whole branch changes before any hook runs, so that each hook sees its children as they will be.
        var first = switching.Count;
        SpreadActivity(active, switching);
        for (int i = first, end = switching.Count; i < end; i++)
            switching[i].AnnounceActivity();
        switching.RemoveRange(first, switching.Count - first);
    }

    /// <summary>Enabled and disabled alternate strictly, even when a hook switches a node that awaits its turn.</summary>
    private void AnnounceActivity()
    {
        if (!ActiveInTree)
            StopRoutines();
        if (isEnabled == ActiveInTree)
            return;
        isEnabled = ActiveInTree;
        EngineLog.Guard<Node>(
            isEnabled ? static node => node.OnEnabled() : static node => node.OnDisabled(),
            this
        );
    }

    private void SpreadActivity(bool active, List<Node> changed)
    {
        ActiveInTree = active;
        changed.Add(this);
        foreach (var child in children)
            if (child.ActiveInTree != active && (!active || child is { Active: true, isCreated: true }))
                child.SpreadActivity(active, changed);
    }
}

namespace Bingo.Core;

/// <summary>Gives classes outside the scene tree the application's lifecycle as plain events.</summary>
public sealed class LifecycleEventRelay : Node
{
    private static readonly Lazy<LifecycleEventRelay> instance = new(() =>
        Stage.Keep(new LifecycleEventRelay())
    );

    private LifecycleEventRelay() { }

    public event Action? Created;
    public event Action? Disabled;

    /// <summary>True when the game goes to the background, false when it comes back.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Lives until the application quits, which is when its <see cref="Node.Destroyed"/> is raised.</summary>
    public static LifecycleEventRelay Instance => instance.Value;

    protected override void OnCreated() => Created?.Invoke();

    protected override void OnDisabled() => Disabled?.Invoke();

    protected override void OnPause(bool paused) => PauseChanged?.Invoke(paused);
}

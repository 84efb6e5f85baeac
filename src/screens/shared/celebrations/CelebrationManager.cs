namespace Bingo.Shared;

/// <summary>Carries rewards to where they are counted. It covers its screen and lets the pointer through.</summary>
public sealed class CelebrationManager : Node
{
    public const float LaunchInterval = 0.1f;

    private const float TrailFadeSeconds = 1;

    public CelebrationManager()
    {
        this.Stretched();
        IgnoresPointer = true;
        celebItemsContainer = Add(new Node("Items"));
    }

    public Node celebItemsContainer { get; }
    public Node? cupsTarget { get; set; }
    public Node? starsTarget { get; set; }
    public Node? xpsTarget { get; set; }

    /// <param name="OnEnd">Runs once the last item is launched, while it is still flying.</param>
    public void AnimateCupItems(int count, Action? OnEnd = null)
    {
        var target = PlaceOf(cupsTarget);
        AudioManager.Instance.PlaySfx(SfxLib.CupsAppear);
        StartRoutine(Volley(count, item => item.MoveCup(target), SfxLib.CupsRecived, OnEnd));
    }

    /// <inheritdoc cref="AnimateCupItems"/>
    public void AnimatePuzzleItems(int count, Action? OnEnd = null)
    {
        var target = PlaceOf(starsTarget);
        AudioManager.Instance.PlaySfx(SfxLib.StarsAppear);
        StartRoutine(Volley(count, item => item.MovePuzzle(target), SfxLib.StarRecieved, OnEnd));
    }

    /// <inheritdoc cref="AnimateCupItems"/>
    public void AnimateXpItems(int count, Action? OnEnd = null)
    {
        var target = PlaceOf(xpsTarget);
        StartRoutine(Volley(count, item => item.MoveXp(target), SfxLib.BingoBadge, OnEnd));
    }

    /// <summary>Sends a coloured streak from the middle of the canvas to a point of it.</summary>
    public void LineMagic(Vector2 target, Color color, float duration)
    {
        var streak = Add(new LineMagicParticle());
        streak.CanvasPosition = Vector2.Zero;
        streak.InitCurrencyParticle(color);
        streak.FlyTo(target, duration, Ease.InOutExpo).Then(() => streak.Destroy(TrailFadeSeconds));
    }

    private Vector2 PlaceOf(Node? target) => (target ?? this).CanvasPosition;

    private IEnumerator<Wait> Volley(int count, Action<CelebrationItem> move, SfxLib endSound, Action? onEnd)
    {
        this.After(CelebrationItem.FlightSeconds, () => AudioManager.Instance.PlaySfx(endSound));
        for (var i = 0; i < count; i++)
        {
            move(celebItemsContainer.Add(new CelebrationItem()));
            yield return Wait.Seconds(LaunchInterval);
        }
        onEnd?.Invoke();
    }
}

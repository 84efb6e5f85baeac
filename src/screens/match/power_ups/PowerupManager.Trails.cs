namespace Bingo.View;

public sealed partial class PowerupManager
{
    private const float trailToCellDuration = 2;
    private const float trailToPageDuration = 1;
    private const float fadeOutTrailDuration = 0.5f;
    private const float TrailLingerSeconds = 1;

    /// <summary>Draws back, as from a sling, before it flies.</summary>
    private static readonly Curve animCurveTrail = new((0, 0), (0.2f, -0.08f), (0.65f, 0.72f), (1, 1));

    private readonly List<Node> trails = [];

    /// <summary>Stands apart from the bar, which scales; the scene puts it over the cards.</summary>
    public Node trailContainer { get; } = new("Trails");

    /// <param name="target">In world units.</param>
    /// <param name="action">Runs on arrival.</param>
    public void MoveTrailToCell(Vector2 target, Action action)
    {
        var trail = LaunchTrail();
        trails.Add(trail);
        trail
            .FlyTo(target * Stage.UnitsPerWorldUnit, trailToCellDuration, animCurveTrail)
            .Then(() => trail.ScaleTo(0, fadeOutTrailDuration).Then(() => trail.Destroy(TrailLingerSeconds)))
            .Then(action);
    }

    public void MoveTrailToPage(PageInfo pageInfo)
    {
        var trail = LaunchTrail();
        trail
            .FlyTo(pageInfo.CanvasPosition, trailToPageDuration, animCurveTrail)
            .Then(trail.Destroy)
            .Then(pageInfo.ShakeScale);
    }

    /// <summary>Forgets the trails that are gone. Those still flying stay listed, for a page turn to kill.</summary>
    public void ClearAllTrails() => trails.RemoveAll(trail => trail.IsDestroyed);

    public void KillAllTrails()
    {
        foreach (var trail in trails)
        {
            trail.KillTweens();
            trail.Destroy();
        }
        trails.Clear();
    }

    private Node LaunchTrail()
    {
        var trail = trailContainer.Add(new Node("PowerUpTrail"));
        trail.CanvasPosition = sphere.CanvasPosition;
        return trail.With(
            ParticleItem.Playing(ParticleLooks.GildedTrail with { rateOverTime = 10, rateOverDistance = 2 }),
            Theme.Icon("match/ember", 170),
            // The bar still shows the power-up that has just been placed.
            Theme.Icon(nextPowerUpIcon.Sprite, 84).With(new Spin(degreesPerSecond: -180))
        );
    }
}

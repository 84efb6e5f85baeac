/*
 * Flies one reward icon to a target and then removes it. Each Move method sets the icon through
 * Init and picks a stopping point; Fly then runs two stages, growing on the way to that point and
 * travelling on to the target. Land adds a burst, raises Landed and destroys the node, so an item
 * serves for one flight.
 */
namespace Bingo.Shared;

/// <summary>One reward that pops up, flies to a point of the canvas, and is gone when it lands.</summary>
public sealed class CelebrationItem : Node
{
    /// <summary>
    /// Comes to 1.5 seconds; CelebrationManager waits this long from the start of a volley before
    /// the landing sound.
    /// </summary>
    public const float FlightSeconds = GatherSeconds + TravelSeconds;

    private const float GatherSeconds = 1;
    private const float TravelSeconds = 0.5f;
    private const float PopSeconds = 0.2f;
    private const float XpStartHeight = 700;

    /// <summary>
    /// Indexed by the number of Type, as scales is, so all three must keep one order: Key is 4,
    /// which gives icons/key at 120.
    /// </summary>
    private static readonly string[] sprites =
    [
        "icons/trophy",
        "icons/puzzle",
        "icons/xp",
        "icons/coin",
        "icons/key",
        "icons/orb",
    ];
    private static readonly float[] scales = [100, 80, 100, 120, 120, 120];

    private static readonly ParticleData Wake = ParticleLooks.SparkleTrail with
    {
        rateOverTime = 4,
        rateOverDistance = 2,
        startSize = (20, 48),
    };
    private static readonly ParticleData Landing = ParticleLooks.SparkleBurst with
    {
        burstsData = [0, 7],
        startSpeed = (250, 520),
        startSize = (28, 60),
    };

    public CelebrationItem()
    {
        Add(ParticleItem.Playing(Wake));
        image = Add(Theme.Icon(null));
    }

    public enum Type
    {
        Cup,
        Puzzle,
        Xp,
        Coin,
        Key,
        Orb,
    }

    public event Action? Landed;

    public Image image { get; }

    public void Init(Type type)
    {
        image.Sprite = sprites[(int)type];
        image.Sized(scales[(int)type]);
    }

    public void MoveCup(Vector2 target) => MoveCurrency(target, Type.Cup);

    public void MoveCurrency(Vector2 target, Type type)
    {
        Init(type);
        Fly(NearCentre(), target, peakScale: 1, GatherSeconds);
    }

    public void MovePuzzle(Vector2 target)
    {
        Init(Type.Puzzle);
        Fly(NearCentre(), target, peakScale: 2, PopSeconds);
    }

    public void MoveXp(Vector2 target)
    {
        Init(Type.Xp);
        Y = XpStartHeight;
        // Next leaves out its upper bound, so the stop lies 50 to 69 units beyond the start height
        // of 700.
        var stop = new Vector2(Random.Shared.Next(-400, 400), Random.Shared.Next(750, 770));
        Fly(stop, target, peakScale: 1.2f, PopSeconds);
    }

    private static Vector2 NearCentre() => new(Random.Shared.Next(-300, 300), Random.Shared.Next(-69, -49));

    /// <summary>
    /// Growing and gathering start together and the longer one sets the stage's length, so it lasts
    /// 1 second even when growth takes 0.2.
    /// </summary>
    private void Fly(Vector2 stop, Vector2 target, float peakScale, float growSeconds) =>
        new Sequence(this)
            .Append(this.ScaleTo(peakScale, growSeconds).From(0))
            .Join(this.MoveTo(stop, GatherSeconds, Ease.InBack))
            .Append(this.FlyTo(target, TravelSeconds))
            .Join(this.ScaleTo(1, TravelSeconds))
            .Then(Land);

    private void Land()
    {
        // Added to the parent, since this node is destroyed below and would take the burst with
        // it.
        Parent?.Add(ParticleItem.Once(Landing).At(X, Y));
        Landed?.Invoke();
        Destroy();
    }
}

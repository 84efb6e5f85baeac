/*
 * Wraps a shape function and derives most out and in-out eases from their in ease by mirroring.
 * The static fields initialise from top to bottom and the helpers capture the ease they are given,
 * so an in ease must stand above those built from it.
 */
namespace Tavorin.Engine;

/// <summary>Maps the share of a tween's time to the share of its way.</summary>
public class Ease(Func<float, float> shape)
{
    private const float Overshoot = 1.70158f;

    public static readonly Ease Linear = new(t => t);

    public static readonly Ease InSine = new(t => 1 - MathF.Cos(t * MathF.PI / 2));
    public static readonly Ease OutSine = Out(InSine);
    public static readonly Ease InOutSine = InOut(InSine);

    public static readonly Ease InQuad = new(t => t * t);
    public static readonly Ease OutQuad = Out(InQuad);
    public static readonly Ease InOutQuad = InOut(InQuad);

    public static readonly Ease InCubic = new(t => t * t * t);
    public static readonly Ease OutCubic = Out(InCubic);
    public static readonly Ease InOutCubic = InOut(InCubic);

    /// <summary>
    /// The power alone would give about 0.001 at zero, so the start is pinned.
    /// </summary>
    public static readonly Ease InExpo = new(t => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1)));
    public static readonly Ease OutExpo = Out(InExpo);
    public static readonly Ease InOutExpo = InOut(InExpo);

    /// <summary>
    /// Keeps the root from turning into NaN when t strays past 1.
    /// </summary>
    public static readonly Ease InCirc = new(t => 1 - MathF.Sqrt(Math.Max(0, 1 - t * t)));
    public static readonly Ease OutCirc = Out(InCirc);

    public static readonly Ease InBack = Back(Overshoot);
    public static readonly Ease OutBack = Out(InBack);
    /// <summary>
    /// InOut halves the dip, so the larger overshoot's -0.2 shows as about -0.1, like InBack.
    /// </summary>
    public static readonly Ease InOutBack = InOut(Back(Overshoot * 1.525f));

    /// <summary>
    /// The phase counts back from the end, where the cosine is 1, so the swing lands exactly on 1.
    /// </summary>
    public static readonly Ease InElastic = new(t =>
        InExpo.Evaluate(t) * MathF.Cos((t - 1) * MathF.Tau / 0.3f)
    );
    public static readonly Ease OutElastic = Out(InElastic);

    public static readonly Ease OutBounce = new(Bounce);

    public float Evaluate(float time) => shape(time);

    /// <summary>
    /// Mirrors time and value: OutQuad at 0.25 is 1 - 0.75², or 0.4375.
    /// </summary>
    private static Ease Out(Ease easeIn) => new(t => 1 - easeIn.Evaluate(1 - t));

    private static Ease InOut(Ease easeIn) =>
        new(t => t < 0.5f ? easeIn.Evaluate(2 * t) / 2 : 1 - easeIn.Evaluate(2 - 2 * t) / 2);

    private static Ease Back(float overshoot) => new(t => t * t * ((overshoot + 1) * t - overshoot));

    /// <summary>One fall and three ever lower hops, each a parabola around its peak.</summary>
    private static float Bounce(float time)
    {
        // Neighbouring parabolas meet at 1, as at t = 2, where both give 1; time 1 becomes 2.75
        // and also lands there.
        var t = time * 2.75f;
        var (peakTime, peak) = t switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (t - peakTime) * (t - peakTime) + peak;
    }
}

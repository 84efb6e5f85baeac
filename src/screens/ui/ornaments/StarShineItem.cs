/*
 * Plays a glint by growing and shrinking a sparkle while it turns. Shine plays one, and LoopShine
 * repeats one with a pause; both get their tweens from Glint.
 */
namespace Bingo.UI;

/// <summary>A glint on something precious. It is unseen until it is told to shine.</summary>
public sealed class StarShineItem : Image
{
    private static readonly Ease Turn = Ease.InOutSine;
    /// <summary>
    /// Peaks at 45% of the time and returns to 0, so the sparkle ends unseen whatever scale the
    /// tween aims for.
    /// </summary>
    private static readonly Ease Growth = new Curve((0, 0), (0.45f, 1), (1, 0));

    private Sequence? seq;

    public StarShineItem(float size = 80)
        : base("theme/sparkle") => (Size, Scale, IgnoresLayout) = (new(size), Vector2.Zero, true);

    public void LoopShine()
    {
        this.KillTweens();
        seq = Utils.InitSequence(seq, this);
        var (grow, turn) = Glint();
        // The random size, angle, length and pause are drawn once, so each loop repeats the same
        // glint. The pause is 5 or 6 seconds.
        seq.Append(grow).Join(turn).AppendInterval(Random.Shared.Next(5, 7)).Loops();
    }

    public void Shine() => Glint();

    private (Tween Grow, Tween Turn) Glint()
    {
        var scale = float.Lerp(0.8f, 1, Random.Shared.NextSingle());
        var degrees = Random.Shared.Next(-180, -99);
        var seconds = Random.Shared.Next(1, 3);
        return (this.ScaleTo(scale, seconds, Growth).From(0), this.RotateTo(degrees, seconds, Turn).From(0));
    }
}

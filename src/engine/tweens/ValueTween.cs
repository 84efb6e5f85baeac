namespace Tavorin.Engine;

/// <summary>Takes one value from where it stands when the tween starts to an end value.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> read;
    private readonly Action<T> write;
    private readonly Func<T, T, float, T> blend;
    private readonly T to;
    private Ease ease;
    private T from = default!;
    private bool hasFrom;

    public ValueTween(
        Node? owner,
        Func<T> read,
        Action<T> write,
        Func<T, T, float, T> blend,
        T to,
        float seconds,
        Ease? ease = null
    )
        : base(owner)
    {
        (this.read, this.write, this.blend, this.to) = (read, write, blend, to);
        (Target, Duration, this.ease) = (owner, Math.Max(seconds, 0), ease ?? Ease.OutQuad);
    }

    /// <summary>Starts from this value instead, and applies it at once, delay or not.</summary>
    public ValueTween<T> From(T value)
    {
        (from, hasFrom) = (value, true);
        write(value);
        return this;
    }

    public ValueTween<T> Eased(Ease shape)
    {
        ease = shape;
        return this;
    }

    protected override void Begin()
    {
        if (!hasFrom)
            from = read();
    }

    protected override void ShowAt(float position)
    {
        var progress = ease.Evaluate(Duration == 0 ? 1 : position / Duration);
        write(blend(from, to, progress));
    }
}

namespace Tavorin.Engine;

/// <summary>Tweens, pauses and callbacks on one timeline. Fill it in the frame that creates it.</summary>
public sealed class Sequence(Node? owner = null) : Tween(owner)
{
    private readonly List<(float Start, Tween Tween)> items = [];
    private float lastStart;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action? callback) => Append(new Interval(null, 0).Then(callback));

    public Sequence InsertCallback(float atSeconds, Action? callback) =>
        Insert(atSeconds, new Interval(null, 0).Then(callback));

    public Sequence Insert(float atSeconds, Tween tween)
    {
        tween.Nest();
        items.Insert(items.FindLastIndex(item => item.Start <= atSeconds) + 1, (atSeconds, tween));
        Duration = Math.Max(Duration, atSeconds + tween.TotalDuration);
        return this;
    }

    protected override void PlayTo(float position)
    {
        for (var i = 0; i < items.Count && items[i].Start <= position && IsAlive; i++)
        {
            // Compared as it was summed, or rounding could leave the last item a hair short of its end.
            var (start, tween) = items[i];
            tween.Seek(position >= start + tween.TotalDuration ? double.PositiveInfinity : position - start);
        }
    }

    protected override void ShowAt(float position)
    {
        for (var i = items.Count - 1; i >= 0; i--)
            if (items[i].Start > position)
                items[i].Tween.Show(0);
        foreach (var (start, tween) in items)
            if (start <= position)
                tween.Show(position - start);
    }

    protected override void Rewind()
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            items[i].Tween.Show(0);
            items[i].Tween.Rearm();
        }
    }
}

/// <summary>A tween that only lets time pass.</summary>
internal sealed class Interval : Tween
{
    public Interval(Node? owner, float seconds)
        : base(owner) => Duration = Math.Max(seconds, 0);

    protected override void ShowAt(float position) { }
}

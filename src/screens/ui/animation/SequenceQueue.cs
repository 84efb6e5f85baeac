namespace Bingo.UI;

/// <summary>Sequences that play strictly one after another, for as long as a node lives.</summary>
public sealed class SequenceQueue(Node linkedObject) : IDisposable
{
    private readonly LinkedList<Sequence> queue = [];

    /// <summary>The sequence to append to now; callers share one until it starts.</summary>
    public Sequence GetSequence()
    {
        if (queue.Last?.Value is { IsAlive: true, HasStarted: false } waiting)
            return waiting;

        var sequence = new Sequence(linkedObject);
        queue.AddLast(sequence.OnKill(() => Advance(sequence)));
        if (queue.Count > 1)
            sequence.Pause();
        return sequence;
    }

    public void Dispose()
    {
        foreach (var sequence in queue.ToArray())
            sequence.Kill();
        queue.Clear();
    }

    private void Advance(Sequence ended)
    {
        queue.Remove(ended);
        queue.First?.Value.Play();
    }
}

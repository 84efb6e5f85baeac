namespace Tavorin.LocalServer;

/// <summary>The server's source of luck, safe on any thread. Not for secrets.</summary>
public sealed class Dice(int? seed)
{
    private readonly Random random = seed is { } value ? new Random(value) : new Random();
    private readonly Lock gate = new();

    /// <summary>From 0 up to, but not including, <paramref name="limit"/>.</summary>
    public int Next(int limit = int.MaxValue)
    {
        lock (gate)
            return random.Next(limit);
    }

    public T Pick<T>(IReadOnlyList<T> items) => items[Next(items.Count)];

    /// <summary>A generator of the caller's own, whose draws do not depend on other requests.</summary>
    public Random Fork() => new(Next());
}

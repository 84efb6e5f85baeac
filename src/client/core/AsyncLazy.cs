namespace Bingo.Core;

/// <summary>Starts a producer on first demand and gives every caller the same task, also when it has failed.</summary>
public sealed class AsyncLazy<T>(Func<Task<T>> function)
{
    private Task<T>? task;

    public Task<T> Get() => task ??= function();

    /// <summary>Makes the next <see cref="Get"/> run the producer again.</summary>
    public void Reset() => task = null;

    public void SetResult(T result) => task = Task.FromResult(result);
}

namespace QuorvelSdk.Utils;

/// <summary>A queue that any thread may fill and one consumer awaits.</summary>
public sealed class AsyncBuffer<T>
{
    private readonly Lock sync = new();
    private readonly Queue<T> queue = new();
    private TaskCompletionSource arrival = new();

    public void Enqueue(T item)
    {
        TaskCompletionSource signal;
        lock (sync)
        {
            queue.Enqueue(item);
            signal = arrival;
        }
        // Outside the lock, because the consumer may resume right here.
        signal.TrySetResult();
    }

    public async Task<T> DequeueAsync(CancellationToken cancellationToken = default)
    {
        while (true)
        {
            Task next;
            lock (sync)
            {
                if (queue.TryDequeue(out var item))
                    return item;
                arrival = new TaskCompletionSource();
                next = arrival.Task;
            }
            await next.WaitAsync(cancellationToken);
        }
    }

    /// <summary>Empties the queue and cancels a waiting consumer.</summary>
    public void Clear()
    {
        TaskCompletionSource signal;
        lock (sync)
        {
            queue.Clear();
            signal = arrival;
        }
        signal.TrySetCanceled();
    }
}

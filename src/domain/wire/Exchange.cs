namespace QuorvelSdk.Utils;

/// <summary>One request or socket as a <see cref="TrafficMeter"/> sees it. Each end disposes it once.</summary>
public sealed class Exchange : IDisposable
{
    private readonly Lock gate;
    private int openEnds = 1;
    private int underWay = 1;
    private bool isClosing;
    private Task[]? wakers;

    internal Exchange(string id, string address, Lock gate) => (Id, Address, this.gate) = (id, address, gate);

    public string Id { get; }
    public string Address { get; }

    public bool IsOver => openEnds <= 0;

    // Once one end has gone, the other is about to notice.
    internal bool IsBusy => !IsOver && !IsParked && (isClosing || underWay > 0);

    private bool IsParked => wakers is not null && !Array.Exists(wakers, static task => task.IsCompleted);

    /// <summary>A message was queued for the other end, or some other work began that takes no game time.</summary>
    public void Begin()
    {
        lock (gate)
            underWay++;
    }

    /// <summary>A message has been handled, or that work is done.</summary>
    public void End()
    {
        lock (gate)
            underWay--;
    }

    /// <summary>
    /// Work that a message has left for later: the exchange stays open and under way until the returned action
    /// runs, even once both ends have gone.
    /// </summary>
    public Action Defer()
    {
        lock (gate)
            (openEnds, underWay) = (openEnds + 1, underWay + 1);
        return () =>
        {
            lock (gate)
                (openEnds, underWay) = (openEnds - 1, underWay - 1);
        };
    }

    /// <summary>The server withholds its answer until one of the tasks completes, so time has to pass.</summary>
    public void ParkUntil(params Task[] tasks)
    {
        lock (gate)
            wakers = tasks;
    }

    public void Dispose()
    {
        lock (gate)
        {
            openEnds--;
            isClosing = true;
        }
    }

    internal Exchange Join()
    {
        openEnds++;
        return this;
    }
}

namespace Tavorin.LocalServer;

/// <summary>The one beat that drives every lobby and match. It runs only while something listens.</summary>
public sealed class Metronome : IDisposable
{
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    private readonly Lock gate = new();
    private readonly Lock beating = new();
    private readonly List<Func<bool>> listeners = [];
    private readonly ServerOptions options;
    private ITimer? timer;
    private bool isDisposed;

    public Metronome(ServerOptions options, IHostApplicationLifetime lifetime)
    {
        this.options = options;
        lifetime.ApplicationStopping.Register(Dispose);
    }

    /// <summary>Calls the listener once a second for as long as it returns true.</summary>
    public void EverySecond(Func<bool> listener)
    {
        lock (gate)
        {
            listeners.Add(listener);
            if (!isDisposed)
                timer ??= options.Clock.CreateTimer(_ => Beat(), null, Second, Second);
        }
    }

    /// <summary>Waits for a beat under way, so that none reaches a closed database.</summary>
    public void Dispose()
    {
        lock (beating)
            lock (gate)
            {
                isDisposed = true;
                listeners.Clear();
                timer?.Dispose();
            }
    }

    private void Beat()
    {
        lock (beating)
        {
            Func<bool>[] due;
            lock (gate)
                due = [.. listeners];

            var finished = Array.FindAll(due, listener => !Notify(listener));
            lock (gate)
            {
                listeners.RemoveAll(finished.Contains);
                if (listeners.Count == 0)
                {
                    timer?.Dispose();
                    timer = null;
                }
            }
        }
    }

    private bool Notify(Func<bool> listener)
    {
        try
        {
            return listener();
        }
        catch (Exception error)
        {
            // A fault in one match must take down neither the others nor the game that hosts the server.
            options.OnError(error);
            return true;
        }
    }
}

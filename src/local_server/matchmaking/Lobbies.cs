namespace Tavorin.LocalServer;

/// <summary>All lobbies, the lock that guards them, and the long poll that follows one.</summary>
public sealed class Lobbies(Metronome metronome, TimeProvider clock, IHostApplicationLifetime lifetime)
{
    public static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    /// <summary>How long past its expiry a tracker can be read, for a client that missed the end.</summary>
    private static readonly TimeSpan Retention = TimeSpan.FromMinutes(2);

    private readonly List<Lobby> lobbies = [];

    public Lock Gate { get; } = new();

    /// <summary>Call under <see cref="Gate"/>.</summary>
    public IEnumerable<T> All<T>()
        where T : Lobby => lobbies.OfType<T>();

    /// <summary>Call under <see cref="Gate"/>. Other people's lobbies do not exist for a player.</summary>
    public T Get<T>(string? trackerId, string userId)
        where T : Lobby =>
        All<T>().FirstOrDefault(lobby => lobby.Id == trackerId && lobby.Watchers.ContainsKey(userId))
        ?? throw Refusals.UnknownTracker;

    /// <summary>Call under <see cref="Gate"/>.</summary>
    public T Add<T>(T lobby)
        where T : Lobby
    {
        lobbies.Add(lobby);
        metronome.EverySecond(() => Tick(lobby));
        return lobby;
    }

    /// <summary>A player waits in one place at a time, or a forgotten search would cost them keys.</summary>
    public void Withdraw(string userId, Lobby? except = null)
    {
        lock (Gate)
        {
            foreach (var lobby in lobbies.Where(lobby => lobby != except))
                lobby.Cancel(userId);
        }
    }

    public bool Cancel(string? trackerId, string userId)
    {
        lock (Gate)
            return Get<Lobby>(trackerId, userId).Cancel(userId);
    }

    public Task<object?> TrackAsync(Call call) => TrackAsync(call, call.Body<TrackMatchRequest>());

    /// <summary>Answers at once when the caller has news coming, and else when there is some or the wait is over.</summary>
    public async Task<object?> TrackAsync(Call call, TrackMatchRequest request)
    {
        var (trackerId, maxWait) = request;
        Lobby lobby;
        Task change;
        lock (Gate)
        {
            lobby = Get<Lobby>(trackerId, call.UserId);
            if (maxWait <= TimeSpan.Zero || lobby.IsEnded || lobby.Watchers[call.UserId] != lobby.Version)
                return lobby.ShowTo(call.UserId);
            change = lobby.NextChange;
        }

        using var interrupted = CancellationTokenSource.CreateLinkedTokenSource(
            call.Context.RequestAborted,
            lifetime.ApplicationStopping
        );
        var timeout = Task.Delay(maxWait < LongestWait ? maxWait : LongestWait, clock, interrupted.Token);
        call.Context.Features.Get<Exchange>()?.ParkUntil(change, timeout);
        await Task.WhenAny(change, timeout);
        await interrupted.CancelAsync();

        call.Context.RequestAborted.ThrowIfCancellationRequested();
        lock (Gate)
            return lobby.ShowTo(call.UserId);
    }

    private bool Tick(Lobby lobby)
    {
        lock (Gate)
        {
            if (!lobby.IsEnded)
                lobby.Tick(clock.Utc);
            if (clock.Utc < lobby.Terms.Expiry + Retention)
                return true;

            lobbies.Remove(lobby);
            return false;
        }
    }
}

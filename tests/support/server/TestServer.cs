using System.Collections.Concurrent;
using System.Net.Sockets;
using Api.Models;
using Microsoft.Extensions.Time.Testing;
using Tavorin.LocalServer;

namespace Tavorin.Testing;

/// <summary>
/// The real local server on a free port, a temporary folder and a test clock, with content of its own
/// that a test may edit. The port stays its own while it is stopped. Disposing it fails the test if the
/// server hit a fault.
/// </summary>
public sealed class TestServer : IAsyncDisposable
{
    /// <summary>A Monday noon, well inside a round of every event.</summary>
    public static readonly DateTimeOffset StartOfTime = new(2027, 1, 4, 12, 0, 0, TimeSpan.Zero);

    private readonly ConcurrentQueue<Exception> faults = new();
    private readonly ServerOptions options;
    private readonly ReservedPort port;
    private volatile GameServer? server;
    private Socket? listener;

    private TestServer(Func<ServerOptions, ServerOptions>? configure)
    {
        options = new ServerOptions
        {
            DataFolder = Directory.CreateTempSubdirectory("tavorin-server-").FullName,
            Port = 0,
            Clock = new FakeTimeProvider(StartOfTime),
            Seed = 1,
            Content = ServerContent.Load(),
            OnError = faults.Enqueue,
        };
        options = configure?.Invoke(options) ?? options;
        port = new ReservedPort(options.Port);
        options = options with { Port = port.Number };
    }

    public string Url => Running.Url;

    /// <summary>Null while the server is stopped.</summary>
    public int? Port => server is null ? null : port.Number;

    public string DataFolder => options.DataFolder;

    public FakeTimeProvider Clock => (FakeTimeProvider)options.Clock;

    public ServerContent Content => options.Content!;

    private GameServer Running => server ?? throw new InvalidOperationException("The server is stopped.");

    /// <param name="configure">Hands in another clock or seed: <c>o => o with { Clock = clock }</c>.</param>
    public static async Task<TestServer> StartAsync(Func<ServerOptions, ServerOptions>? configure = null)
    {
        var started = new TestServer(configure);
        try
        {
            await started.ResumeAsync();
        }
        catch
        {
            started.port.Dispose();
            throw;
        }
        return started;
    }

    /// <summary>A service of the server, such as <see cref="Inbox"/> or <see cref="EventPlay"/>.</summary>
    public T Get<T>()
        where T : notnull => Running.Get<T>();

    public BingoUserProfile Profile(string userId) => Get<Players>().Get(userId);

    public BingoUserProfile Change(string userId, Action<BingoUserProfile> change) =>
        Get<Players>().Change(userId, change);

    /// <summary>Makes the account that a game on this device will log in to, and returns its id.</summary>
    public string AddAccount(string deviceId, Action<BingoUserProfile>? arrange = null)
    {
        var userId = Get<Accounts>().SignUp(deviceId).userId!;
        return Change(userId, arrange ?? (_ => { })).UserId;
    }

    /// <summary>A new, logged-in player who speaks plain HTTP.</summary>
    public ApiCaller AddPlayer(Action<BingoUserProfile>? arrange = null)
    {
        var userId = AddAccount(Guid.NewGuid().ToString(), arrange);
        return new ApiCaller(Url) { UserId = userId, Token = Get<Sessions>().Open(userId).token };
    }

    /// <summary>Puts a prize into a player's inbox, and returns its id.</summary>
    public long SendPrize(string userId, params PrizeItem[] prizes) =>
        Get<Inbox>()
            .SendPrize(
                userId,
                new Phrase("A gift", "یه هدیه"),
                new Phrase("Enjoy!", "مبارکت باشه!"),
                [.. prizes]
            );

    public async Task StopAsync()
    {
        if (Interlocked.Exchange(ref server, null) is { } running)
            await running.DisposeAsync();
        listener?.Dispose();
    }

    /// <summary>Starts again after <see cref="StopAsync"/>, on the same port and data.</summary>
    public async Task ResumeAsync()
    {
        if (server is not null)
            return;
        listener = port.Listen();
        try
        {
            server = await GameServer.StartAsync(options with { Listener = listener });
        }
        catch
        {
            listener.Dispose();
            throw;
        }
    }

    public async Task RestartAsync()
    {
        await StopAsync();
        await ResumeAsync();
    }

    public async ValueTask DisposeAsync()
    {
        await StopAsync();
        port.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        if (!faults.IsEmpty)
            throw new AggregateException("The server hit a fault.", faults);
    }
}

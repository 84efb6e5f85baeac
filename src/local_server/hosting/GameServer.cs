using System.Net;
using Microsoft.AspNetCore.Hosting;
using QuorvelSdk.Utils;

namespace Tavorin.LocalServer;

/// <summary>A running stand-in for the game's server, listening on loopback only.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private const int MaxRequestBytes = 64 * 1024;
    private static readonly TimeSpan ShutdownPatience = TimeSpan.FromSeconds(2);

    private readonly WebApplication app;

    private GameServer(WebApplication app) => this.app = app;

    /// <summary>The base address, without a trailing slash.</summary>
    public string Url => app.Urls.First();

    /// <exception cref="IOException">The port or the data folder is taken by another server.</exception>
    /// <exception cref="InvalidDataException">The database or the content is damaged.</exception>
    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        var app = Build(options);
        try
        {
            if (options.Traffic is { } traffic)
                app.Use((context, next) => Meter(traffic, context, next));
            app.UseWebSockets();
            var routes = new Routes(app, options, app.Services.GetRequiredService<Sessions>());
            foreach (var feature in app.Services.GetServices<IFeature>())
            {
                feature.Start();
                feature.Map(routes);
            }
            routes.RefuseTheRest();
            await app.StartAsync().ConfigureAwait(false);
            return new GameServer(app);
        }
        catch
        {
            await app.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>One of the server's services, for arranging and reading state in-process.</summary>
    public T Get<T>()
        where T : notnull => app.Services.GetRequiredService<T>();

    public async ValueTask DisposeAsync()
    {
        using var patience = new CancellationTokenSource(ShutdownPatience);
        await app.StopAsync(patience.Token).ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }

    // The empty builder reads no configuration and watches no files, which keeps the start short.
    private static WebApplication Build(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Listen(IPAddress.Loopback, options.Port);
                kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
            });
        if (options.Listener is { } listener)
            builder.WebHost.UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener);
        builder.Logging.AddProvider(new FaultLog(options.OnError));
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>().AddGame(options);
        return builder.Build();
    }

    private static async Task Meter(TrafficMeter traffic, HttpContext context, RequestDelegate next)
    {
        using var exchange = traffic.Join(context.Request.Headers[TrafficMeter.Header]);
        context.Features.Set(exchange);
        await next(context);
    }

    /// <summary>Leaves the process's signals to whoever hosts the server.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}

using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using QuorvelSdk.Utils;
using Tavorin.LocalServer;

namespace Tavorin.Testing;

/// <summary>
/// A loopback server that says exactly what a test tells it to, and records what it hears. It passes the
/// version check and the clock sync by itself; any other path without an answer is a 404.
/// </summary>
public sealed class ScriptedPeer : IAsyncDisposable
{
    private readonly ConcurrentDictionary<string, Func<PeerRequest, PeerReply>> answers = new();
    private readonly ConcurrentQueue<PeerRequest> requests = new();
    private readonly ConcurrentQueue<PeerSocket> sockets = new();
    private readonly TrafficMeter traffic;
    private readonly WebApplication app;

    private ScriptedPeer(TrafficMeter traffic, TimeProvider clock)
    {
        this.traffic = traffic;
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        // The local server's socket classes look these up, should a test serve one of its rooms here.
        builder.Services.AddSingleton(new ServerOptions { DataFolder = "", Clock = clock });
        app = builder.Build();
        app.UseWebSockets();
        app.Run(ServeAsync);
        Answer("/api/general/check-version", "\"OK\"");
        Answer("/api/general/utc", _ => new PeerReply($"\"{clock.GetUtcNow().UtcDateTime:O}\""));
    }

    public string Url => app.Urls.Single();
    public IReadOnlyList<PeerRequest> Requests => [.. requests];
    public IReadOnlyList<PeerSocket> Sockets => [.. sockets];

    /// <summary>Called for each new socket before its first message is read.</summary>
    public Action<PeerSocket>? OnSocket { get; set; }

    /// <summary>Takes over all sockets, for instance with a room built on the local server's own classes.</summary>
    public RequestDelegate? SocketHandler { get; set; }

    public static async Task<ScriptedPeer> StartAsync(TrafficMeter traffic, TimeProvider clock)
    {
        var peer = new ScriptedPeer(traffic, clock);
        await peer.app.StartAsync();
        return peer;
    }

    /// <summary>Sets the answer to a path, written without its query.</summary>
    public void Answer(string path, string body, int status = 200) =>
        Answer(path, _ => new PeerReply(body, status));

    /// <inheritdoc cref="Answer(string, string, int)"/>
    public void Answer(string path, Func<PeerRequest, PeerReply> reply) => answers[path] = reply;

    /// <summary>Takes requests for a path and never answers them.</summary>
    public void Hang(string path) =>
        Answer(path, _ => new PeerReply("", After: new TaskCompletionSource().Task));

    public IReadOnlyList<PeerRequest> RequestsTo(string path) =>
        [.. requests.Where(request => request.Path == path)];

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync(new CancellationToken(canceled: true));
        await app.DisposeAsync();
    }

    private async Task ServeAsync(HttpContext context)
    {
        using var exchange = traffic.Join(context.Request.Headers[TrafficMeter.Header]);
        var request = new PeerRequest(
            context.Request.Method,
            context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget,
            context.Request.Headers.ToDictionary(header => header.Key, header => header.Value.ToString()),
            await new StreamReader(context.Request.Body).ReadToEndAsync()
        );

        context.Features.Set(exchange);
        if (!context.WebSockets.IsWebSocketRequest)
            await ServeRequestAsync(context, request, exchange);
        else
            await (SocketHandler?.Invoke(context) ?? ServeSocketAsync(context, request, exchange));
    }

    private async Task ServeRequestAsync(HttpContext context, PeerRequest request, Exchange? exchange)
    {
        requests.Enqueue(request);
        var reply = answers.TryGetValue(request.Path, out var answer)
            ? answer(request)
            : new PeerReply("", 404);
        if (reply.After is { } release)
        {
            exchange?.ParkUntil(release);
            await release.WaitAsync(context.RequestAborted);
        }
        context.Response.StatusCode = reply.Status;
        await context.Response.WriteAsync(reply.Body);
    }

    private async Task ServeSocketAsync(HttpContext context, PeerRequest request, Exchange? exchange)
    {
        exchange?.Begin();
        using var connection = await context.WebSockets.AcceptWebSocketAsync();
        var socket = new PeerSocket(request, connection, exchange);
        OnSocket?.Invoke(socket);
        sockets.Enqueue(socket);
        exchange?.End();
        await socket.RunAsync();
    }
}

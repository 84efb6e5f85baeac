using System.Net.Http.Headers;
using System.Text;
using Newtonsoft.Json;

namespace Tavorin.LocalServer.Tests;

/// <summary>One request exactly as written: any body, any token or none.</summary>
internal sealed record Request(HttpMethod Method, string Path, string? Body = null, string? Token = null)
{
    public string ApiKey { get; init; } = ServerOptions.DefaultApiKey;

    /// <summary>Sent in pieces with no length announced, as a client that streams does.</summary>
    public bool Streamed { get; init; }

    /// <summary>A follow that may wait for news as long as the test clock stands still.</summary>
    public bool MayWait { get; init; }

    /// <summary>Posted as a browser posts a page's form, not as JSON.</summary>
    public bool IsForm { get; init; }

    public override string ToString() =>
        $"{Method} {Shorten(Path)} {(Body is null ? "" : Shorten(Body))} {(Token is null ? "no token" : "")}";

    private static string Shorten(string text) => text.Length > 80 ? text[..80] + $"…({text.Length})" : text;
}

internal sealed record Reply(Request Request, int Status, string Text)
{
    public bool IsAccepted => Status is >= 200 and < 300;

    /// <summary>What is wrong with the answer itself, whatever was asked: null when it is a clear one.</summary>
    public string? Fault()
    {
        if (Status == Probe.Unanswered)
            return Request.MayWait ? null : $"no answer for {Request}";
        if (Status >= 500)
            return $"{Status} for {Request}";
        if (Status is >= 300 and < 400)
            return $"{Status} for {Request}";
        if (Status < 400 || FromTheServerItself)
            return null;
        try
        {
            var error = JsonConvert.DeserializeObject<ApiError>(Text);
            return
                error.code == Status
                && !string.IsNullOrEmpty(error.name)
                && !string.IsNullOrEmpty(error.message)
                ? null
                : $"{Status} without a refusal's shape for {Request}: {Text}";
        }
        catch (JsonException)
        {
            return $"{Status} without a refusal's shape for {Request}: {Text}";
        }
    }

    // Requests that cannot be read, with a nul in the path, too long a header or address, or a body cut
    // off, are turned away by the web server before any route sees them.
    private bool FromTheServerItself =>
        Text.Length == 0 && (Status is 413 or 414 or 431 || Status == 400 && Request.Path.Contains("%00"));
}

/// <summary>Sends requests to one server and counts them.</summary>
internal sealed class Probe(string url)
{
    private static readonly HttpClient Http = new(
        new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 64 }
    );

    /// <summary>Stands for an answer that never came.</summary>
    public const int Unanswered = 0;

    // Nothing but a follow waits on the clock, which no sweep moves; the patience for a follow is what it
    // takes to see that it does wait rather than fail.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan FollowPatience = TimeSpan.FromMilliseconds(100);

    private const int MaxBodyBytes = 64 * 1024;

    private int sent;

    public int Sent => sent;

    public async Task<Reply> Send(Request request)
    {
        Interlocked.Increment(ref sent);
        using var message = new HttpRequestMessage(request.Method, url + request.Path);
        message.Headers.TryAddWithoutValidation(ApiHeaders.ApiKey, request.ApiKey);
        if (request.Token is not null)
            message.Headers.TryAddWithoutValidation("Authorization", $"Bearer {request.Token}");
        if (request.Body is not null)
        {
            var bytes = Encoding.UTF8.GetBytes(request.Body);
            message.Content = request.Streamed
                ? new StreamContent(new MemoryStream(bytes))
                : new ByteArrayContent(bytes);
            message.Content.Headers.ContentType = new MediaTypeHeaderValue(
                request.IsForm ? "application/x-www-form-urlencoded" : "application/json"
            );
            if (request.Streamed)
                message.Headers.TransferEncodingChunked = true;
        }
        using var patience = new CancellationTokenSource(request.MayWait ? FollowPatience : Patience);
        try
        {
            using var response = await Http.SendAsync(message, patience.Token);
            return new Reply(request, (int)response.StatusCode, await response.Content.ReadAsStringAsync());
        }
        catch (OperationCanceledException) when (patience.IsCancellationRequested)
        {
            return new Reply(request, Unanswered, "");
        }
        catch (HttpRequestException) when (request.Body?.Length > MaxBodyBytes)
        {
            // The server may answer and hang up before all of an oversized body has gone out.
            return new Reply(request, 413, "");
        }
    }
}

/// <summary>What went wrong over a sweep, one line a fault.</summary>
internal sealed class Findings : List<string>
{
    /// <summary>Notes the reply's own fault, or else what the test holds against it.</summary>
    public void Check(Reply reply, string? againstIt = null)
    {
        if ((reply.Fault() ?? againstIt) is { } fault)
            Add(fault);
    }
}

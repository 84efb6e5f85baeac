using Microsoft.AspNetCore.Routing;

namespace Tavorin.LocalServer;

/// <summary>
/// Binds paths to handlers. A handler returns the reply, sent as JSON, or throws a <see cref="Refusal"/>.
/// Unless a route says otherwise, it needs the API key and a live session.
/// </summary>
public sealed class Routes(IEndpointRouteBuilder endpoints, ServerOptions options, Sessions sessions)
{
    public void Get(string path, Func<Call, object?> handle, Access access = Access.Player) =>
        Map(HttpMethods.Get, path, call => Task.FromResult(handle(call)), access);

    public void Post(string path, Func<Call, object?> handle, Access access = Access.Player) =>
        Map(HttpMethods.Post, path, call => Task.FromResult(handle(call)), access);

    /// <summary>For any method, and for handlers that wait.</summary>
    public void Map(
        string method,
        string path,
        Func<Call, Task<object?>> handle,
        Access access = Access.Player
    ) =>
        endpoints.MapMethods(path, [method], context => Answer(context, handle, access)).WithMetadata(access);

    /// <summary>Hands over the bare request, unchecked, as a socket upgrade needs it.</summary>
    public void Raw(string path, RequestDelegate handle) => endpoints.Map(path, handle);

    internal void RefuseTheRest() =>
        endpoints.MapFallback("{*path}", context => Refuse(context, Refusals.NotFound));

    private async Task Answer(HttpContext context, Func<Call, Task<object?>> handle, Access access)
    {
        try
        {
            var userId = Admit(context.Request, access);
            using var body = new StreamReader(context.Request.Body);
            var reply = await handle(
                new Call(context, userId, await body.ReadToEndAsync(context.RequestAborted))
            );
            if (reply is IHtmlPage page)
                await Send(context, StatusCodes.Status200OK, "text/html", page.ToHtml());
            else
                await Send(context, StatusCodes.Status200OK, "application/json", Json.Write(reply));
        }
        catch (Refusal refusal)
        {
            await Refuse(context, refusal);
        }
        catch (BadHttpRequestException)
        {
            await Refuse(context, Refusals.Malformed);
        }
        catch (Exception error)
            when (error is OperationCanceledException or IOException
                && context.RequestAborted.IsCancellationRequested
            )
        {
            // The caller has gone; there is nobody to answer.
        }
        catch (Exception error)
        {
            options.OnError(error);
            await Refuse(context, Refusals.ServerFault);
        }
    }

    private string? Admit(HttpRequest request, Access access)
    {
        if (access != Access.Browser && request.Headers[ApiHeaders.ApiKey] != options.ApiKey)
            throw Refusals.WrongApiKey;
        return access == Access.Player ? sessions.Authenticate(request) ?? throw Refusals.DeadSession : null;
    }

    /// <summary>Answers with the refusal in the shape that every route refuses in.</summary>
    internal static Task Refuse(HttpContext context, Refusal refusal)
    {
        var error = new ApiError(
            refusal.Status,
            refusal.Name,
            refusal.Wording.In(Call.LanguageOf(context.Request))
        );
        return Send(context, refusal.Status, "application/json", Json.Write(error));
    }

    private static Task Send(HttpContext context, int status, string mediaType, string text)
    {
        context.Response.StatusCode = status;
        context.Response.ContentType = $"{mediaType}; charset=utf-8";
        return context.Response.WriteAsync(text);
    }
}

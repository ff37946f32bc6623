using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Veldrun.Server.Http;

/// <summary>
/// Maps endpoints and turns what they return into answers: null is an empty body, a string goes as it is, a result writes itself
/// and anything else is JSON. Plain request delegates spare the start-up the compilation that parameter binding needs.
/// </summary>
internal sealed class Routes(IEndpointRouteBuilder app, Func<string, string?> playerOfToken, Action<string>? log)
{
    public void Get(string path, Func<Call, object?> read) => Map(HttpMethods.Get, path, call => Task.FromResult(read(call)));

    public void Get<T>(string path, Func<Call, Task<T>> read) => Map(HttpMethods.Get, path, async call => await read(call));

    public void Post<T>(string path, Func<Call, Task<T>> write) => Map(HttpMethods.Post, path, async call => await write(call));

    public void Post(string path, Func<Call, Task> write) => Map(HttpMethods.Post, path, Silent(write));

    public void Put(string path, Func<Call, Task> write) => Map(HttpMethods.Put, path, Silent(write));

    public void RefuseTheRest() =>
        app.MapFallback("{*path}", context => Answer(context, "?", _ => throw Refusal.NotFound("There is no such endpoint.")));

    private static Func<Call, Task<object?>> Silent(Func<Call, Task> write) => async call =>
    {
        await write(call);
        return null;
    };

    private void Map(string method, string path, Func<Call, Task<object?>> handle) =>
        app.MapMethods(path, [method], context => Answer(context, path, handle));

    private async Task Answer(HttpContext context, string path, Func<Call, Task<object?>> handle)
    {
        object? answer;
        try
        {
            answer = await handle(new Call(context, playerOfToken));
        }
        catch (Exception) when (context.RequestAborted.IsCancellationRequested)
        {
            return;
        }
        catch (Exception e)
        {
            (context.Response.StatusCode, string msg) = e switch
            {
                Refusal refusal => (refusal.Status, refusal.Message),
                BadHttpRequestException => (StatusCodes.Status400BadRequest, "The request is too large or incomplete."),
                _ => (StatusCodes.Status500InternalServerError, "The server failed."),
            };
            // The route's pattern, not the URL, which may hold a gift code or a token.
            if (e is not (Refusal or BadHttpRequestException)) log?.Invoke($"{context.Request.Method} {path} failed: {e}");
            answer = new { msg };
        }

        if (answer is IResult result)
        {
            await result.ExecuteAsync(context);
        }
        else if (answer != null)
        {
            context.Response.ContentType = "application/json; charset=utf-8";
            await context.Response.WriteAsync(answer as string ?? Wire.Write(answer));
        }
    }
}

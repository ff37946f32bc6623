using Microsoft.AspNetCore.Http;

namespace Veldrun.Server.Http;

/// <summary>Ends a request with a 4xx and a message for the caller, undoing whatever its transaction had done.</summary>
internal sealed class Refusal(int status, string message) : Exception(message)
{
    public int Status => status;

    public static Refusal BadRequest(string message) => new(StatusCodes.Status400BadRequest, message);

    /// <summary>The only 403: the game answers it by renewing its token.</summary>
    public static Refusal StaleToken() => new(StatusCodes.Status403Forbidden, "The token is no longer accepted.");

    public static Refusal NotFound(string message) => new(StatusCodes.Status404NotFound, message);

    public static Refusal Conflict(string message) => new(StatusCodes.Status409Conflict, message);

    public static void Unless(bool valid, string message)
    {
        if (!valid) throw BadRequest(message);
    }
}

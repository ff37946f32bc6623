using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Veldrun.Server.Http;

/// <summary>One request as an endpoint sees it: asking for something that is missing or malformed refuses the request.</summary>
internal sealed class Call(HttpContext context, Func<string, string?> playerOfToken)
{
    public const int SMALL_BODY = 64 * 1024;
    public const int LARGE_BODY = 2 * 1024 * 1024;
    private const string BEARER = "Bearer";

    private static readonly UTF8Encoding strictUtf8 = new(false, throwOnInvalidBytes: true);

    private string? player;
    private string? body;

    /// <summary>The signed-in player's id.</summary>
    public string Player => PlayerIfAny ?? throw Refusal.BadRequest("Sign in first.");

    /// <summary>Null when no token was sent: a signed-out game sends the bare word Bearer.</summary>
    public string? PlayerIfAny
    {
        get
        {
            string header = Header("Authorization");
            string token = header.StartsWith(BEARER, StringComparison.OrdinalIgnoreCase) ? header[BEARER.Length..].Trim() : "";
            return token == "" ? null : player ??= playerOfToken(token) ?? throw Refusal.StaleToken();
        }
    }

    public string Address => context.Connection.RemoteIpAddress?.ToString() ?? "";

    /// <summary>Admits signed-in players only, for endpoints that do not care which.</summary>
    public Call SignedIn()
    {
        _ = Player;
        return this;
    }

    public string Header(string name) => context.Request.Headers[name].ToString();

    public string Path(string name) => (string)context.Request.RouteValues[name]!;

    public bool HasQuery(string name) => context.Request.Query.ContainsKey(name);

    public string Query(string name) => context.Request.Query[name] is [{ Length: > 0 } value] ? value : throw Missing(name);

    /// <summary>An empty text when the query is missing or empty.</summary>
    public string OptionalQuery(string name) => context.Request.Query[name] switch
    {
        [] => "",
        [var value] => value ?? "",
        _ => throw Missing(name),
    };

    public async Task<string> Field(string name) =>
        QueryHelpers.ParseQuery(await Text()).GetValueOrDefault(name) is [{ Length: > 0 } value] ? value : throw Missing(name);

    /// <summary>An empty text when the field is missing or empty.</summary>
    public async Task<string> OptionalField(string name) =>
        QueryHelpers.ParseQuery(await Text()).GetValueOrDefault(name) switch
        {
            [] => "",
            [var value] => value ?? "",
            _ => throw Missing(name),
        };

    public async Task<int> IntField(string name) =>
        int.TryParse(await Field(name), out int value) ? value : throw Refusal.BadRequest($"'{name}' is not a whole number.");

    public async Task<bool> BoolField(string name) =>
        bool.TryParse(await Field(name), out bool value) ? value : throw Refusal.BadRequest($"'{name}' is neither true nor false.");

    public async Task<T> Json<T>(int limit = SMALL_BODY)
    {
        try
        {
            return Wire.Read<T>(await Text(limit));
        }
        catch (JsonException e)
        {
            throw Refusal.BadRequest($"The body is not the expected JSON at {e.Path ?? "$"}.");
        }
    }

    public async Task<string> Text(int limit = SMALL_BODY)
    {
        var reader = context.Request.BodyReader;
        while (body == null)
        {
            var read = await reader.ReadAsync(context.RequestAborted);
            var bytes = read.Buffer;
            try
            {
                Refusal.Unless(bytes.Length <= limit, "The body is too large.");
                if (read.IsCompleted) body = strictUtf8.GetString(bytes);
            }
            catch (DecoderFallbackException)
            {
                throw Refusal.BadRequest("The body is not UTF-8.");
            }
            finally
            {
                reader.AdvanceTo(read.IsCompleted ? bytes.End : bytes.Start, bytes.End);
            }
        }
        return body;
    }

    private static Refusal Missing(string name) => Refusal.BadRequest($"'{name}' is required, once.");
}

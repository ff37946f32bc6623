using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Veldrun.Server.Http;

/// <summary>
/// One request as an endpoint sees it: asking for something that is missing or malformed refuses the request. A text from the
/// path, the query or a form holds no control character, on either engine alike (PostgreSQL's texts cannot hold a NUL), unless
/// a field says otherwise (<see cref="Allowed"/>).
/// </summary>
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

    public string Path(string name) => Checked(name, (string)context.Request.RouteValues[name]!, Allowed.None);

    public bool HasQuery(string name) => context.Request.Query.ContainsKey(name);

    public string Query(string name) =>
        context.Request.Query[name] is [{ Length: > 0 } value] ? Checked(name, value, Allowed.None) : throw Missing(name);

    /// <summary>An empty text when the query is missing or empty.</summary>
    public string OptionalQuery(string name) => Checked(name, context.Request.Query[name] switch
    {
        [] => "",
        [var value] => value ?? "",
        _ => throw Missing(name),
    }, Allowed.None);

    public async Task<string> Field(string name, Allowed allowed = Allowed.None) =>
        QueryHelpers.ParseQuery(await Text()).GetValueOrDefault(name) is [{ Length: > 0 } value]
            ? Checked(name, value, allowed)
            : throw Missing(name);

    /// <summary>An empty text when the field is missing or empty.</summary>
    public async Task<string> OptionalField(string name, Allowed allowed = Allowed.None) =>
        Checked(name, QueryHelpers.ParseQuery(await Text()).GetValueOrDefault(name) switch
        {
            [] => "",
            [var value] => value ?? "",
            _ => throw Missing(name),
        }, allowed);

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

    /// <summary>The value, refused unless it holds only the control characters allowed: for a text from a JSON body.</summary>
    public static string Checked(string name, string value, Allowed allowed = Allowed.None) => allowed switch
    {
        Allowed.Any => value,
        _ when value.Any(c => char.IsControl(c) && !(c == '\n' && allowed == Allowed.LineBreaks)) =>
            throw Refusal.BadRequest($"'{name}' holds a control character."),
        _ => value,
    };

    private static Refusal Missing(string name) => Refusal.BadRequest($"'{name}' is required, once.");
}

/// <summary>The control characters that a text of a request may hold.</summary>
internal enum Allowed
{
    /// <summary>None: a name, an id, a code, a search.</summary>
    None,

    /// <summary>Line breaks and no other: a text that a player may write in several lines.</summary>
    LineBreaks,

    /// <summary>Any: a password, which is only hashed, or JSON, which is read before anything of it is kept.</summary>
    Any,
}

using System.Net.Mime;

namespace Veldrun.Game.Services;

/// <summary>An HTTP request.</summary>
/// <param name="Url">A path on the game server, or a whole address.</param>
public sealed record WebCall(HttpMethod Method, string Url)
{
    public string? Body { get; init; }
    public string MediaType { get; init; } = MediaTypeNames.Application.Json;
    public string? Bearer { get; init; }

    /// <summary>Headers of its own, beyond those that every request carries.</summary>
    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    /// <summary>In place of the transport's own.</summary>
    public TimeSpan? Timeout { get; init; }

    public static WebCall Get(string url) => new(HttpMethod.Get, url);

    public static WebCall Form(string url, params IEnumerable<(string Name, string Value)> fields) => new(HttpMethod.Post, url)
    {
        Body = string.Join('&', fields.Select(pair => $"{Uri.EscapeDataString(pair.Name)}={Uri.EscapeDataString(pair.Value)}")),
        MediaType = MediaTypeNames.Application.FormUrlEncoded,
    };

    /// <summary>Safe to log: the query, the body and the headers can hold credentials, and are left out.</summary>
    public override string ToString() => $"{Method} {Url.Split('?')[0]}";
}

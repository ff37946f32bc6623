/*
 * Acts as another player through plain blocking HTTP calls, without touching the game's static
 * state. The constructor registers and logs in, so Post can be used straight away, and any refused
 * request fails the test with the server's text.
 */
using System.Text.Json.Nodes;

namespace Veldrun.Game.Tests.Backend;

/// <summary>A second player on the same server, outside the game.</summary>
internal sealed class OtherPlayer : IDisposable
{
    private readonly HttpClient http;

    public OtherPlayer(string server, string name)
    {
        http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(server) };
        // Registration yields the id and an access token; the login exchanges that token for the
        // bearer token which later requests carry.
        var account = Send("/accounts/register", $"name={name}&password=correct-horse")!;
        var login = Send("/login/facebook", $"access_token={account["accessToken"]}")!;
        (Id, http.DefaultRequestHeaders.Authorization) = ((string)account["id"]!, new("Bearer", (string)login["token"]!));
    }

    public string Id { get; }

    public void Post(string path, string body) => Send(path, body);

    public void Dispose() => http.Dispose();

    private JsonNode? Send(string path, string body)
    {
        using var answer = http.Send(new HttpRequestMessage(HttpMethod.Post, path) { Content = new StringContent(body) });
        string text = answer.Content.ReadAsStringAsync().GetAwaiter().GetResult();
        Assert.True(answer.IsSuccessStatusCode, $"{path}: {text}");
        return text == "" ? null : JsonNode.Parse(text);
    }
}

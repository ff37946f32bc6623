/*
 * Sends requests under one identity header and reads each whole response into an Answer, leaving
 * it to the test to judge the status.
 */
using System.Text;

namespace Veldrun.Server.Tests;

/// <summary>Someone who sends requests, with the header that says who they are.</summary>
public sealed record Caller(HttpClient Http, string Header, string Value, string Id = "")
{
    public Task<Answer> Get(string path) => Send("GET", path);

    public Task<Answer> Post(string path, string body = "") => Send("POST", path, body);

    public Task<Answer> Put(string path, string body) => Send("PUT", path, body);

    public async Task<Answer> Send(string method, string path, string? body = null)
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), path);
        // Skips the parsing of the value, so a malformed one is still sent.
        request.Headers.TryAddWithoutValidation(Header, Value);
        // Null sends no content, while an empty string sends a zero-length body.
        if (body != null) request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        using var response = await Http.SendAsync(request);
        return new Answer((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }
}

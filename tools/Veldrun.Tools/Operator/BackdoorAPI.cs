/*
 * Sends operator requests to a game server over HTTP and returns the response body as text. The
 * public methods only choose the verb and the body's encoding, and all of them go through the
 * private Send, which logs the outcome. One HttpClient, which carries the operator key in its
 * default headers, serves the object's whole life and is released by Dispose.
 */
using System.Text;
using Veldrun.Server;

namespace Veldrun.Tools.Operator;

/// <summary>The operators' client of a game server. A request that fails is explained in the log and answers null.</summary>
internal sealed class BackdoorAPI(string doMain, string operatorKey, TextWriter log) : IDisposable
{
    public const string GIFTCODE = "/backdoor/giftcode/";
    public const string REMOTE_CONFIG = "/backdoor/remoteconfig";
    public const string SEARCH_USER_BY_ID = "/backdoor/users";
    /// <summary>
    /// A format string: the caller fills in the name and must escape it for a query first.
    /// </summary>
    public const string SEARCH_USER_BY_NAME = "/backdoor/users/search?q={0}";
    public const string DELETE_FACEBOOK_DATA = "/backdoor/users/delete";

    // A redirect would carry the key to wherever it points.
    private readonly HttpClient http = new(new HttpClientHandler { AllowAutoRedirect = false, UseProxy = IsRemote(doMain) })
    {
        // Running out of time surfaces as TaskCanceledException, which Send catches and logs.
        Timeout = TimeSpan.FromSeconds(15),
        DefaultRequestHeaders = { { ServerOptions.OPERATOR_KEY_HEADER, operatorKey }, { "Accept", "application/json" } },
    };

    public Task<string?> SendGet(string path) => Send(HttpMethod.Get, path, null);

    public Task<string?> SendPost(string path, string json) =>
        Send(HttpMethod.Post, path, new StringContent(json, Encoding.UTF8, "application/json"));

    public Task<string?> SendPost(string path, Dictionary<string, string> fields) =>
        Send(HttpMethod.Post, path, new FormUrlEncodedContent(fields));

    public void Dispose() => http.Dispose();

    /// <summary>
    /// Loopback servers are reached without a proxy. The address must be absolute, or the Uri
    /// constructor throws while the client is being created.
    /// </summary>
    private static bool IsRemote(string url) => !new Uri(url).IsLoopback;

    private async Task<string?> Send(HttpMethod method, string path, HttpContent? content)
    {
        // Trimming lets the base address end in a slash without doubling the one that starts the
        // path.
        using var request = new HttpRequestMessage(method, doMain.TrimEnd('/') + path) { Content = content };
        log.WriteLine($"url={request.RequestUri}");
        try
        {
            using var response = await http.SendAsync(request);
            string body = await response.Content.ReadAsStringAsync();
            log.WriteLine($"responseCode: {(int)response.StatusCode}");
            // A success with no body gives an empty string, so callers can tell it from the null
            // of a failure.
            if (response.IsSuccessStatusCode) return body;
            log.WriteLine(body);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            log.WriteLine(e.Message);
        }
        return null;
    }
}

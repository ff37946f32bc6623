using System.Net.Mime;
using System.Text;

namespace Veldrun.Game.Services;

/// <summary>
/// Sends HTTP requests off the main thread. Each is answered exactly once, on the main thread, and in bounded time.
/// </summary>
public sealed class WebTransport : IDisposable
{
    private const string API_VERSION_HEADER = "x-api-ver";
    private const string API_VERSION = "1.0";
    private const int MAX_ANSWER_BYTES = 8 << 20;
    private const string EVENT_STREAM = "text/event-stream";

    /// <summary>Three of the heartbeats that a stream's server sends while it has nothing to say.</summary>
    private static readonly TimeSpan streamSilence = TimeSpan.FromSeconds(45);

    // A system proxy cannot reach this machine's loopback address.
    private readonly Lazy<HttpClient> nearClient = new(() => ClientOf(Sockets(usesProxy: false)));
    private readonly Lazy<HttpClient> farClient = new(() => ClientOf(Sockets(usesProxy: true)));

    public WebTransport() { }

    /// <summary>Sends everything through <paramref name="handler"/>, which stays its owner's to dispose of.</summary>
    public WebTransport(HttpMessageHandler handler) => nearClient = farClient = new(() => ClientOf(handler, ownsHandler: false));

    public static WebTransport Current
    {
        get => PerRun<WebTransport>.Value;
        set => PerRun<WebTransport>.Value = value;
    }

    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Whether every request waits the whole <see cref="Timeout"/>, also one that asks for less, as a probe of the network does.
    /// A game played on a fast clock sets it: there an answer is slow only because the machine is busy, never for want of a network.
    /// </summary>
    public bool WaitsOutEveryRequest { get; set; }

    public void Send(WebCall request, Action<WebAnswer>? callback)
    {
        var (server, timeout) = (GameServices.Current.ServerAddress, TimeoutOf(request));
        Background.Run(closing => Exchange(request, server, timeout, closing), response =>
        {
            DebugCustom.Log($"{request} code={(int)response.Code}");
            callback?.Invoke(response);
        });
    }

    /// <summary>
    /// Follows a stream of server-sent events: each event's id and data reach <paramref name="onEvent"/> on the main thread, and
    /// <paramref name="onEnd"/> comes once when the stream ends, with the status of a refusal, or 0 when the connection failed,
    /// closed or fell silent for longer than the server's heartbeat allows. Cancel the returned source to stop following, after
    /// which neither is called.
    /// </summary>
    public CancellationTokenSource Follow(WebCall request, Action<string, string> onEvent, Action<int> onEnd)
    {
        var (server, timeout) = (GameServices.Current.ServerAddress, TimeoutOf(request));
        return Background.Follow<StreamNews>((report, stop) => Stream(request, server, timeout, report, stop), news =>
        {
            if (news.Ended is { } code) onEnd(code);
            else onEvent(news.Id, news.Data);
        });
    }

    private TimeSpan TimeoutOf(WebCall request) => WaitsOutEveryRequest ? Timeout : request.Timeout ?? Timeout;

    public void Dispose()
    {
        if (nearClient.IsValueCreated) nearClient.Value.Dispose();
        if (farClient.IsValueCreated) farClient.Value.Dispose();
    }

    private async Task Stream(WebCall request, Task<string?> server, TimeSpan timeout, Action<StreamNews> report,
        CancellationToken stop)
    {
        int code = 0;
        try
        {
            using var connecting = CancellationTokenSource.CreateLinkedTokenSource(stop);
            connecting.CancelAfter(timeout);
            string url = request.Url.StartsWith('/') ? await server.WaitAsync(connecting.Token).ConfigureAwait(false) + request.Url
                : request.Url;
            if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https")) return;
            using var message = MessageOf(request, address);
            message.Headers.Accept.ParseAdd(EVENT_STREAM);
            var client = (address.IsLoopback ? nearClient : farClient).Value;
            using var answer = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, connecting.Token)
                .ConfigureAwait(false);
            if (!answer.IsSuccessStatusCode)
            {
                code = (int)answer.StatusCode;
                return;
            }

            using var reader = new StreamReader(await answer.Content.ReadAsStreamAsync(stop).ConfigureAwait(false));
            var (id, data) = ("", new StringBuilder());
            while (true)
            {
                using var silence = CancellationTokenSource.CreateLinkedTokenSource(stop);
                silence.CancelAfter(streamSilence);
                if (await reader.ReadLineAsync(silence.Token).ConfigureAwait(false) is not { } line) return;
                if (line.Length == 0 && data.Length > 0)
                {
                    report(new StreamNews(id, data.ToString(0, data.Length - 1), null));
                    data.Clear();
                }
                else if (line.StartsWith("id:", StringComparison.Ordinal)) id = line[3..].TrimStart(' ');
                else if (line.StartsWith("data:", StringComparison.Ordinal)) data.Append(line.AsSpan(5).TrimStart(' ')).Append('\n');
            }
        }
        catch (Exception e) when (e is HttpRequestException or IOException or OperationCanceledException or FormatException)
        {
            stop.ThrowIfCancellationRequested();
        }
        finally
        {
            if (!stop.IsCancellationRequested) report(new StreamNews("", "", code));
        }
    }

    private static SocketsHttpHandler Sockets(bool usesProxy) =>
        new() { UseProxy = usesProxy, UseCookies = false, AllowAutoRedirect = false };

    private static HttpClient ClientOf(HttpMessageHandler handler, bool ownsHandler = true) =>
        new(handler, ownsHandler) { MaxResponseContentBufferSize = MAX_ANSWER_BYTES };

    private static HttpRequestMessage MessageOf(WebCall request, Uri address)
    {
        var message = new HttpRequestMessage(request.Method, address);
        message.Headers.Add(API_VERSION_HEADER, API_VERSION);
        if (request.Bearer != null) message.Headers.Add("Authorization", "Bearer " + request.Bearer);
        foreach (var (name, value) in request.Headers) message.Headers.TryAddWithoutValidation(name, value);
        if (request.Body == null) return message;
        message.Content = new StringContent(request.Body, Encoding.UTF8, request.MediaType);
        if (request.MediaType == MediaTypeNames.Application.Json) message.Headers.Accept.ParseAdd(request.MediaType);
        return message;
    }

    private async Task<WebAnswer> Exchange(WebCall request, Task<string?> server, TimeSpan timeout, CancellationToken closing)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(closing);
        limit.CancelAfter(timeout);
        try
        {
            string url = request.Url.StartsWith('/')
                ? await server.WaitAsync(limit.Token).ConfigureAwait(false) + request.Url
                : request.Url;
            if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
                return WebAnswer.None;

            using var message = MessageOf(request, address);
            var client = (address.IsLoopback ? nearClient : farClient).Value;
            using var answer = await client.SendAsync(message, limit.Token).ConfigureAwait(false);
            return new WebAnswer(answer.StatusCode, await answer.Content.ReadAsByteArrayAsync(limit.Token).ConfigureAwait(false));
        }
        catch (Exception e) when (e is HttpRequestException or IOException or OperationCanceledException or FormatException)
        {
            return WebAnswer.None;
        }
    }

    /// <summary>An event of a stream, or its end when <see cref="Ended"/> holds the status code.</summary>
    private sealed record StreamNews(string Id, string Data, int? Ended);
}

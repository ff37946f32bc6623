using System.Collections.Concurrent;
using System.Net;

namespace Veldrun.Game.Tests.Backend;

/// <summary>
/// Stands between the game and its server: notes every request, and answers in the server's place where it is told to.
/// </summary>
internal sealed class FakeNetwork() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    /// <summary>The code that stands for no answer at all.</summary>
    public const int SILENCE = 0;

    private readonly ConcurrentQueue<string> requests = new();

    /// <summary>Given "METHOD /path?query"; null lets the request through.</summary>
    public Func<string, (int Code, string Body)?> Answer { get; set; } = _ => null;

    public int Count(string start) => requests.Count(request => request.StartsWith(start, StringComparison.Ordinal));

    public void Install() => WebTransport.Current = new WebTransport(this);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        string line = $"{request.Method} {request.RequestUri!.PathAndQuery}";
        requests.Enqueue(line);
        if (Answer(line) is not var (code, body)) return await base.SendAsync(request, cancellationToken);
        if (code == SILENCE) await Task.Delay(Timeout.Infinite, cancellationToken);
        return new HttpResponseMessage((HttpStatusCode)code) { Content = new StringContent(body) };
    }
}

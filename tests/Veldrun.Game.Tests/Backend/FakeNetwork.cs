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

    /// <summary>How long an answer given in the server's place takes to come, as on a busy machine.</summary>
    public TimeSpan Lag { get; set; }

    public int Count(string start) => requests.Count(request => request.StartsWith(start, StringComparison.Ordinal));

    public void Install() => WebTransport.Current = new WebTransport(this);

    /// <summary>Gives a bare game a server that exists only in its answers; the other requests fail.</summary>
    public static FakeNetwork Serve(Func<string, string?> answer)
    {
        var network = new FakeNetwork { Answer = line => answer(line) is { } body ? (200, body) : (500, "") };
        GameServices.Current.ServerAddress = Task.FromResult<string?>("http://localhost");
        network.Install();
        return network;
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        string line = $"{request.Method} {request.RequestUri!.PathAndQuery}";
        requests.Enqueue(line);
        if (Answer(line) is not var (code, body)) return await base.SendAsync(request, cancellationToken);
        if (code == SILENCE) await Task.Delay(Timeout.Infinite, cancellationToken);
        await Task.Delay(Lag, cancellationToken);
        return new HttpResponseMessage((HttpStatusCode)code) { Content = new StringContent(body) };
    }
}

/*
 * Run starts as many requests as the elapsed time calls for and keeps their tasks; each Ask adds
 * its outcome to one of three shared counters. The counters are final only once Run has completed,
 * as it waits for the stragglers.
 */
using System.Diagnostics;
using System.Net;

namespace Veldrun.Tools.Bench;

/// <summary>
/// One more caller, who asks for players' pictures at a steady rate without waiting for the answers, as a faulty client would.
/// </summary>
internal sealed class PictureFlood(HttpClient http, IReadOnlyList<string> players)
{
    private static readonly TimeSpan step = TimeSpan.FromMilliseconds(10);

    /// <summary>
    /// Requests overlap and may finish on different threads, hence the interlocked increments.
    /// </summary>
    private int answered;
    private int refused;
    private int failed;

    public int Answered => answered;

    /// <summary>Turned away for asking too often.</summary>
    public int Refused => refused;

    public int Failed => failed;

    public async Task Run(string server, int perSecond, long endTimestamp)
    {
        if (perSecond == 0) return;
        var asking = new List<Task>();
        long start = Stopwatch.GetTimestamp();
        using var timer = new PeriodicTimer(step);
        while (Stopwatch.GetTimestamp() < endTimestamp && await timer.WaitForNextTickAsync())
        {
            // Worked out from the whole elapsed time, so a late tick is made up for: at 200 a
            // second, 50 ms in, 10 are due, and if 6 were asked, 4 more follow at once.
            long due = (long)(Stopwatch.GetElapsedTime(start).TotalSeconds * perSecond);
            while (asking.Count < due) asking.Add(Ask($"{server}/accounts/{players[Random.Shared.Next(players.Count)]}/picture"));
        }
        await Task.WhenAll(asking);
    }

    private async Task Ask(string url)
    {
        try
        {
            using var response = await http.GetAsync(url);
            await response.Content.ReadAsByteArrayAsync();
            if (response.StatusCode == HttpStatusCode.OK) Interlocked.Increment(ref answered);
            else if (response.StatusCode == HttpStatusCode.Conflict) Interlocked.Increment(ref refused);
            else Interlocked.Increment(ref failed);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            // Refused connections and timeouts are expected while the server is down; caught here,
            // they do not make Run's final wait throw.
            Interlocked.Increment(ref failed);
        }
    }
}

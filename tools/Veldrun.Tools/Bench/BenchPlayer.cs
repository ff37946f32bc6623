using System.Diagnostics;
using System.Text.Json.Nodes;
using Veldrun.Server.Ladders;

namespace Veldrun.Tools.Bench;

/// <summary>
/// One player of the server's benches, who times every request and remembers which writes the server acknowledged, and so
/// must still hold whatever befalls it.
/// </summary>
internal sealed class BenchPlayer(HttpClient http, string name)
{
    /// <summary>Stands for the bulk of a saved game.</summary>
    private static readonly string bulk = new('x', 20_000);

    private readonly string ladder = $"{SeasonCalendar.WorldBoss.SeasonAt(TimeProvider.System.GetUtcNow())}/league-10";
    private string token = "";
    private int score;
    private int backedUp;
    private int bossScore;

    /// <summary>Milliseconds for each request since the latest play began.</summary>
    public List<double> Latencies { get; } = [];

    /// <summary>Every request since the latest play began, with when it was sent and answered.</summary>
    public List<Exchange> Exchanges { get; } = [];

    public int Errors { get; private set; }

    public string Id { get; private set; } = "";

    public async Task SignIn(string server)
    {
        string? account = await Send($"{server}/accounts/register", $"name={name}&password=for-the-bench");
        Id = Member(account, "id");
        token = Member(await Send($"{server}/login/facebook", $"access_token={Member(account, "accessToken")}"), "token");
    }

    public async Task Play(string server, int rounds)
    {
        Forget();
        for (int round = 0; round < rounds; round++) await PlayRound(server, TimeSpan.Zero);
    }

    /// <summary>Plays round after round with a pause before each request, as a person would, until the time is up.</summary>
    public async Task PlayUntil(string server, long endTimestamp, TimeSpan pause)
    {
        Forget();
        await Task.Delay(pause * Random.Shared.NextDouble());
        while (Stopwatch.GetTimestamp() < endTimestamp) await PlayRound(server, pause);
    }

    /// <summary>An acknowledged backup or score that the server no longer holds counts as lost.</summary>
    public async Task<int> CountLostWrites(string server) =>
        (Score(await Send($"{server}/users")) >= backedUp ? 0 : 1)
            + (int.TryParse(Member(await Send($"{server}/worldboss/{ladder}"), "score"), out int kept) && kept >= bossScore
                ? 0
                : 1);

    private async Task PlayRound(string server, TimeSpan pause)
    {
        int next = ++score;
        await Think(pause);
        if (await Send($"{server}/users", $$"""{"profile":{"userName":"{{name}}"},"score":{{next}},"bulk":"{{bulk}}"}""") != null)
            backedUp = Math.Max(backedUp, next);
        await Think(pause);
        if (await Send($"{server}/worldboss/{ladder}", $$"""
                {"nickName":"{{name}}","level":20,"score":{{next}},
                 "teamData":{"turret":{"id":1,"level":9,"quality":1},"heroes":[{"id":2,"level":9,"quality":1}]} }
                """) != null)
            bossScore = Math.Max(bossScore, next);
        await Think(pause);
        await Send($"{server}/leaderboard/worldboss/{ladder}?limit=50");
    }

    /// <summary>Half as long again or half as short, so that a crowd that was held up together does not go on in step.</summary>
    private static Task Think(TimeSpan pause) =>
        pause == TimeSpan.Zero ? Task.CompletedTask : Task.Delay(pause * (0.5 + Random.Shared.NextDouble()));

    private void Forget()
    {
        Latencies.Clear();
        Exchanges.Clear();
    }

    private static int Score(string? backup) => int.TryParse(Member(backup, "score"), out int kept) ? kept : 0;

    private static string Member(string? json, string member) =>
        string.IsNullOrEmpty(json) ? "" : $"{JsonNode.Parse(json)?[member]}";

    private async Task<string?> Send(string url, string? body = null)
    {
        using var request = new HttpRequestMessage(body == null ? HttpMethod.Get : HttpMethod.Post, url);
        request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {token}");
        if (body != null) request.Content = new StringContent(body);
        long sent = Stopwatch.GetTimestamp();
        bool isOk = false;
        try
        {
            using var response = await http.SendAsync(request);
            string text = await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
            isOk = true;
            return text;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            Errors++;
            return null;
        }
        finally
        {
            Latencies.Add(Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
            Exchanges.Add(new Exchange(sent, Stopwatch.GetTimestamp(), isOk));
        }
    }

    /// <summary>One request: its <see cref="Stopwatch"/> timestamps, and whether it was answered with a 200.</summary>
    internal readonly record struct Exchange(long Sent, long Answered, bool IsOk)
    {
        public double Milliseconds => Stopwatch.GetElapsedTime(Sent, Answered).TotalMilliseconds;
    }
}

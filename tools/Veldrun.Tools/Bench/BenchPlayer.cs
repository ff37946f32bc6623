using System.Diagnostics;
using System.Text.Json.Nodes;
using Veldrun.Server.Ladders;

namespace Veldrun.Tools.Bench;

/// <summary>One player of the server bench, who times every request and remembers what the server should now hold.</summary>
internal sealed class BenchPlayer(HttpClient http, string name)
{
    /// <summary>Stands for the bulk of a saved game.</summary>
    private static readonly string bulk = new('x', 20_000);

    private readonly string ladder = $"{SeasonCalendar.WorldBoss.SeasonAt(TimeProvider.System.GetUtcNow())}/league-10";
    private string token = "";
    private int score;

    /// <summary>Milliseconds for each request since the latest play began.</summary>
    public List<double> Latencies { get; } = [];

    public int Errors { get; private set; }

    private string Backup => $$"""{"profile":{"userName":"{{name}}"},"score":{{score}},"bulk":"{{bulk}}"}""";

    public async Task SignIn(string server)
    {
        string? account = await Send($"{server}/accounts/register", $"name={name}&password=for-the-bench");
        token = Member(await Send($"{server}/login/facebook", $"access_token={Member(account, "accessToken")}"), "token");
    }

    public async Task Play(string server, int rounds)
    {
        Latencies.Clear();
        for (int round = 0; round < rounds; round++)
        {
            score++;
            await Send($"{server}/users", Backup);
            await Send($"{server}/worldboss/{ladder}", $$"""
                {"nickName":"{{name}}","level":20,"score":{{score}},
                 "teamData":{"turret":{"id":1,"level":9,"quality":1},"heroes":[{"id":2,"level":9,"quality":1}]} }
                """);
            await Send($"{server}/leaderboard/worldboss/{ladder}?limit=50");
        }
    }

    public async Task<int> CountLostWrites(string server) =>
        (await Send($"{server}/users") == Backup ? 0 : 1)
            + (Member(await Send($"{server}/worldboss/{ladder}"), "score") == $"{score}" ? 0 : 1);

    private static string Member(string? json, string member) =>
        string.IsNullOrEmpty(json) ? "" : $"{JsonNode.Parse(json)?[member]}";

    private async Task<string?> Send(string url, string? body = null)
    {
        using var request = new HttpRequestMessage(body == null ? HttpMethod.Get : HttpMethod.Post, url);
        request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {token}");
        if (body != null) request.Content = new StringContent(body);
        long sent = Stopwatch.GetTimestamp();
        try
        {
            using var response = await http.SendAsync(request);
            return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            Errors++;
            return null;
        }
        finally
        {
            Latencies.Add(Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
        }
    }
}

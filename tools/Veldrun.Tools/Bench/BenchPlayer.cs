using System.Diagnostics;
using System.Text.Json.Nodes;
using Veldrun.Server.Ladders;
using Veldrun.Server.Rules;

namespace Veldrun.Tools.Bench;

/// <summary>
/// One player of the server's benches, who times every request and remembers which writes the server acknowledged, and so
/// must still hold whatever befalls it. A round is ten requests, as a crowd sends them: three backups, two scores, two
/// leaderboards, a restore, something for the guild and a line in the chat.
/// </summary>
internal sealed class BenchPlayer(HttpClient http, string name)
{
    /// <summary>Players who play in one guild, the first of them its leader.</summary>
    public const int GUILD_SIZE = 25;

    /// <summary>Players who are signing in at one moment.</summary>
    private const int ARRIVING_AT_ONCE = 16;

    /// <summary>Stands for the bulk of a saved game.</summary>
    private static readonly string bulk = new('x', 20_000);

    private readonly string ladder = $"{SeasonCalendar.WorldBoss.SeasonAt(TimeProvider.System.GetUtcNow())}/league-10";
    private string token = "";
    private int score;
    private int backedUp;
    private int bossScore;
    private int round;
    private long expDay;
    private int expToday;

    /// <summary>Milliseconds for each request since the latest play began.</summary>
    public List<double> Latencies { get; } = [];

    /// <summary>Every request since the latest play began, with when it was sent and answered.</summary>
    public List<Exchange> Exchanges { get; } = [];

    public int Errors { get; private set; }

    public string Id { get; private set; } = "";

    public async Task SignIn(string server)
    {
        string? account = await Send("register", $"{server}/accounts/register", $"name={name}&password=for-the-bench");
        Id = Member(account, "id");
        token = Member(await Send("sign_in", $"{server}/login/facebook", $"access_token={Member(account, "accessToken")}"), "token");
    }

    /// <summary>
    /// Makes each player's account and signs them in, a few at a time as players arrive, then puts them in guilds of
    /// <see cref="GUILD_SIZE"/>. Each registration writes, and a crowd that registers all at once queues up behind a durable
    /// database's commits until its requests time out.
    /// </summary>
    public static async Task Gather(IReadOnlyList<BenchPlayer> crowd, string server)
    {
        await FewAtATime(crowd, player => player.SignIn(server));
        var guilds = new string[(crowd.Count + GUILD_SIZE - 1) / GUILD_SIZE];
        await FewAtATime(Enumerable.Range(0, guilds.Length), async guild => guilds[guild] = await crowd[guild * GUILD_SIZE].Found(server));
        await FewAtATime(Enumerable.Range(0, crowd.Count).Where(n => n % GUILD_SIZE != 0),
            n => crowd[n].Join(server, guilds[n / GUILD_SIZE]));
    }

    private static async Task FewAtATime<T>(IEnumerable<T> all, Func<T, Task> step)
    {
        using var door = new SemaphoreSlim(ARRIVING_AT_ONCE);
        await Task.WhenAll(all.Select(async each =>
        {
            await door.WaitAsync();
            try
            {
                await step(each);
            }
            finally
            {
                door.Release();
            }
        }));
    }

    /// <summary>Leads a new guild, which takes all who ask.</summary>
    public async Task<string> Found(string server) => Member(await Send("guild_create", $"{server}/guilds/create",
        $"name=g-{name}&logoId=1&description=-&isAutoAccept=true&notice="), "id");

    public Task Join(string server, string guild) => Send("guild_join", $"{server}/guilds/request-join", $"guildId={guild}");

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
        (Score(await Send("restore", $"{server}/users")) >= backedUp ? 0 : 1)
            + (int.TryParse(Member(await Send("score_read", $"{server}/worldboss/{ladder}"), "score"), out int kept) && kept >= bossScore
                ? 0
                : 1);

    private async Task PlayRound(string server, TimeSpan pause)
    {
        round++;
        Func<Task>[] steps =
        [
            () => BackUp(server), () => PostScore(server), () => Send("leaderboard", $"{server}/leaderboard/worldboss/{ladder}?limit=50"),
            () => BackUp(server), () => Send("restore", $"{server}/users"), () => Guild(server), () => BackUp(server),
            () => PostScore(server), () => Send("ranking", $"{server}/ranking/campaign?limit=50"), () => Say(server),
        ];
        foreach (var step in steps)
        {
            await Think(pause);
            await step();
        }
    }

    private async Task BackUp(string server)
    {
        int next = ++score;
        if (await Send("backup", $"{server}/users", $$"""{"profile":{"userName":"{{name}}"},"score":{{next}},"bulk":"{{bulk}}"}""") != null)
            backedUp = Math.Max(backedUp, next);
    }

    private async Task PostScore(string server)
    {
        int next = ++score;
        if (await Send("score", $"{server}/worldboss/{ladder}", $$"""
                {"nickName":"{{name}}","level":20,"score":{{next}},
                 "teamData":{"turret":{"id":1,"level":9,"quality":1},"heroes":[{"id":2,"level":9,"quality":1}]} }
                """) != null)
            bossScore = Math.Max(bossScore, next);
    }

    /// <summary>
    /// Every other round the guild's experience grows, which all its members write to, as far as a day's boss battles allow a
    /// member; else the guild is read. Each try counts, since one that an outage cut off may have reached the server.
    /// </summary>
    private Task Guild(string server)
    {
        long day = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() / TimeSpan.MillisecondsPerDay;
        if (day != expDay) (expDay, expToday) = (day, 0);
        if (round % 2 != 0 || expToday >= GameRules.GUILD_BOSS_BATTLES * GameRules.MostOrbs) return Send("guild", $"{server}/guilds");
        expToday++;
        return Send("guild_exp", $"{server}/guilds/exp/increase", "exp=1");
    }

    /// <summary>Into the world's room and the guild's in turn.</summary>
    private Task Say(string server) => Send("chat", $"{server}/chat/{(round % 2 == 0 ? "world" : "guild")}",
        $$"""{"content":"round {{round}} from {{name}}","level":20,"vip":0}""");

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

    /// <param name="kind">What the request is for, which the figures of each kind go by.</param>
    private async Task<string?> Send(string kind, string url, string? body = null)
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
            Exchanges.Add(new Exchange(kind, sent, Stopwatch.GetTimestamp(), isOk));
        }
    }

    /// <summary>One request: what it was for, its <see cref="Stopwatch"/> timestamps, and whether it was answered with a 200.</summary>
    internal readonly record struct Exchange(string Kind, long Sent, long Answered, bool IsOk)
    {
        public double Milliseconds => Stopwatch.GetElapsedTime(Sent, Answered).TotalMilliseconds;
    }
}

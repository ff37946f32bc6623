using System.Diagnostics;
using Veldrun.Server;

namespace Veldrun.Tools.Bench;

/// <summary>
/// A crowd backs up, posts scores and reads the leaderboard without pause, on a loopback server with a real file.
/// </summary>
internal static class ServerBench
{
    private const int PLAYERS = 200;
    private const int WARM_UP_ROUNDS = 5;
    private const int ROUNDS = 20;

    public static IEnumerable<(string, double)> Run()
    {
        var folder = Directory.CreateTempSubdirectory("veldrun-bench-");
        try
        {
            return Measure(Path.Combine(folder.FullName, "server.db")).GetAwaiter().GetResult();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task<(string, double)[]> Measure(string file)
    {
        // Creating the accounts is not what is measured.
        var options = new ServerOptions { DatabasePath = file, PasswordIterations = 1, RegistrationsPerHour = PLAYERS };
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = TimeSpan.FromSeconds(10) };
        var players = Enumerable.Range(0, PLAYERS).Select(number => new BenchPlayer(http, $"player{number}")).ToList();

        var clock = Stopwatch.StartNew();
        double startMs, seconds;
        await using (var server = await GameServer.StartAsync(options))
        {
            startMs = clock.Elapsed.TotalMilliseconds;
            await Task.WhenAll(players.Select(player => player.SignIn(server.Address)));
            await Task.WhenAll(players.Select(player => player.Play(server.Address, WARM_UP_ROUNDS)));
            clock.Restart();
            await Task.WhenAll(players.Select(player => player.Play(server.Address, ROUNDS)));
            seconds = clock.Elapsed.TotalSeconds;
        }
        double[] latencies = [.. players.SelectMany(player => player.Latencies).Order()];

        // A second server, so that only what reached the file counts as kept.
        await using var restarted = await GameServer.StartAsync(options);
        int[] lost = await Task.WhenAll(players.Select(player => player.CountLostWrites(restarted.Address)));
        return
        [
            ("server.start_ms", startMs),
            ("server.requests_per_s", latencies.Length / seconds),
            ("server.errors", players.Sum(player => player.Errors)),
            ("server.lost_writes", lost.Sum()),
            ("server.p50_ms", latencies[latencies.Length / 2]),
            ("server.p99_ms", latencies[latencies.Length * 99 / 100]),
        ];
    }
}

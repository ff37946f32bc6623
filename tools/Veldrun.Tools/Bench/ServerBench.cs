using System.Diagnostics;
using Veldrun.Server;

namespace Veldrun.Tools.Bench;

/// <summary>
/// A crowd of a thousand, each pausing about a second before each request as a person would, plays on a loopback server with a
/// real file, and then on a new database of a PostgreSQL server, whose figures are printed beside as server_postgres: the one
/// that it is given, or else one of its own where PostgreSQL is installed. The players sign in a few at a time, as they arrive.
/// </summary>
internal static class ServerBench
{
    private const int PLAYERS = 1000;
    private static readonly TimeSpan pause = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan warmUp = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan play = TimeSpan.FromSeconds(30);

    /// <summary>A PostgreSQL server's connection string, on which the bench may make and drop a database.</summary>
    public static string? Postgres { get; set; }

    public static IEnumerable<(string, double)> Run()
    {
        var figures = Measure("server", postgres: null);
        using var cluster = Postgres == null ? ScratchCluster.TryStart(durable: true) : null;
        if ((Postgres ?? cluster?.ConnectionString) is { } postgres) return [.. figures, .. Measure("server_postgres", postgres)];
        // Both engines are played in service, so a half that was not measured has no figures that pass.
        Console.Error.WriteLine("server: PostgreSQL is not installed, and --postgres names no server, so its figures are NaN.");
        return [.. figures, .. figures.Select(figure => ("server_postgres" + figure.Item1[figure.Item1.IndexOf('.')..], double.NaN))];
    }

    private static (string, double)[] Measure(string prefix, string? postgres)
    {
        using var database = new ScratchDatabase(postgres);
        return MeasureOn(prefix, database.Place).GetAwaiter().GetResult();
    }

    private static async Task<(string, double)[]> MeasureOn(string prefix, string place)
    {
        // Creating the accounts is not what is measured.
        var options = new ServerOptions { DatabasePath = place, PasswordIterations = 1, RegistrationsPerHour = PLAYERS };
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = TimeSpan.FromSeconds(10) };
        var players = Enumerable.Range(0, PLAYERS).Select(number => new BenchPlayer(http, $"player{number}")).ToList();

        var clock = Stopwatch.StartNew();
        double startMs, seconds;
        await using (var server = await GameServer.StartAsync(options))
        {
            startMs = clock.Elapsed.TotalMilliseconds;
            await BenchPlayer.Gather(players, server.Address);
            await Task.WhenAll(players.Select(player => player.PlayUntil(server.Address, Stopwatch.GetTimestamp()
                + (long)(warmUp.TotalSeconds * Stopwatch.Frequency), pause)));
            clock.Restart();
            long end = Stopwatch.GetTimestamp() + (long)(play.TotalSeconds * Stopwatch.Frequency);
            await Task.WhenAll(players.Select(player => player.PlayUntil(server.Address, end, pause)));
            seconds = clock.Elapsed.TotalSeconds;
        }
        double[] latencies = [.. players.SelectMany(player => player.Latencies).Order()];
        var kinds = players.SelectMany(player => player.Exchanges).GroupBy(exchange => exchange.Kind)
            .OrderBy(kind => kind.Key, StringComparer.Ordinal)
            .Select(kind => (kind.Key, Sorted: kind.Select(exchange => exchange.Milliseconds).Order().ToArray())).ToList();

        // A second server, so that only what reached the disk counts as kept.
        await using var restarted = await GameServer.StartAsync(options);
        int[] lost = await Task.WhenAll(players.Select(player => player.CountLostWrites(restarted.Address)));
        return
        [
            ($"{prefix}.start_ms", startMs),
            ($"{prefix}.requests_per_s", latencies.Length / seconds),
            ($"{prefix}.errors", players.Sum(player => player.Errors)),
            ($"{prefix}.lost_writes", lost.Sum()),
            ($"{prefix}.p50_ms", latencies[latencies.Length / 2]),
            ($"{prefix}.p99_ms", latencies[latencies.Length * 99 / 100]),
            .. kinds.Select(kind => ($"{prefix}.p99_ms.{kind.Key}", kind.Sorted[kind.Sorted.Length * 99 / 100])),
        ];
    }
}

using System.CommandLine;
using System.Diagnostics;
using Veldrun.Server;

namespace Veldrun.Tools.Bench;

/// <summary>
/// `load`: a crowd of players, each pausing between requests, against the game server run as a program of its own on loopback,
/// which is killed outright part-way and started again. Prints what the players saw and how many acknowledged writes were lost.
/// </summary>
internal static class LoadCommand
{
    private const int MOST_PLAYERS = 2000;
    private const int LONGEST_SECONDS = 600;
    private const int MOST_PICTURES_PER_S = 1000;
    private static readonly TimeSpan requestPatience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan settle = TimeSpan.FromSeconds(5);

    public static Command Create()
    {
        var players = new Option<int>("--players") { Description = $"1 to {MOST_PLAYERS}.", DefaultValueFactory = _ => 1000 };
        var seconds = new Option<int>("--seconds")
        {
            Description = $"How long they play, 1 to {LONGEST_SECONDS}.",
            DefaultValueFactory = _ => 60,
        };
        var killAt = new Option<int?>("--kill-at")
        {
            Description = "Seconds into the play at which the server is killed and started again; 0 for never. Half-way by default.",
        };
        var pause = new Option<int>("--pause-ms")
        {
            Description = "Each player's pause before each request.",
            DefaultValueFactory = _ => 1000,
        };
        var pictures = new Option<int>("--pictures-per-s")
        {
            Description = $"One more caller asks for this many players' pictures a second, 0 to {MOST_PICTURES_PER_S}.",
        };
        var command = new Command("load", "Play a crowd against a separate server on loopback, killing and restarting it.")
        {
            players, seconds, killAt, pause, pictures,
        };
        command.SetAction(call =>
        {
            int count = call.GetValue(players), length = call.GetValue(seconds), kill = call.GetValue(killAt) ?? length / 2;
            if (count is < 1 or > MOST_PLAYERS || length is < 1 or > LONGEST_SECONDS || kill < 0 || kill >= length
                || call.GetValue(pause) < 0 || call.GetValue(pictures) is < 0 or > MOST_PICTURES_PER_S)
            {
                Console.Error.WriteLine("A count, a time or a pause is out of range: see --help.");
                return 1;
            }
            var run = () => Run(count, TimeSpan.FromSeconds(length), TimeSpan.FromSeconds(kill),
                TimeSpan.FromMilliseconds(call.GetValue(pause)), call.GetValue(pictures)).GetAwaiter().GetResult();
            return BenchCommand.TryPrint("load", run) ? 0 : 1;
        });
        return command;
    }

    private static async Task<(string, double)[]> Run(int count, TimeSpan length, TimeSpan killAt, TimeSpan pause,
        int picturesPerSecond)
    {
        var folder = Directory.CreateTempSubdirectory("veldrun-load-");
        try
        {
            string file = Path.Combine(folder.FullName, "server.db");
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = requestPatience };
            var crowd = Enumerable.Range(0, count).Select(number => new BenchPlayer(http, $"player{number}")).ToList();

            // The accounts are made beforehand by a server in this process, which can be told to spare the passwords' cost.
            await using (var setUp = await GameServer.StartAsync(
                             new ServerOptions { DatabasePath = file, PasswordIterations = 1, RegistrationsPerHour = count }))
                await Task.WhenAll(crowd.Select(player => player.SignIn(setUp.Address)));
            if (crowd.Sum(player => player.Errors) is > 0 and int failed) throw new IOException($"{failed} sign-ins failed.");

            using var server = new ServerProcess(file);
            await server.Start();
            long began = Stopwatch.GetTimestamp(), killed = long.MaxValue, ready = long.MaxValue;
            long end = began + (long)(length.TotalSeconds * Stopwatch.Frequency);
            using var flooder = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = requestPatience };
            var flood = new PictureFlood(flooder, [.. crowd.Select(player => player.Id)]);
            var playing = Task.WhenAll([
                .. crowd.Select(player => player.PlayUntil(server.Address, end, pause)),
                flood.Run(server.Address, picturesPerSecond, end),
            ]);
            if (killAt > TimeSpan.Zero)
            {
                await Task.Delay(killAt);
                killed = Stopwatch.GetTimestamp();
                server.Kill();
                await server.Start();
                ready = Stopwatch.GetTimestamp();
            }
            await playing;

            var exchanges = crowd.SelectMany(player => player.Exchanges).ToList();
            int[] lost = await Task.WhenAll(crowd.Select(player => player.CountLostWrites(server.Address)));
            bool InOutage(BenchPlayer.Exchange exchange) => exchange.Answered >= killed && exchange.Sent < ready;
            double[] answered = Latencies(exchanges);
            // Apart from the first seconds of each start, while the server's code is still being compiled.
            long settling = (long)(settle.TotalSeconds * Stopwatch.Frequency);
            double[] settled = Latencies(exchanges.Where(exchange =>
                exchange.Sent >= began + settling && (exchange.Sent < killed || exchange.Sent >= ready + settling)));
            return
            [
                ("load.players", count),
                ("load.requests", exchanges.Count),
                ("load.answered_per_s", answered.Length / length.TotalSeconds),
                ("load.errors_outside_outage", exchanges.Count(exchange => !exchange.IsOk && !InOutage(exchange))),
                ("load.errors_in_outage", exchanges.Count(exchange => !exchange.IsOk && InOutage(exchange))),
                ("load.outage_ms", ready == long.MaxValue ? 0 : Stopwatch.GetElapsedTime(killed, ready).TotalMilliseconds),
                ("load.lost_writes", lost.Sum()),
                ("load.server_fault_lines", server.Faults),
                ("load.pictures_answered", flood.Answered),
                ("load.pictures_refused", flood.Refused),
                ("load.pictures_failed", flood.Failed),
                ("load.p50_ms", Percentile(answered, 50)),
                ("load.p99_ms", Percentile(answered, 99)),
                ("load.p50_ms_settled", Percentile(settled, 50)),
                ("load.p99_ms_settled", Percentile(settled, 99)),
            ];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static double[] Latencies(IEnumerable<BenchPlayer.Exchange> exchanges) =>
        [.. exchanges.Where(exchange => exchange.IsOk).Select(exchange => exchange.Milliseconds).Order()];

    /// <summary>NaN when nothing was answered.</summary>
    private static double Percentile(double[] sorted, int percent) =>
        sorted.Length == 0 ? double.NaN : sorted[sorted.Length * percent / 100];
}

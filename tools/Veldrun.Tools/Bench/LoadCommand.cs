/*
 * Create checks the options and packs them into one Play, which is run on a database of its own
 * for each kind of server asked for. RunOn keeps a strict order: a server within this process
 * makes the accounts and closes, the server programs start on the same database, players and
 * picture caller run until a shared end while the kill and restart happen in their midst, and only
 * then are lost writes counted and latencies summed up. Moments are Stopwatch timestamps, so that
 * each exchange can be placed before, within or after the outage.
 */
using System.CommandLine;
using System.Diagnostics;
using Veldrun.Server;

namespace Veldrun.Tools.Bench;

/// <summary>
/// `load`: a crowd of players, each pausing between requests, against the game server run as a program of its own on loopback,
/// which is killed outright part-way and started again. Prints what the players saw and how many acknowledged writes were lost.
/// Given a PostgreSQL server, the crowd then plays again on a new database there, spread over several server programs that are
/// all killed together, and those figures are printed beside SQLite's as load_postgres.
/// </summary>
internal static class LoadCommand
{
    private const int MOST_PLAYERS = 2000;
    private const int LONGEST_SECONDS = 600;
    private const int MOST_PICTURES_PER_S = 1000;
    private const int MOST_SERVERS = 8;
    /// <summary>
    /// How long either HTTP client waits for one request before it gives up.
    /// </summary>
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
        var postgres = new Option<string?>("--postgres")
        {
            Description = "Then play again on a new database of this PostgreSQL server, a connection string that may create databases.",
        };
        var servers = new Option<int>("--servers")
        {
            Description = $"How many server programs share the PostgreSQL database, 1 to {MOST_SERVERS}.",
            DefaultValueFactory = _ => 2,
        };
        var command = new Command("load", "Play a crowd against a separate server on loopback, killing and restarting it.")
        {
            players, seconds, killAt, pause, pictures, postgres, servers,
        };
        command.SetAction(call =>
        {
            // The default halves in whole seconds: 60 gives a kill at 30, but a play of 1 second
            // gives 0, which means no kill.
            int count = call.GetValue(players), length = call.GetValue(seconds), kill = call.GetValue(killAt) ?? length / 2;
            if (count is < 1 or > MOST_PLAYERS || length is < 1 or > LONGEST_SECONDS || kill < 0 || kill >= length
                || call.GetValue(pause) < 0 || call.GetValue(pictures) is < 0 or > MOST_PICTURES_PER_S
                || call.GetValue(servers) is < 1 or > MOST_SERVERS)
            {
                Console.Error.WriteLine("A count, a time or a pause is out of range: see --help.");
                return 1;
            }
            var play = new Play(count, TimeSpan.FromSeconds(length), TimeSpan.FromSeconds(kill),
                TimeSpan.FromMilliseconds(call.GetValue(pause)), call.GetValue(pictures));
            bool isPrinted = BenchCommand.TryPrint("load", () => Run("load", play, postgres: null, servers: 1));
            // With &= the second run takes place even if the first could not be printed, and the
            // exit code is 0 only if both were.
            if (call.GetValue(postgres) is { } server)
                isPrinted &= BenchCommand.TryPrint("load", () => Run("load_postgres", play, server, call.GetValue(servers)));
            return isPrinted ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// A KillAt of zero means never; otherwise Create has made sure that it comes before Length is
    /// over.
    /// </summary>
    private sealed record Play(int Count, TimeSpan Length, TimeSpan KillAt, TimeSpan Pause, int PicturesPerSecond);

    private static (string, double)[] Run(string prefix, Play play, string? postgres, int servers)
    {
        using var database = new ScratchDatabase(postgres);
        // Blocks until the run is over, because the database must outlive every server that uses
        // it and is disposed of on return.
        return RunOn(prefix, play, database.Place, servers).GetAwaiter().GetResult();
    }

    private static async Task<(string, double)[]> RunOn(string prefix, Play play, string place, int serverCount)
    {
        var (count, length, killAt, pause, picturesPerSecond) = play;
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = requestPatience };
        var crowd = Enumerable.Range(0, count).Select(number => new BenchPlayer(http, $"player{number}")).ToList();

        // The accounts are made beforehand by a server in this process, which can be told to spare the passwords' cost.
        await using (var setUp = await GameServer.StartAsync(
                         new ServerOptions { DatabasePath = place, PasswordIterations = 1, RegistrationsPerHour = count }))
            await BenchPlayer.Gather(crowd, setUp.Address);
        // A player who could not sign in would distort every later figure, so one failure ends the
        // run before any server program starts.
        if (crowd.Sum(player => player.Errors) is > 0 and int failed) throw new IOException($"{failed} sign-ins failed.");

        var servers = Enumerable.Range(0, serverCount).Select(_ => new ServerProcess(place)).ToList();
        // Stands before the first start, so that if one server fails to start, those already
        // running are still disposed of.
        using var stopping = new Stopping(servers);
        var server = servers[0];
        await Task.WhenAll(servers.Select(each => each.Start()));
        // Without a kill both marks stay at the largest value: no exchange is then in the outage,
        // and each one counts as sent before the kill.
        long began = Stopwatch.GetTimestamp(), killed = long.MaxValue, ready = long.MaxValue;
        long end = began + (long)(length.TotalSeconds * Stopwatch.Frequency);
        // The picture caller has a client, and so a connection pool, of its own, apart from the
        // one the players share.
        using var flooder = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = requestPatience };
        var flood = new PictureFlood(flooder, [.. crowd.Select(player => player.Id)]);
        // Players are dealt out in turn: with two servers, players 0, 2 and 4 go to the first, 1
        // and 3 to the second. Addresses are read here once, after the start, so a restarted
        // server must come back at the same one for the picture caller to reach it again.
        var playing = Task.WhenAll([
            .. crowd.Select((player, n) => player.PlayUntil(servers[n % servers.Count].Address, end, pause)),
                flood.Run(server.Address, picturesPerSecond, end),
            ]);
        if (killAt > TimeSpan.Zero)
        {
            await Task.Delay(killAt);
            // Stamped before the first kill, and ready after the last restart, so that the outage
            // spans the whole time in which any server may be down.
            killed = Stopwatch.GetTimestamp();
            // All are killed before any is started again, so that no server keeps running through
            // the outage.
            foreach (var each in servers) each.Kill();
            await Task.WhenAll(servers.Select(each => each.Start()));
            ready = Stopwatch.GetTimestamp();
        }
        await playing;

        var exchanges = crowd.SelectMany(player => player.Exchanges).ToList();
        // Asked of the first server for the whole crowd, whichever server a player wrote to, since
        // all share one database; it has to wait until play is over and the servers are back.
        int[] lost = await Task.WhenAll(crowd.Select(player => player.CountLostWrites(server.Address)));
        // Any overlap with the outage counts. With a kill at 30 s and servers ready at 32 s, a
        // request sent at 29.9 and answered at 30.1 is in it, and one sent at 32 is not.
        bool InOutage(BenchPlayer.Exchange exchange) => exchange.Answered >= killed && exchange.Sent < ready;
        double[] answered = Latencies(exchanges);
        // Apart from the first seconds of each start, while the server's code is still being compiled.
        long settling = (long)(settle.TotalSeconds * Stopwatch.Frequency);
        // With the same times, requests sent from 5 s up to 30 s and from 37 s on are kept.
        // Without a kill the first comparison already holds, so settling is never added to the
        // largest value, which would overflow.
        var settledExchanges = exchanges.Where(exchange =>
            exchange.Sent >= began + settling && (exchange.Sent < killed || exchange.Sent >= ready + settling)).ToList();
        double[] settled = Latencies(settledExchanges);
        // The rate divides by the length asked for, not by the time the run took. A play too short
        // to settle gives NaN for the settled percentiles and no figures by kind.
        return
        [
            ($"{prefix}.players", count),
            ($"{prefix}.requests", exchanges.Count),
            ($"{prefix}.answered_per_s", answered.Length / length.TotalSeconds),
            ($"{prefix}.errors_outside_outage", exchanges.Count(exchange => !exchange.IsOk && !InOutage(exchange))),
            ($"{prefix}.errors_in_outage", exchanges.Count(exchange => !exchange.IsOk && InOutage(exchange))),
            ($"{prefix}.outage_ms", ready == long.MaxValue ? 0 : Stopwatch.GetElapsedTime(killed, ready).TotalMilliseconds),
            ($"{prefix}.lost_writes", lost.Sum()),
            ($"{prefix}.servers", servers.Count),
            ($"{prefix}.server_fault_lines", servers.Sum(each => each.Faults)),
            ($"{prefix}.pictures_answered", flood.Answered),
            ($"{prefix}.pictures_refused", flood.Refused),
            ($"{prefix}.pictures_failed", flood.Failed),
            ($"{prefix}.p50_ms", Percentile(answered, 50)),
            ($"{prefix}.p99_ms", Percentile(answered, 99)),
            ($"{prefix}.p50_ms_settled", Percentile(settled, 50)),
            ($"{prefix}.p99_ms_settled", Percentile(settled, 99)),
            .. settledExchanges.GroupBy(exchange => exchange.Kind).OrderBy(kind => kind.Key, StringComparer.Ordinal)
                .Select(kind => ($"{prefix}.p99_ms_settled.{kind.Key}", Percentile(Latencies(kind), 99))),
        ];
    }

    /// <summary>Kills the servers that are left when the load ends, however it ends.</summary>
    private sealed class Stopping(List<ServerProcess> servers) : IDisposable
    {
        public void Dispose()
        {
            foreach (var server in servers) server.Dispose();
        }
    }

    /// <summary>
    /// Failed exchanges are left out, so a timeout shows among the errors and not here. The
    /// ascending order is what Percentile relies on: of 200 latencies, the 99th percentile is the
    /// one at index 198.
    /// </summary>
    private static double[] Latencies(IEnumerable<BenchPlayer.Exchange> exchanges) =>
        [.. exchanges.Where(exchange => exchange.IsOk).Select(exchange => exchange.Milliseconds).Order()];

    /// <summary>NaN when nothing was answered.</summary>
    private static double Percentile(double[] sorted, int percent) =>
        sorted.Length == 0 ? double.NaN : sorted[sorted.Length * percent / 100];
}

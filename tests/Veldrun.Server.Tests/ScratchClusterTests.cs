using System.Net;
using System.Net.Sockets;
using Npgsql;
using Veldrun.Tools.Bench;

namespace Veldrun.Server.Tests;

/// <summary>
/// The bench's durable PostgreSQL, which the tests' own cluster starts too. A port found free is free only until someone takes it,
/// so each test holds one open before the start, as another program on the machine might.
/// </summary>
public static class ScratchClusterTests
{
    /// <summary>It needs PostgreSQL's own programs, so it runs, or says why not, as the server tests' PostgreSQL half does.</summary>
    public sealed class OnPostgres
    {
        private static readonly string binaries = PostgresPrograms.Find() ?? "PostgreSQL's programs are missing";

        [ServerFact]
        public void AStartWhosePortWasTakenMeanwhileListensOnAnother()
        {
            using var taken = Hold(out int held);
            int asked = 0;

            using (var cluster = new ScratchCluster(binaries, durable: true, () => asked++ == 0 ? held : PostgresPrograms.FreePort()))
            {
                Assert.Equal(2, asked);
                Assert.NotEqual(held, cluster.Port);
                Assert.Equal((cluster.Port.ToString(), "on"), (Setting(cluster, "port"), Setting(cluster, "fsync")));
            }
        }

        [ServerFact]
        public void AStartThatFindsEveryPortTakenGivesUpAfterItsAttempts()
        {
            using var taken = Hold(out int held);
            int asked = 0;

            var failed = Assert.Throws<IOException>(() => new ScratchCluster(binaries, durable: false, () => { asked++; return held; }));
            Assert.Equal(ScratchCluster.ATTEMPTS, asked);
            Assert.Contains($"the last {held}", failed.Message);
        }

        /// <summary>Takes a free port on loopback and holds it until disposed.</summary>
        private static TcpListener Hold(out int port)
        {
            var listener = new TcpListener(IPAddress.Loopback, 0);
            listener.Start();
            port = ((IPEndPoint)listener.LocalEndpoint).Port;
            return listener;
        }

        private static string Setting(ScratchCluster cluster, string name)
        {
            using var db = new NpgsqlConnection(new NpgsqlConnectionStringBuilder(cluster.ConnectionString) { Pooling = false }.ConnectionString);
            db.Open();
            using var command = new NpgsqlCommand($"SHOW {name}", db);
            return (string)command.ExecuteScalar()!;
        }
    }
}

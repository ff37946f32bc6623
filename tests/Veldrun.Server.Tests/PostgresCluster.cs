using Npgsql;
using Veldrun.Tools.Bench;

namespace Veldrun.Server.Tests;

/// <summary>
/// A throw-away PostgreSQL server on loopback, started once for the test run in a folder of its own and removed at its end, in which
/// each test gets a new database. It keeps nothing on disk that it need not, for speed: these tests kill no server. A run that sets
/// VELDRUN_TEST_POSTGRES to a connection string uses that server instead, making and dropping its databases there; one that sets
/// VELDRUN_TEST_POSTGRES_REQUIRED fails rather than skip the PostgreSQL half.
/// </summary>
internal static class PostgresCluster
{
    private const string SERVER_VARIABLE = "VELDRUN_TEST_POSTGRES";
    private const string REQUIRED_VARIABLE = "VELDRUN_TEST_POSTGRES_REQUIRED";
    private const string TEMPLATE = "veldrun_template";

    private static readonly string? binaries = PostgresPrograms.Find();
    private static readonly Lazy<string> server = new(StartOrFind, LazyThreadSafetyMode.ExecutionAndPublication);
    private static int made;

    /// <summary>Why the PostgreSQL half cannot run here, or null when it can.</summary>
    public static string? Missing =>
        Environment.GetEnvironmentVariable(SERVER_VARIABLE) is { Length: > 0 } || binaries != null
        || Environment.GetEnvironmentVariable(REQUIRED_VARIABLE) is { Length: > 0 }
            ? null
            : "no PostgreSQL here (initdb and pg_ctl were not found): this test ran on SQLite alone";

    /// <summary>A connection string to a new database with the server's tables.</summary>
    public static string NewDatabase()
    {
        string name = $"test_{Environment.ProcessId}_{Interlocked.Increment(ref made)}";
        Run(server.Value, $"CREATE DATABASE {name} TEMPLATE {TEMPLATE}");
        return On(server.Value, name);
    }

    public static void Drop(string connectionString)
    {
        NpgsqlConnection.ClearAllPools();
        Run(server.Value, $"DROP DATABASE IF EXISTS {new NpgsqlConnectionStringBuilder(connectionString).Database} WITH (FORCE)");
    }

    private static string StartOrFind()
    {
        string admin = Environment.GetEnvironmentVariable(SERVER_VARIABLE) is { Length: > 0 } given ? given : Start();
        Run(admin, $"DROP DATABASE IF EXISTS {TEMPLATE}");
        Run(admin, $"CREATE DATABASE {TEMPLATE}");
        // The server makes its tables in the template, which is left with no connection so that databases can be copied from it.
        GameServer.StartAsync(new ServerOptions { DatabasePath = On(admin, TEMPLATE) }).Result.DisposeAsync().AsTask().Wait();
        NpgsqlConnection.ClearAllPools();
        return admin;
    }

    private static string Start()
    {
        if (binaries == null) throw new IOException("PostgreSQL is required, but initdb and pg_ctl were not found.");
        var cluster = new ScratchCluster(binaries, durable: false, PostgresPrograms.FreePort);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => cluster.Dispose();
        return cluster.ConnectionString;
    }

    private static string On(string server, string database) =>
        new NpgsqlConnectionStringBuilder(server) { Database = database, Pooling = true }.ConnectionString;

    private static void Run(string server, string sql)
    {
        using var db = new NpgsqlConnection(new NpgsqlConnectionStringBuilder(server) { Pooling = false }.ConnectionString);
        db.Open();
        using var command = new NpgsqlCommand(sql, db);
        command.ExecuteNonQuery();
    }
}

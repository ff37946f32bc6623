using Npgsql;

namespace Veldrun.Tools.Bench;

/// <summary>Where a bench keeps the server's data: a new SQLite file, or a new database on a PostgreSQL server; gone at the end.</summary>
internal sealed class ScratchDatabase : IDisposable
{
    private readonly DirectoryInfo? folder;
    private readonly string? postgres;

    /// <summary>On SQLite without a connection string; else on its PostgreSQL server, which lets it make and drop databases.</summary>
    public ScratchDatabase(string? postgresServer)
    {
        if (postgresServer == null)
        {
            folder = Directory.CreateTempSubdirectory("veldrun-bench-");
            Place = Path.Combine(folder.FullName, "server.db");
            return;
        }
        postgres = postgresServer;
        string name = $"veldrun_bench_{Environment.ProcessId}_{Guid.NewGuid():N}"[..40];
        Run($"CREATE DATABASE {name}");
        Place = new NpgsqlConnectionStringBuilder(postgresServer) { Database = name }.ConnectionString;
    }

    /// <summary>What the server's --database is given.</summary>
    public string Place { get; }

    public void Dispose()
    {
        folder?.Delete(recursive: true);
        if (postgres == null) return;
        NpgsqlConnection.ClearAllPools();
        Run($"DROP DATABASE IF EXISTS {new NpgsqlConnectionStringBuilder(Place).Database} WITH (FORCE)");
    }

    private void Run(string sql)
    {
        using var db = new NpgsqlConnection(new NpgsqlConnectionStringBuilder(postgres) { Pooling = false }.ConnectionString);
        db.Open();
        using var command = new NpgsqlCommand(sql, db);
        command.ExecuteNonQuery();
    }
}

using Npgsql;

namespace Veldrun.Tools.Bench;

/// <summary>
/// A PostgreSQL server of the bench's own on loopback, in a new folder that goes with it, for a machine that has PostgreSQL's
/// programs but was given no server. It is as durable as one in service: every commit reaches the disk before it is answered.
/// </summary>
internal sealed class ScratchCluster : IDisposable
{
    private const string USER = "veldrun";

    private readonly DirectoryInfo folder;
    private readonly string binaries;
    private readonly string[] asOwner;

    private ScratchCluster(string binaries)
    {
        this.binaries = binaries;
        folder = Directory.CreateTempSubdirectory("veldrun-bench-postgres-");
        string data = Path.Combine(folder.FullName, "data");

        // PostgreSQL refuses to run as an administrator, so as root the cluster is the system's postgres account's.
        asOwner = Environment.UserName == "root" ? ["runuser", "-u", "postgres", "--"] : [];
        if (asOwner.Length > 0) PostgresPrograms.Exec("chown", "postgres", folder.FullName);
        int port = PostgresPrograms.FreePort();
        PostgresPrograms.Exec([.. asOwner, Path.Combine(binaries, "initdb"), "-D", data, "-U", USER, "-A", "trust", "-E", "UTF8"]);
        PostgresPrograms.Exec([.. asOwner, Path.Combine(binaries, "pg_ctl"), "-D", data, "-l", Path.Combine(folder.FullName, "log"), "-w", "-o",
            $"-c listen_addresses=127.0.0.1 -p {port} -k {folder.FullName} -c max_connections=500", "start"]);
        ConnectionString = $"Host=127.0.0.1;Port={port};Username={USER};Database=postgres";
    }

    /// <summary>A connection string that may make and drop databases.</summary>
    public string ConnectionString { get; }

    /// <summary>A new server, or null where PostgreSQL's programs are not installed.</summary>
    public static ScratchCluster? TryStart() => PostgresPrograms.Find() is { } binaries ? new ScratchCluster(binaries) : null;

    public void Dispose()
    {
        NpgsqlConnection.ClearAllPools();
        PostgresPrograms.Exec([.. asOwner, Path.Combine(binaries, "pg_ctl"), "-D", Path.Combine(folder.FullName, "data"), "-m", "fast", "-w", "stop"]);
        folder.Delete(recursive: true);
    }
}

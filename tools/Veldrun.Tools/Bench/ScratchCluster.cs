using Npgsql;

namespace Veldrun.Tools.Bench;

/// <summary>
/// A throw-away PostgreSQL server on loopback, in a new folder that goes with it, for a machine that has PostgreSQL's programs but
/// was given no server. A durable one is as one in service, every commit reaching the disk before it is answered, for the bench;
/// one that is not keeps nothing on disk that it need not, for speed, where no one kills the server. The bench and the server
/// tests' cluster share this file.
/// </summary>
internal sealed class ScratchCluster : IDisposable
{
    private const string USER = "veldrun";

    /// <summary>How many ports a start tries before it gives up.</summary>
    public const int ATTEMPTS = 5;

    private readonly DirectoryInfo folder;
    private readonly string binaries;
    private readonly string[] asOwner;
    private readonly bool durable;

    /// <param name="ports">Where each attempt's port comes from: a free one each time, but for a test.</param>
    internal ScratchCluster(string binaries, bool durable, Func<int> ports)
    {
        this.binaries = binaries;
        this.durable = durable;
        folder = Directory.CreateTempSubdirectory("veldrun-postgres-");
        // PostgreSQL refuses to run as an administrator, so as root the cluster is the system's postgres account's.
        asOwner = Environment.UserName == "root" ? ["runuser", "-u", "postgres", "--"] : [];
        try
        {
            if (asOwner.Length > 0) PostgresPrograms.Exec("chown", "postgres", folder.FullName);
            PostgresPrograms.Exec([.. asOwner, Program("initdb"), "-D", Data, "-U", USER, "-A", "trust", "-E", "UTF8",
                .. durable ? Array.Empty<string>() : ["--no-sync"]]);
            Port = Listen(ports);
        }
        catch
        {
            folder.Delete(recursive: true);
            throw;
        }
        ConnectionString = $"Host=127.0.0.1;Port={Port};Username={USER};Database=postgres";
    }

    /// <summary>A connection string that may make and drop databases.</summary>
    public string ConnectionString { get; }

    public int Port { get; }

    private string Data => Path.Combine(folder.FullName, "data");

    private string Log => Path.Combine(folder.FullName, "log");

    /// <summary>A new server, or null where PostgreSQL's programs are not installed.</summary>
    public static ScratchCluster? TryStart(bool durable) =>
        PostgresPrograms.Find() is { } binaries ? new ScratchCluster(binaries, durable, PostgresPrograms.FreePort) : null;

    public void Dispose()
    {
        NpgsqlConnection.ClearAllPools();
        PostgresPrograms.Exec([.. asOwner, Program("pg_ctl"), "-D", Data, "-m", durable ? "fast" : "immediate", "-w", "stop"]);
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Starts the server on a port it is given, and on another if that one was taken between being found free and the start:
    /// other programs open sockets all the while.
    /// </summary>
    private int Listen(Func<int> ports)
    {
        string settings = durable ? "" : " -c fsync=off -c synchronous_commit=off -c full_page_writes=off";
        for (int attempt = 1; ; attempt++)
        {
            int port = ports();
            try
            {
                PostgresPrograms.Exec([.. asOwner, Program("pg_ctl"), "-D", Data, "-l", Log, "-w", "-o",
                    $"-c listen_addresses=127.0.0.1 -p {port} -k {folder.FullName} -c max_connections=500{settings}", "start"]);
                return port;
            }
            catch (IOException failed) when (File.Exists(Log) && File.ReadAllText(Log).Contains("Address already in use"))
            {
                if (attempt == ATTEMPTS) throw new IOException($"PostgreSQL found each of {ATTEMPTS} ports taken, the last {port}.", failed);
                File.Delete(Log);
            }
        }
    }

    private string Program(string name) => Path.Combine(binaries, name);
}

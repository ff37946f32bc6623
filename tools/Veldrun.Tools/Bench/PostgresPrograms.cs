using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Veldrun.Tools.Bench;

/// <summary>
/// What a throw-away PostgreSQL server on loopback needs of the machine: its programs, a free port and a way to run them. The
/// bench's scratch server and the server tests' cluster share this file.
/// </summary>
internal static class PostgresPrograms
{
    /// <summary>The folder that holds initdb, pg_ctl and postgres, newest version first, or null where none is installed.</summary>
    public static string? Find()
    {
        var versions = Directory.Exists("/usr/lib/postgresql")
            ? Directory.GetDirectories("/usr/lib/postgresql").OrderDescending().Select(version => Path.Combine(version, "bin"))
            : [];
        var onPath = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        return versions.Concat(onPath).FirstOrDefault(place => File.Exists(Path.Combine(place, "initdb"))
            && File.Exists(Path.Combine(place, "pg_ctl")) && File.Exists(Path.Combine(place, "postgres")));
    }

    public static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>Runs a program to its end, and throws with what it wrote if it fails.</summary>
    public static void Exec(params string[] command)
    {
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new IOException($"{string.Join(' ', command)} failed: {errors}{output.Result}");
    }
}

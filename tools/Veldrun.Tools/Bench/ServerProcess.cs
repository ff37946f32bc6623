using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Veldrun.Server;

namespace Veldrun.Tools.Bench;

/// <summary>The game server as a program of its own on a loopback port, which can be killed outright and started again.</summary>
internal sealed class ServerProcess : IDisposable
{
    private const string READY = "Listening on ";
    private static readonly TimeSpan startPatience = TimeSpan.FromSeconds(30);

    private readonly string database;
    private Process? process;
    private int faults;

    public ServerProcess(string database)
    {
        this.database = database;
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Address = $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}";
    }

    /// <summary>The same through every restart.</summary>
    public string Address { get; }

    /// <summary>The lines that the server wrote about its own failures.</summary>
    public int Faults => Volatile.Read(ref faults);

    /// <summary>Returns once the server answers.</summary>
    public async Task Start()
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Veldrun.Server.exe" : "Veldrun.Server"),
            ["--database", database, "--listen", Address["http://".Length..]])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove(ServerOptions.OPERATOR_KEY_VARIABLE);
        process = Process.Start(start) ?? throw new IOException("The server did not start.");
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data == null) return;
            Interlocked.Increment(ref faults);
            Console.Error.WriteLine($"server: {line.Data}");
        };
        process.BeginErrorReadLine();

        using var patience = new CancellationTokenSource(startPatience);
        while (await process.StandardOutput.ReadLineAsync(patience.Token) is { } line)
        {
            if (line.StartsWith(READY, StringComparison.Ordinal)) return;
        }
        throw new IOException("The server stopped before it listened.");
    }

    /// <summary>As a power cut would: the process gets no chance to finish anything.</summary>
    public void Kill()
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        process = null;
    }

    public void Dispose() => Kill();
}

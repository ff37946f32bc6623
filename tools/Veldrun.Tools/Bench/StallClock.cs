using System.Diagnostics;
using Microsoft.Win32.SafeHandles;

namespace Veldrun.Tools.Bench;

/// <summary>
/// Times the thread that made it by the wall clock, waits for locks, disk and garbage collection included. Where the system tells it,
/// the time that the thread stood in line for a core is left out, since that measures the machine's other programs.
/// </summary>
internal sealed class StallClock : IDisposable
{
    private const string SCHEDULER_FILE = "/proc/thread-self/schedstat";

    private readonly SafeFileHandle? scheduler = File.Exists(SCHEDULER_FILE) ? File.OpenHandle(SCHEDULER_FILE) : null;

    /// <summary>In milliseconds since some moment.</summary>
    public double Read() => Stopwatch.GetElapsedTime(0).TotalMilliseconds - QueuedNanoseconds() / 1e6;

    public void Dispose() => scheduler?.Dispose();

    private long QueuedNanoseconds()
    {
        if (scheduler == null) return 0;
        Span<byte> line = stackalloc byte[80];
        line = line[..RandomAccess.Read(scheduler, line, 0)];
        return long.Parse(line[(line.IndexOf((byte)' ') + 1)..line.LastIndexOf((byte)' ')]);
    }
}

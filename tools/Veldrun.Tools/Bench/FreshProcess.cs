using System.Diagnostics;
using Veldrun.Desktop.Display;

namespace Veldrun.Tools.Bench;

/// <summary>Runs a measurement in a process of its own, in which no other bench has compiled code or taken memory.</summary>
internal static class FreshProcess
{
    /// <summary>Followed by a measurement's name, it makes the tools that process.</summary>
    public const string OPTION = "--measure";

    private static readonly Dictionary<string, Func<IEnumerable<(string Name, double Value)>>> measurements = new()
    {
        [nameof(ScreenBench)] = ScreenBench.Tour,
        [nameof(MemoryBench)] = MemoryBench.Commute,
        [nameof(SmoothBench)] = SmoothBench.Tour,
        [nameof(BattleTBBench)] = BattleTBBench.Measure,
        [nameof(BattleBench)] = BattleBench.RealBattle,
        [nameof(BattleBench.TenfoldCost)] = BattleBench.TenfoldCost,
    };

    public static List<(string Name, double Value)> Run(string measurement)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Veldrun.Tools"), [OPTION, measurement])
        {
            RedirectStandardOutput = true,
            Environment = { ["ALSOFT_DRIVERS"] = "null" },
        };
        using var process = Process.Start(start)!;
        string[] lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0) throw new WindowException("Its process failed.");
        return [.. lines.Select(line => line.Split(' ')).Select(words => (words[0], double.Parse(words[1])))];
    }

    public static int Measure(string measurement) => BenchCommand.TryPrint(measurement, measurements[measurement]) ? 0 : 1;
}

/*
 * Builds the `bench` command from a table that pairs each bench's name with the function that
 * measures it. Invoking it runs the chosen bench, or the whole table in order, through TryPrint,
 * which prints the figures and gathers those that Bounds rejects. The returned number counts
 * failed benches and, under --check, breaches too, so zero means success.
 */
using System.CommandLine;
using Veldrun.Desktop.Display;

namespace Veldrun.Tools.Bench;

/// <summary>`bench`: measures the game and prints a `name value` line for each figure.</summary>
internal static class BenchCommand
{
    private static readonly (string Name, Func<IEnumerable<(string Name, double Value)>> Run)[] benches =
    [
        ("art", ArtBench.Run),
        ("battle", BattleBench.Run),
        ("battle_tb", BattleTBBench.Run),
        ("crowd", CrowdBench.Run),
        ("engine", EngineBench.Run),
        ("draw", DrawBench.Run),
        ("start", StartBench.Run),
        ("screen", ScreenBench.Run),
        ("memory", MemoryBench.Run),
        ("smooth", SmoothBench.Run),
        ("server", ServerBench.Run),
    ];

    public static Command Create()
    {
        var name = new Argument<string>("name") { Description = "One bench; all if left out.", Arity = ArgumentArity.ZeroOrOne };
        name.AcceptOnlyFromAmong([.. benches.Select(bench => bench.Name)]);
        var check = new Option<bool>("--check")
        {
            Description = "Fail, with a line on the error stream for each, when a figure is out of its bounds.",
        };
        var postgres = new Option<string?>("--postgres")
        {
            Description = "The server bench plays its PostgreSQL half on a new database of this server (a connection string that may "
                          + "create databases) instead of one of its own.",
        };
        var command = new Command("bench", "Measure speed and print the figures. Build in Release.") { name, check, postgres };
        command.SetAction(call =>
        {
            // Set before the benches run, since their Run takes no arguments and the server bench
            // gets the option through this static member.
            ServerBench.Postgres = call.GetValue(postgres);
            string? chosen = call.GetValue(name);
            var breaches = new List<string>();
            // Count is what runs the benches, one after another, and a false from one does not
            // stop the rest. The breaches are complete only once it has returned.
            int failed = benches.Where(bench => chosen == null || bench.Name == chosen)
                .Count(bench => !TryPrint(bench.Name, bench.Run, breaches));
            if (!call.GetValue(check)) return failed;
            foreach (string breach in breaches) Console.Error.WriteLine($"out of bounds: {breach}");
            // One failed bench and two breaches give 3 here, but 1 without --check.
            return failed + breaches.Count;
        });
        return command;
    }

    /// <summary>
    /// False means a WindowException; figures printed before it stay printed, and other exceptions
    /// reach the caller. The loop sits inside the try because a bench written as an iterator
    /// measures while it is enumerated.
    /// </summary>
    internal static bool TryPrint(string bench, Func<IEnumerable<(string Name, double Value)>> run, List<string>? breaches = null)
    {
        try
        {
            foreach (var figure in run())
            {
                Console.WriteLine($"{figure.Name} {figure.Value:0.###}");
                if (Bounds.Breach(figure.Name, figure.Value) is { } breach) breaches?.Add(breach);
            }
            return true;
        }
        catch (WindowException e)
        {
            Console.Error.WriteLine($"{bench}: {e.Message}");
            return false;
        }
    }
}

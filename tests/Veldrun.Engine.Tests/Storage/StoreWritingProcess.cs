/*
 * Start launches the test assembly as a second process, whose Main fills a store in the given
 * folder while the parent reads snapshot numbers from the redirected output.
 */
using System.Diagnostics;
using Veldrun.Engine.Storage;

namespace Veldrun.Engine.Tests.Storage;

/// <summary>This assembly run as a program: writes numbered snapshots until killed, printing each flushed one.</summary>
internal static class StoreWritingProcess
{
    public const int SECTIONS = 16;

    public static string TextOf(int snapshot) => $"{snapshot}:{new string('x', 4000)}";

    public static Process Start(string folder) => Process.Start(new ProcessStartInfo(
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
        [typeof(StoreWritingProcess).Assembly.Location, folder])
    {
        RedirectStandardOutput = true,
    })!;

    private static void Main(string[] args)
    {
        using var store = KeyValueStore.Open(args[0]);
        var lifetime = Stopwatch.StartNew();
        // Counting goes on from the stored snapshot, so numbers keep rising across kills; the time
        // limit ends a writer that nobody kills.
        for (int snapshot = store.GetInt("snapshot") + 1; lifetime.Elapsed < TimeSpan.FromMinutes(1); snapshot++)
        {
            store.SetInt("snapshot", snapshot);
            for (int section = 0; section < SECTIONS; section++) store.SetString($"section{section}", TextOf(snapshot));
            store.Commit();
            // Printing only after a successful flush lets the reader demand at least this
            // snapshot.
            if (snapshot % 3 == 0 && store.Flush()) Console.WriteLine(snapshot);
        }
    }
}

using Veldrun.Desktop.Display;
using Veldrun.Engine;
using Veldrun.Engine.Storage;

namespace Veldrun.Desktop;

/// <summary>The game's log file in the data folder, and the report of a crash. Safe on any thread.</summary>
internal sealed class Logbook(LaunchOptions options)
{
    private const long MAX_BYTES = 1 << 20;

    private readonly CappedFile file = new(Path.Combine(options.DataFolder, "veldrun.log"), MAX_BYTES);
    private string? lastMessage;

    /// <summary>Says something that ends the run, both on the console and in a box for a player who has none.</summary>
    public static void Fatal(string message, bool showsBox = true)
    {
        Console.Error.WriteLine(message);
        if (showsBox) PortraitWindow.Alert(message);
    }

    /// <summary>A fault in a per-tick hook is written once, not sixty times a second.</summary>
    public void Write(LogEntry entry)
    {
        if (Interlocked.Exchange(ref lastMessage, entry.Message) == entry.Message) return;
        if (options.Verbose || entry.Level == LogLevel.Error) Console.Error.WriteLine(entry);
        file.AppendLine($"{DateTime.UtcNow:u} {entry}");
    }

    public void ReportCrash(object cause)
    {
        string report = $"{DateTime.UtcNow:u} {typeof(Logbook).Assembly.GetName().Version} on {Environment.OSVersion}\n{cause}";
        string path = Path.Combine(options.DataFolder, "crash.log");
        new CappedFile(path, MAX_BYTES).AppendLine(report);
        Fatal($"Sorry: {PortraitWindow.TITLE} has crashed. " + (File.Exists(path) ? $"The details are in {path}" : report));
    }
}

using System.Collections.Concurrent;
using Veldrun.Engine;

namespace Veldrun.Tools.Play;

/// <summary>
/// Keeps what a driven game logs, and turns the errors that nobody expected into a failure. Written from any thread.
/// </summary>
public sealed class PlayLog
{
    private readonly ConcurrentQueue<LogEntry> entries = new();
    private readonly ConcurrentQueue<string> uncheckedErrors = new();
    private readonly List<string> expected = [];

    public IEnumerable<LogEntry> Entries => entries;

    /// <summary>Errors that contain the text no longer fail the run; it fails instead if none has come by its end.</summary>
    public void ExpectError(string text) => expected.Add(text);

    internal void Write(LogEntry entry)
    {
        entries.Enqueue(entry);
        if (entry.Level == LogLevel.Error) uncheckedErrors.Enqueue(entry.Message);
    }

    internal void ThrowOnErrors()
    {
        if (uncheckedErrors.IsEmpty) return;
        var errors = new List<string>();
        while (uncheckedErrors.TryDequeue(out string? error)) errors.Add(error);
        errors.RemoveAll(error => expected.Exists(error.Contains));
        if (errors.Count > 0) throw new PlayException("The game logged an error: " + string.Join('\n', errors.Distinct()));
    }

    internal void Close()
    {
        ThrowOnErrors();
        if (expected.Find(text =>
            !entries.Any(entry => entry.Level == LogLevel.Error && entry.Message.Contains(text))) is { } missing)
            throw new PlayException($"The game logged no error with \"{missing}\".");
    }
}

using Veldrun.Engine.Storage;

namespace Veldrun.Engine;

/// <summary>Everything that one run of a game takes from the outside world.</summary>
public sealed record RuntimeOptions
{
    public ContentFolder Content { get; init; } = ContentFolder.Shipped;

    /// <summary>The store to save into; the runtime disposes of it. Without one, nothing outlives the run.</summary>
    public KeyValueStore? Store { get; init; }

    /// <summary>Where the game may keep files of its own; null when it may keep none.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>The device's calendar clock.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public IPlatform Platform { get; init; } = new HeadlessPlatform();

    /// <summary>Receives every line of the log, on the main thread.</summary>
    public Action<LogEntry>? LogSink { get; init; }

    /// <summary>Whether the game's debug lines are wanted even in a release build.</summary>
    public bool Verbose { get; init; }

    /// <summary>
    /// Done once the host has read the game's tables on another thread, so that the game finds their code compiled and their
    /// formats known. Reading the same tables at the same time would hold the game's thread on that work for as long as it takes.
    /// </summary>
    public Task TablesRehearsed { get; init; } = Task.CompletedTask;
}

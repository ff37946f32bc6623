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
}

namespace Veldrun.Tools.Play;

/// <summary>The world in which a <see cref="GameDriver"/> runs the game.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>A data folder that outlives the driver. Without one it uses a temporary folder, or none.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A save to start from; the file itself is not changed.</summary>
    public string? SaveFile { get; init; }

    /// <summary>Whether a server runs in the process. By default a whole game has one and a bare game does not.</summary>
    public bool? HasServer { get; init; }

    /// <summary>
    /// Holds the start of its own server back until this is done, as the desktop program holds its own until the title shows.
    /// </summary>
    public Task? ServerStartsAfter { get; init; }

    /// <summary>Somebody else's server, such as another driver's, in place of one of its own.</summary>
    public string? ServerAddress { get; init; }

    /// <summary>
    /// Whether its own server's simulated players fill guilds and speak in the chat. Off by default, so that a test's guild lists
    /// and rooms hold only what it puts there.
    /// </summary>
    public bool SimulatedGuilds { get; init; }

    /// <summary>The date at the start.</summary>
    public DateTime Now { get; init; } = new(2027, 1, 12, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>The device's language, as an ISO 639-1 code.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Runs before the game on every start: the place to replace a service or to write to the store.</summary>
    public Action? Prepare { get; init; }

    public Action? BeforeTick { get; init; }

    /// <summary>Runs after every tick, as a window does to show it.</summary>
    public Action? AfterTick { get; init; }

    /// <summary>
    /// For a game run by a window's own loop: each call is one turn of that loop, which ticks the game through
    /// <see cref="GameDriver.TickOnce"/> as often as the real clock says. The driver's steps then wait for those ticks.
    /// </summary>
    public Action? NextFrame { get; init; }

    /// <summary>What the game's catalogue waits for, as the desktop program's title does for its rehearsal.</summary>
    public Task TablesRehearsed { get; init; } = Task.CompletedTask;

    /// <summary>The path of one of the saves in tests/saves.</summary>
    public static string TestSave(string name) => Path.Combine(ContentFolder.Shipped.Root, "..", "tests", "saves", name + ".json");
}

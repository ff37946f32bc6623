using System.Collections.Concurrent;

namespace Veldrun.Engine.Storage;

/// <summary>Strings, integers and floats by key, of which the disk always holds one whole snapshot. Main thread only.</summary>
public sealed class KeyValueStore : IDisposable
{
    private readonly Dictionary<string, object> values;

    // The copy's text for each key that the game has not written in this run. What came from the save may prove
    // unreadable to the game, so it reaches the copy only by being written again.
    private readonly Dictionary<string, string> lastGood;
    private readonly List<(string Key, object Value)> unreadable = [];
    private readonly ConcurrentQueue<StoreProblem> problems = new();
    private readonly StoreWriter? writer;
    private bool isChanged;
    private bool isCopyHeld;

    private KeyValueStore(StoreFolder? folder)
    {
        (values, var copy, var problem) = folder?.Load() ?? ([], [], null);
        lastGood = copy.Where(entry => entry.Value is string).ToDictionary(entry => entry.Key, entry => (string)entry.Value);
        if (problem != null) problems.Enqueue(problem.Value);
        isChanged = problem != null;
        if (folder != null) writer = new StoreWriter(folder, problems.Enqueue);
    }

    /// <summary>A store that touches no disk.</summary>
    public static KeyValueStore InMemory() => new(null);

    /// <summary>Opens the save in a folder, creating the folder if need be, and holds it until disposed.</summary>
    /// <exception cref="StoreException">Another game holds the folder, or it cannot be read and written.</exception>
    public static KeyValueStore Open(string folder)
    {
        StoreFolder? files = null;
        try
        {
            return new KeyValueStore(files = new StoreFolder(folder));
        }
        catch (Exception e) when (StoreFolder.IsDiskError(e))
        {
            files?.Dispose();
            throw new StoreException(StoreFolder.IsHeldElsewhere(e)
                ? $"The game is already running with the save in {folder}. Close the other window first."
                : $"The game cannot keep its save in {folder}. {e.Message}", e);
        }
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) switch
    {
        float number => number,
        int whole => whole, // JSON does not tell 1.0 from 1.
        _ => fallback,
    };

    public void SetString(string key, string value) => Set(key, value ?? throw new ArgumentNullException(nameof(value)));

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) =>
        Set(key, float.IsFinite(value) ? value : throw new ArgumentException($"{key} must be finite.", nameof(value)));

    public void DeleteKey(string key) => isChanged |= values.Remove(key) | lastGood.Remove(key);

    /// <summary>The last good copy's text for a key, until that key is written again.</summary>
    public string? GetLastGood(string key) => lastGood.GetValueOrDefault(key);

    /// <summary>
    /// Keeps a value that the game cannot read (a text it cannot parse, an empty one, or not a text at all) in a file of its
    /// own, and puts the last good text in its place; a key that is missing gets its last good text too. If there is none,
    /// or it is the very text being set aside, the key is removed.
    /// </summary>
    public void SetAside(string key)
    {
        bool isThere = values.TryGetValue(key, out object? value);
        if (isThere && value is not "") unreadable.Add((key, value!));
        if (lastGood.TryGetValue(key, out string? good) && !(isThere && value is string text && text == good)) values[key] = good;
        else DeleteKey(key);
        isChanged = true;
    }

    /// <summary>
    /// Leaves the last good copy on the disk as it is for the rest of this run, because what is saved now has lost something
    /// that the copy may still hold.
    /// </summary>
    public void HoldLastGood() => isCopyHeld = true;

    /// <summary>Hands all changes since the last commit to the writer as one snapshot. Free when there are none.</summary>
    public void Commit()
    {
        if (!isChanged) return;
        isChanged = false;
        if (writer == null) return;
        var copy = new Dictionary<string, object>(values);
        foreach (var (key, text) in lastGood)
        {
            if (copy.ContainsKey(key)) copy[key] = text;
        }

        writer.Submit(new StoreSnapshot(new(values), isCopyHeld ? null : copy, [.. unreadable]));
    }

    /// <summary>Commits and waits for the disk.</summary>
    /// <returns>Whether everything is on it.</returns>
    public bool Flush()
    {
        Commit();
        return writer?.Flush() ?? true;
    }

    /// <summary>The oldest problem that the player has not yet been told of.</summary>
    public bool TryTakeProblem(out StoreProblem problem) => problems.TryDequeue(out problem);

    /// <summary>Flushes and lets go of the folder.</summary>
    public void Dispose()
    {
        Flush();
        writer?.Dispose();
    }

    private void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (lastGood.Remove(key, out string? good) && good != value as string) isChanged = true;
        if (values.GetValueOrDefault(key) is T old && old.Equals(value)) return;
        values[key] = value;
        isChanged = true;
    }
}

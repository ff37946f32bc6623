namespace Veldrun.Engine.Assets;

/// <summary>
/// The named entries of a content folder, whose files each hold an array. A broken file costs only its own entries.
/// </summary>
internal sealed class Catalogue<T>
{
    private const string EXTENSION = ".json";

    private readonly string folder;
    private readonly Dictionary<string, (T Entry, string File)> entries = [];
    private readonly List<string> problems = [];

    public Catalogue(ContentFolder content, string folder, Func<T, string> nameOf)
    {
        this.folder = folder;
        foreach (string file in content.List(folder, EXTENSION))
        {
            try
            {
                foreach (var entry in Resources.Load<List<T>>(file[..^EXTENSION.Length], content))
                {
                    if (!entries.TryAdd(nameOf(entry), (entry, file))) problems.Add($"{file}: {nameOf(entry)} is defined twice");
                }
            }
            catch (ContentException e)
            {
                problems.Add(e.Message);
            }
        }
    }

    public IEnumerable<string> Names => entries.Keys;

    /// <summary>Hands an entry to <paramref name="build"/>, and names file and entry when that finds it malformed.</summary>
    public TBuilt Build<TBuilt>(string name, Func<T, TBuilt> build)
    {
        if (!entries.TryGetValue(name, out var found))
            throw new ContentException(folder, string.Join("; ", problems.Prepend($"nothing is named {name}")));
        try
        {
            return build(found.Entry);
        }
        catch (FormatException e)
        {
            throw new ContentException(found.File, $"{name}: {e.Message}", e);
        }
    }

    /// <exception cref="FormatException">There is no such entry.</exception>
    public T Referenced(string name) =>
        entries.TryGetValue(name, out var found) ? found.Entry : throw new FormatException($"nothing is named {name}");

    /// <summary>What is wrong with the files, and whatever <paramref name="load"/> finds wrong with each entry.</summary>
    public List<string> Check(Action<string> load)
    {
        List<string> found = [.. problems];
        foreach (string name in Names)
        {
            try
            {
                load(name);
            }
            catch (ContentException e)
            {
                found.Add(e.Message);
            }
        }

        return found;
    }
}

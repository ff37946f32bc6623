/*
 * Loads instruments, effects and music from JSON and indexes the resulting clips by name and by
 * path. The private constructor reads instruments first, because building a score looks them up by
 * name. ReadAll hands each entry of a folder to a callback and turns its FormatException into a
 * problem, while Read does the same for a file that cannot be read or parsed. The collections are
 * filled only during construction, which is why later lookups need no lock.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Veldrun.Engine.Assets;
using Veldrun.Engine.Audio.Recipes;

namespace Veldrun.Engine.Audio;

/// <summary>Every clip under content/Audio, read and checked once. Safe to use from any thread.</summary>
public sealed class SoundLibrary
{
    private const string INSTRUMENTS = "Audio/Instruments";
    private const string EFFECTS = "Audio/Sfx";
    private const string MUSIC = "Audio/Music";

    /// <summary>
    /// Strict options reject unknown properties, so a misspelt one is reported instead of being
    /// quietly ignored.
    /// </summary>
    private static readonly JsonSerializerOptions strict = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    /// <summary>
    /// Each clip is here twice, under its name and its path, so clips are counted and listed from
    /// the list below.
    /// </summary>
    private readonly Dictionary<string, SoundClip> byNameOrPath = [];
    private readonly List<SoundClip> clips = [];
    private readonly List<string> problems = [];

    private SoundLibrary(ContentFolder content)
    {
        Dictionary<string, Instrument> instruments = [];
        ReadAll<Instrument>(content, INSTRUMENTS, instrument => instrument.Name, instrument =>
        {
            if (instrument.Layers.Length == 0) throw new FormatException("it has no layers");
            foreach (var layer in instrument.Layers) layer.Validate();
            AddOnce(instruments, instrument.Name, instrument);
        });
        foreach (string folder in (string[])[EFFECTS, MUSIC])
        {
            ReadAll<Recipe>(content, folder, recipe => recipe.Name, recipe =>
            {
                // Building the score checks the whole recipe but renders nothing. It comes before
                // the additions, so a faulty recipe leaves no trace in the index.
                var clip = new SoundClip($"{folder}/{recipe.Name}", new Score(recipe, instruments));
                // Effects and music share one set of names. A taken name throws here, before the
                // path or the list is touched.
                AddOnce(byNameOrPath, clip.Name, clip);
                AddOnce(byNameOrPath, clip.Path, clip);
                clips.Add(clip);
            });
        }
    }

    /// <summary>Effects first, then music.</summary>
    public IReadOnlyList<SoundClip> Clips => clips;

    /// <summary>What is wrong with any file or entry. A broken one is left out, and the others play.</summary>
    public IReadOnlyList<string> Problems => problems;

    public static SoundLibrary Of(ContentFolder content) => content.Library(static folder => new SoundLibrary(folder));

    /// <summary>Takes a name ("sfx_click") or a resource path ("Audio/Sfx/sfx_click").</summary>
    public SoundClip? Find(string name) => byNameOrPath.GetValueOrDefault(name);

    /// <summary>Renders every effect on another thread, so that none starts late. Music is rendered when played.</summary>
    public Task Warm() => Task.Run(() =>
    {
        // Reading Packed forces the render, one clip after another, and costs nothing for a clip
        // already rendered. Music is told by having sections, not by its folder.
        foreach (var clip in clips.Where(clip => !clip.IsMusic)) _ = clip.Packed;
    });

    private static void AddOnce<T>(Dictionary<string, T> known, string name, T value)
    {
        if (!known.TryAdd(name, value)) throw new FormatException("the name is already taken");
    }

    /// <summary>
    /// The try sits inside the loop so that one bad entry costs only itself, and the rest of its
    /// file is still added.
    /// </summary>
    private void ReadAll<T>(ContentFolder content, string folder, Func<T, string> nameOf, Action<T> add)
    {
        foreach (string file in content.List(folder, ".json"))
        {
            foreach (var entry in Read<T>(content, file))
            {
                try
                {
                    add(entry);
                }
                catch (FormatException e)
                {
                    problems.Add($"{file}: {nameOf(entry)}: {e.Message}");
                }
            }
        }
    }

    private T[] Read<T>(ContentFolder content, string file)
    {
        try
        {
            string text = content.ReadText(file);
            // A file holds either an array of entries or a single one, told apart by its first
            // character after white space.
            var entries = text.AsSpan().TrimStart() is ['[', ..]
                ? JsonSerializer.Deserialize<T?[]>(text, strict)!
                : [JsonSerializer.Deserialize<T>(text, strict)];
            // The entries are run through here, inside the try, so a null one drops the whole file
            // and is reported like any other bad JSON.
            return [.. entries.Select(entry => entry ?? throw new JsonException("An entry is null."))];
        }
        catch (Exception e) when (e is JsonException or ContentException)
        {
            // JsonException counts lines from zero, hence the one added.
            problems.Add(e is JsonException json ? $"{file}: line {json.LineNumber + 1}: {e.Message}" : e.Message);
            return [];
        }
    }
}

/*
 * Looks up particle presets by name and validates them before use. Get builds a preset when its
 * name is first asked for and caches it, handing the catalogue Compose, which flattens included
 * presets into one list of emitters. GetOrMarker wraps Get for the running game and turns a
 * ContentException into a placeholder, while Check uses Get to find problems.
 */
using System.Collections.Concurrent;

namespace Veldrun.Engine.Effects;

/// <summary>The particle presets under content/effects. Safe to use from any thread.</summary>
public sealed class EffectLibrary
{
    private readonly Catalogue<EffectPreset> catalogue;
    private readonly ConcurrentDictionary<string, EffectPreset> presets = new();

    private EffectLibrary(ContentFolder content) =>
        catalogue = new Catalogue<EffectPreset>(content, "effects", preset => preset.name);

    public IEnumerable<string> Names => catalogue.Names;

    public static EffectLibrary Of(ContentFolder content) => content.Library(static folder => new EffectLibrary(folder));

    /// <summary>Everything that is wrong with any preset.</summary>
    public IReadOnlyList<string> Check() => catalogue.Check(name => Get(name));

    /// <summary>A broken preset is logged and shows as a marker, and the game goes on.</summary>
    internal static EffectPreset GetOrMarker(string name)
    {
        try
        {
            return Of(Runtime.Current.Content).Get(name);
        }
        catch (ContentException e)
        {
            // GetOrAdd stores nothing when building throws, so a broken name is built again, and
            // fails again, on later requests.
            Log.ErrorOnce(e.Message);
            return new EffectPreset { name = name, emitters = [new Emitter { sprite = name, count = 1 }] };
        }
    }

    /// <summary>
    /// Two threads may both build the same preset, but GetOrAdd keeps one and returns it to both.
    /// </summary>
    private EffectPreset Get(string name) =>
        presets.GetOrAdd(name, static (key, self) => self.catalogue.Build(key, self.Compose), this);

    private EffectPreset Compose(EffectPreset written)
    {
        // The negated test also rejects NaN, which a check for <= 0 would let through.
        if (!(written.duration > 0)) throw new FormatException("its duration must be above 0");
        Emitter[] emitters = [.. EmittersOf(written, [])];
        foreach (var emitter in emitters)
        {
            if (emitter.sprite is not { Problem: null })
                throw new FormatException(emitter.sprite?.Problem ?? "an emitter has no sprite");
            if (emitter.life.X <= 0 || emitter.life.Y < emitter.life.X)
                throw new FormatException($"{emitter.sprite} has no life");
            if (emitter.delay >= written.duration) throw new FormatException($"{emitter.sprite} starts after the end");
        }

        return new EffectPreset { name = written.name, duration = written.duration, loop = written.loop, emitters = emitters };
    }

    /// <summary>
    /// The names in within are those on the path down from the root, not all that were visited. A
    /// preset reached by two branches is therefore allowed and adds its emitters twice, while A
    /// with B with A throws.
    /// </summary>
    private IEnumerable<Emitter> EmittersOf(EffectPreset preset, string[] within) => within.Contains(preset.name)
        ? throw new FormatException($"{preset.name} is made of itself")
        : preset.with.SelectMany(part => EmittersOf(catalogue.Referenced(part), [.. within, preset.name]))
            .Concat(preset.emitters);
}

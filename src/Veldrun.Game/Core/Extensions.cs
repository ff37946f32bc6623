namespace Veldrun.Game.Core;

/// <summary>Small helpers used everywhere: the keys of saved dictionaries, and lists.</summary>
public static partial class Extensions
{
    /// <summary>The key of an id in a saved dictionary: 7 gives "z7".</summary>
    public static string ToDictionaryKey(this int id)
    {
        var keys = PerRun<KeyCache>.Value;
        return keys.TryGetValue(id, out string? key) ? key : keys[id] = StaticValue.PREFIX_DICTIONARY_KEY + id;
    }

    /// <summary>The id in a saved dictionary's key, whatever its first character; -1 when there is none.</summary>
    public static int ToDictionaryIntValue(this string key) =>
        key.Length > 0 && int.TryParse(key.AsSpan(1), out int id) ? id : -1;

    /// <summary>A copy in which plain numbers have become keys. Of two entries for one id the first is kept.</summary>
    public static Dictionary<string, T> ValidateDictionaryType<T>(this Dictionary<string, T> map)
    {
        var result = new Dictionary<string, T>(map.Count);
        foreach (var (key, value) in map) result.TryAdd(int.TryParse(key, out int id) ? id.ToDictionaryKey() : key, value);
        return result;
    }

    /// <summary>Adds to a counter that starts at 0, and gives the sum, which stops at the largest integer.</summary>
    public static int Increase<TKey>(this Dictionary<TKey, int> counters, TKey key, int amount) where TKey : notnull =>
        counters[key] = counters.GetValueOrDefault(key).SaturatingAdd(amount);

    /// <inheritdoc cref="Increase{TKey}(Dictionary{TKey, int}, TKey, int)"/>
    public static long Increase<TKey>(this Dictionary<TKey, long> counters, TKey key, long amount) where TKey : notnull =>
        counters[key] = counters.GetValueOrDefault(key).SaturatingAdd(amount);

    /// <summary>A sum that stops at the ends of the range in place of wrapping around.</summary>
    public static int SaturatingAdd(this int value, int amount) => int.CreateSaturating((long)value + amount);

    /// <inheritdoc cref="SaturatingAdd(int, int)"/>
    public static long SaturatingAdd(this long value, long amount) => long.CreateSaturating((Int128)value + amount);

    /// <summary>The entry of a per-level table, whose first and last entries stand for all levels beyond them.</summary>
    public static T AtLevel<T>(this IReadOnlyList<T> table, int level) => table[Math.Clamp(level - 1, 0, table.Count - 1)];

    /// <param name="luck">The rules' own luck unless another is given.</param>
    public static void Shuffle<T>(this IList<T> list, RandomSource? luck = null)
    {
        luck ??= Rand.Rules;
        for (int last = list.Count - 1; last > 0; last--)
        {
            int drawn = luck.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    /// <summary>
    /// Moves so many different items, drawn at random, to the front and returns them. It draws once for each, so a longer list
    /// does not change what is drawn after it.
    /// </summary>
    public static IEnumerable<T> Draw<T>(this IList<T> list, int count)
    {
        count = Math.Min(count, list.Count);
        for (int i = 0; i < count; i++)
        {
            int drawn = Rand.Rules.Range(i, list.Count);
            (list[drawn], list[i]) = (list[i], list[drawn]);
        }

        return list.Take(count);
    }

    private sealed class KeyCache : Dictionary<int, string>;
}

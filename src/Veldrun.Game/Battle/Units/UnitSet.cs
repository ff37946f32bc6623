using System.Runtime.InteropServices;

namespace Veldrun.Game.Battle;

/// <summary>
/// Units by identity, each once, walked in the order in which they were added. Adding, finding and removing one cost the same
/// in a crowd as among a few, where a list would look through the whole crowd at every spawn, death and sensor contact.
/// It must not be changed while it is walked.
/// </summary>
/// <param name="crowd">As many as it holds without growing, with the gaps that removals leave.</param>
internal sealed class UnitSet<T>(int crowd = 0) where T : BaseUnit
{
    /// <summary>A field's worth, with room to spare.</summary>
    public const int FIELD = 512;

    /// <summary>Fewer gaps than this are not worth closing.</summary>
    private const int FEW_GAPS = 16;

    // In order of addition; a removed unit leaves a gap, and each unit's place is in the index.
    private readonly List<T?> places = new(crowd * 2 + FEW_GAPS);
    private readonly Dictionary<T, int> index = new(crowd, ReferenceEqualityComparer.Instance);
    private int version;

    public int Count => index.Count;

    public bool Contains(T unit) => index.ContainsKey(unit);

    /// <summary>False, and nothing moves, if the unit is already in.</summary>
    public bool Add(T unit)
    {
        if (!index.TryAdd(unit, places.Count)) return false;
        places.Add(unit);
        version++;
        return true;
    }

    public bool Remove(T unit)
    {
        if (!index.Remove(unit, out int place)) return false;
        places[place] = null;
        version++;
        int gaps = places.Count - index.Count;
        if (gaps >= FEW_GAPS && gaps > index.Count) CloseGaps();
        return true;
    }

    public void Clear()
    {
        places.Clear();
        index.Clear();
        version++;
    }

    public Enumerator GetEnumerator() => new(this);

    private void CloseGaps()
    {
        var all = CollectionsMarshal.AsSpan(places);
        int kept = 0;
        foreach (var unit in all)
        {
            if (unit == null) continue;
            CollectionsMarshal.GetValueRefOrNullRef(index, unit) = kept;
            all[kept++] = unit;
        }

        places.RemoveRange(kept, places.Count - kept);
    }

    public struct Enumerator(UnitSet<T> set)
    {
        private readonly int version = set.version;
        private int place = -1;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            if (version != set.version) throw new InvalidOperationException("The units changed while they were walked.");
            while (++place < set.places.Count)
            {
                if (set.places[place] is { } unit)
                {
                    Current = unit;
                    return true;
                }
            }

            return false;
        }
    }
}

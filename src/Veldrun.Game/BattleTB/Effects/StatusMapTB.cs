namespace Veldrun.Game.BattleTB;

/// <summary>
/// A unit's accepted statuses of one controller, by kind, each kind's in the order they came. Kinds are visited in the order they
/// were added, a kind added after removals taking the place freed last, as the dictionary keeps them; ticks and shields follow it.
/// </summary>
public sealed class StatusMapTB<TKind, T> where TKind : struct, Enum where T : IStatusDataTB
{
    private readonly Dictionary<TKind, List<StatusEntryTB<T>>> kinds = [];
    private readonly List<TKind> emptied = [];

    public IEnumerable<TKind> Kinds => kinds.Keys;
    public IEnumerable<KeyValuePair<TKind, List<StatusEntryTB<T>>>> All => kinds;
    public int Count => kinds.Count;

    public bool Has(TKind kind) => kinds.ContainsKey(kind);

    public int GetStacks(TKind kind) => kinds.TryGetValue(kind, out var list) ? list.Count : 0;

    /// <summary>The kind's live entries, oldest first, or null. Read it; do not keep it.</summary>
    public List<StatusEntryTB<T>>? Get(TKind kind) => kinds.GetValueOrDefault(kind);

    /// <summary>Opens a kind that has no entries yet; whether it was new.</summary>
    public bool Open(TKind kind)
    {
        if (kinds.ContainsKey(kind)) return false;
        kinds[kind] = [];
        return true;
    }

    /// <summary>Keeps a copy of what was accepted, after <see cref="Open"/>.</summary>
    public StatusEntryTB<T> Append(TKind kind, T data)
    {
        var entry = new StatusEntryTB<T>(data);
        kinds[kind].Add(entry);
        return entry;
    }

    /// <summary>At the stack limit, the oldest entry like the new one goes; only that one, however many there are.</summary>
    public void MakeRoom(TKind kind, Func<StatusEntryTB<T>, bool> isLike, int maxStacks)
    {
        if (!kinds.TryGetValue(kind, out var list)) return;
        int like = 0, oldest = -1;
        for (int i = 0; i < list.Count; i++)
        {
            if (!isLike(list[i])) continue;
            if (oldest < 0) oldest = i;
            like++;
        }

        if (like > 0 && like >= maxStacks) list.RemoveAt(oldest);
    }

    /// <summary>One end-of-round countdown of every entry, newest first; the kinds it leaves empty, still in the map.</summary>
    public IReadOnlyList<TKind> CountDown()
    {
        emptied.Clear();
        foreach (var (kind, list) in kinds)
        {
            for (int i = list.Count - 1; i >= 0; i--)
            {
                if (list[i].CountDown()) list.RemoveAt(i);
            }

            if (list.Count == 0) emptied.Add(kind);
        }

        return emptied;
    }

    public void Remove(TKind kind) => kinds.Remove(kind);

    public void Clear() => kinds.Clear();
}

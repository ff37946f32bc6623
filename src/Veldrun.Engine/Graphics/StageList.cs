namespace Veldrun.Engine.Graphics;

/// <summary>A set with constant-time changes, read in drawing order: by layer, by order, then by arrival.</summary>
/// <param name="keyOf">
/// Works out an item's key as <see cref="KeyOf(IStaged)"/> does, but knowing its class, so that thousands of renderers a frame
/// do not each ask through the interface.
/// </param>
internal sealed class StageList<T>(Func<T, Int128>? keyOf = null) where T : class, IStaged
{
    private readonly Func<T, Int128> keyOf = keyOf ?? KeyOf;
    private readonly List<T> items = [];
    private Int128[] keys = [];
    private T[] sorted = [];
    private long arrivals;

    /// <summary>Items came or went since the last sort, so <see cref="sorted"/> no longer holds them all.</summary>
    private bool isChanged = true;

    public List<T> Unsorted => items;

    public static Int128 KeyOf(IStaged item) => KeyOf(item.SortingLayer, item.SortingOrder, item.Seat);

    public static Int128 KeyOf(SortingLayer layer, int order, in StageSeat seat) =>
        new(((ulong)layer << 32) + (ulong)((long)order - int.MinValue), (ulong)seat.Arrival);

    public void Set(T item, bool isPresent)
    {
        int place = item.Seat.Place;
        if (isPresent == place > 0) return;
        isChanged = true;
        if (isPresent)
        {
            items.Add(item);
            item.Seat = new StageSeat(items.Count, arrivals++);
            return;
        }

        var last = items[place - 1] = items[^1];
        last.Seat = last.Seat with { Place = place };
        items.RemoveAt(items.Count - 1);
        item.Seat = default;
    }

    /// <summary>
    /// Valid until the next call. From frame to frame the order changes little, so the last one is sorted again from where it
    /// stands; no two keys are alike, so the result is the same whichever way it is reached.
    /// </summary>
    public ReadOnlySpan<T> Sort() => Sort(out _);

    /// <summary>Sorts as <see cref="Sort()"/> does, with the key of each item in <paramref name="order"/>.</summary>
    public ReadOnlySpan<T> Sort(out ReadOnlySpan<Int128> order)
    {
        int count = items.Count;
        if (isChanged)
        {
            if (keys.Length < count) (keys, sorted) = (new Int128[items.Capacity], new T[items.Capacity]);
            for (int i = 0; i < count; i++) (keys[i], sorted[i]) = (keyOf(items[i]), items[i]);
            Array.Sort(keys, sorted, 0, count);
            isChanged = false;
        }
        else
        {
            for (int i = 0; i < count; i++) keys[i] = keyOf(sorted[i]);
            if (!TryInsertionSort(count)) Array.Sort(keys, sorted, 0, count);
        }
        order = keys.AsSpan(0, count);
        return sorted.AsSpan(0, count);
    }

    /// <summary>
    /// Sorts what was in order last time and has only moved a little, as units that walk past each other do; gives up once that
    /// costs more than a sort, with every item still held once.
    /// </summary>
    private bool TryInsertionSort(int count)
    {
        int movesLeft = count;
        for (int i = 1; i < count; i++)
        {
            var (key, item) = (keys[i], sorted[i]);
            int j = i - 1;
            if (keys[j] <= key) continue;
            for (; j >= 0 && keys[j] > key; j--)
            {
                if (--movesLeft < 0)
                {
                    (keys[j + 1], sorted[j + 1]) = (key, item);
                    return false;
                }
                (keys[j + 1], sorted[j + 1]) = (keys[j], sorted[j]);
            }
            (keys[j + 1], sorted[j + 1]) = (key, item);
        }
        return true;
    }
}

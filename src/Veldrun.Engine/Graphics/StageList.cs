namespace Veldrun.Engine.Graphics;

/// <summary>A set with constant-time changes, read in drawing order: by layer, by order, then by arrival.</summary>
/// <param name="keyOf">
/// Works out an item's key as <see cref="KeyOf(IStaged)"/> does, but knowing its class, so that thousands of renderers a frame
/// do not each ask through the interface.
/// </param>
/// <param name="seatOf">Reads an item's seat knowing its class, for the same reason.</param>
internal sealed class StageList<T>(Func<T, Int128>? keyOf = null, Func<T, StageSeat>? seatOf = null) where T : class, IStaged
{
    private readonly Func<T, Int128> keyOf = keyOf ?? KeyOf;
    private readonly Func<T, StageSeat> seatOf = seatOf ?? (static item => item.Seat);
    private readonly List<T> items = [];

    /// <summary>Those that came since the last sort, each with its arrival: one that went and came back is listed twice.</summary>
    private readonly List<(T Item, long Arrival)> arrived = [];

    private Int128[] keys = [];
    private T[] sorted = [];
    private Int128[] spareKeys = [];
    private T[] spareSorted = [];
    private int sortedCount;
    private long arrivals;

    /// <summary>Items came or went since the last sort, so <see cref="sorted"/> no longer holds them all.</summary>
    private bool isChanged;

    /// <summary>
    /// More came than there are items, as where nothing is drawn for a long while: the next sort starts afresh instead of
    /// merging, and <see cref="arrived"/> stops growing.
    /// </summary>
    private bool isWholeSortDue;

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
            item.Seat = new StageSeat(items.Count, arrivals);
            if (isWholeSortDue || arrived.Count >= items.Count) (isWholeSortDue, arrivals) = (true, arrivals + 1);
            else arrived.Add((item, arrivals++));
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
        if (isWholeSortDue) SortAfresh();
        else if (isChanged) Regather();
        else
        {
            for (int i = 0; i < sortedCount; i++) keys[i] = keyOf(sorted[i]);
        }
        if (!TryInsertionSort(sortedCount)) Array.Sort(keys, sorted, 0, sortedCount);
        if (isChanged) MergeArrived();
        isChanged = false;
        order = keys.AsSpan(0, sortedCount);
        return sorted.AsSpan(0, sortedCount);
    }

    private void SortAfresh()
    {
        if (sorted.Length < items.Count)
        {
            int room = Math.Max(items.Capacity, items.Count);
            (keys, sorted, spareKeys, spareSorted) = (new Int128[room], new T[room], new Int128[room], new T[room]);
        }
        Array.Clear(sorted, 0, sortedCount);
        for (int i = 0; i < items.Count; i++) (keys[i], sorted[i]) = (keyOf(items[i]), items[i]);
        (sortedCount, isWholeSortDue) = (items.Count, false);
        arrived.Clear();
    }

    /// <summary>
    /// Keeps, in last time's order, those of the last sort that are still here and have not been away since, as a key's arrival
    /// tells. The newcomers are sorted on their own and merged in afterwards.
    /// </summary>
    private void Regather()
    {
        if (sorted.Length < items.Count)
        {
            int room = Math.Max(items.Capacity, items.Count);
            Array.Resize(ref keys, room);
            Array.Resize(ref sorted, room);
            (spareKeys, spareSorted) = (new Int128[room], new T[room]);
        }

        int kept = 0;
        for (int i = 0; i < sortedCount; i++)
        {
            var item = sorted[i];
            var seat = seatOf(item);
            if (seat.Place == 0 || seat.Arrival != (long)(ulong)keys[i]) continue;
            (keys[kept], sorted[kept]) = (keyOf(item), item);
            kept++;
        }
        Array.Clear(sorted, kept, sortedCount - kept);
        sortedCount = kept;
    }

    private void MergeArrived()
    {
        int count = 0;
        foreach (var (item, arrival) in arrived)
        {
            var seat = seatOf(item);
            if (seat.Place == 0 || seat.Arrival != arrival) continue;
            (spareKeys[count], spareSorted[count]) = (keyOf(item), item);
            count++;
        }
        arrived.Clear();
        if (count == 0) return;

        // The newcomers are moved up to the end of the spare arrays, so that the merge fills those from the front.
        int total = sortedCount + count, from = total - count;
        Array.Copy(spareKeys, 0, spareKeys, from, count);
        Array.Copy(spareSorted, 0, spareSorted, from, count);
        Array.Sort(spareKeys, spareSorted, from, count);
        int old = 0, next = from;
        for (int i = 0; i < total; i++)
        {
            bool takesOld = next == total || (old < sortedCount && keys[old] < spareKeys[next]);
            (spareKeys[i], spareSorted[i]) = takesOld ? (keys[old], sorted[old++]) : (spareKeys[next], spareSorted[next++]);
        }
        Array.Clear(sorted, 0, sortedCount);
        (keys, spareKeys, sorted, spareSorted, sortedCount) = (spareKeys, keys, spareSorted, sorted, total);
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

namespace Veldrun.Engine.Graphics;

/// <summary>A set with constant-time changes, read in drawing order: by layer, by order, then by arrival.</summary>
internal sealed class StageList<T> where T : class, IStaged
{
    private readonly List<T> items = [];
    private Int128[] keys = [];
    private T[] sorted = [];
    private long arrivals;

    public List<T> Unsorted => items;

    public static Int128 KeyOf(IStaged item) =>
        new(((ulong)item.SortingLayer << 32) + (ulong)((long)item.SortingOrder - int.MinValue), (ulong)item.Seat.Arrival);

    public void Set(T item, bool isPresent)
    {
        int place = item.Seat.Place;
        if (isPresent == place > 0) return;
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

    /// <summary>Valid until the next call.</summary>
    public ReadOnlySpan<T> Sort()
    {
        if (keys.Length < items.Count) (keys, sorted) = (new Int128[items.Capacity], new T[items.Capacity]);
        for (int i = 0; i < items.Count; i++) (keys[i], sorted[i]) = (KeyOf(items[i]), items[i]);
        Array.Sort(keys, sorted, 0, items.Count);
        return sorted.AsSpan(0, items.Count);
    }
}

namespace Veldrun.Engine.Widgets;

/// <summary>
/// A scrolling list or grid of any length that keeps only the cells in view, and fills them again as they come round.
/// </summary>
public sealed class RecyclingList<TCell>(Func<TCell> createCell, float cellHeight, int columns = 1, float gap = 0)
    : ScrollView(new Widget()) where TCell : Widget
{
    private readonly List<TCell> cells = [];
    private readonly List<int> shownItems = [];
    private Action<TCell, int>? fill;
    private bool isStale;

    public int Count { get; private set; }

    /// <summary>The cells that show an item now, in no particular order.</summary>
    public IEnumerable<TCell> Cells => cells.Where(cell => cell.Active);

    private float Pitch => cellHeight + gap;

    /// <summary>Replaces the items, keeping the scroll offset as far as the new length allows.</summary>
    public void Show<T>(IReadOnlyList<T> items, Action<TCell, T> fillCell) =>
        Show(items.Count, (cell, index) => fillCell(cell, items[index]));

    public void Show(int count, Action<TCell, int> fillCell)
    {
        Count = count;
        fill = fillCell;
        Content.Height = MathF.Max(0, (count + columns - 1) / columns * Pitch - gap);
        for (int i = 0; i < shownItems.Count; i++) shownItems[i] = -1;
        LayoutNow();
        Recycle();
    }

    public void ScrollToItem(int index) => Offset = index / columns * Pitch - (Size.Y - cellHeight) / 2;

    protected override void OnScrolled() => isStale = true;

    protected override void LateUpdate()
    {
        // The cells must be made for the size that this tick will show.
        LayoutNow();
        if (isStale) Recycle();
    }

    private void Recycle()
    {
        isStale = false;
        float width = (Size.X - Padding.Total.X - gap * (columns - 1)) / columns;
        int first = Math.Max(0, (int)((Offset - Padding.Top) / Pitch)) * columns;
        int capacity = Math.Min(Count, ((int)(Size.Y / Pitch) + 2) * columns);
        while (cells.Count < capacity)
        {
            cells.Add(Content.AddChild(new Widget(createCell()) { AlignX = Align.Start, AlignY = Align.Start }).Children[0].Get<TCell>()!);
            shownItems.Add(-1);
        }

        for (int item = first; item < first + cells.Count; item++)
        {
            int slot = item % cells.Count;
            var holder = (Widget)cells[slot].Parent!;
            (holder.Width, holder.Height) = (width, cellHeight);
            holder.LocalPosition = new Vector3(item % columns * (width + gap), -(item / columns) * Pitch, 0);
            cells[slot].Active = item < Count;
            if (item < Count && shownItems[slot] != item) fill?.Invoke(cells[slot], item);
            shownItems[slot] = item;
        }
    }
}

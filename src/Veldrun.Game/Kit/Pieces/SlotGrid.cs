namespace Veldrun.Game.Kit;

/// <summary>
/// Empty cells laid behind an <see cref="ElementGrid{T}"/> of the same columns and gap, so that a bag with a few things in it
/// still reads as a full set of shelves: every row that the view shows, and every row that the things take, has its slots.
/// </summary>
public sealed class SlotGrid : Grid
{
    private readonly List<Picture> slots = [];

    public SlotGrid(int columns, float gap) : base(columns) => (Gap, AlignY) = (gap, Align.Start);

    public int Shown => slots.Count(slot => slot.Active);

    /// <summary>
    /// Shows whole rows of slots: enough to hold this many things and to reach the foot of a view this high, where a row that
    /// would show more than half of itself is shown whole and hints that the shelves go on.
    /// </summary>
    public void Fill(int things, float viewHeight)
    {
        int rows = Math.Max(RowsFor(things), (int)MathF.Round((viewHeight + Gap) / (Extent.CELL + Gap)));
        while (slots.Count < rows * Columns) slots.Add(AddChild(Ui.Icon("ui/cell-empty", Extent.CELL)));
        foreach (var (i, slot) in slots.Index()) slot.Active = i < rows * Columns;
    }

    private int RowsFor(int things) => (things + Columns - 1) / Columns;
}

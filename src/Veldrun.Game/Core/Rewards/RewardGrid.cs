namespace Veldrun.Game.Core;

/// <summary>A list of rewards as cells, centred, in as many rows as it takes.</summary>
public sealed class RewardGrid : Grid
{
    private readonly int mostColumns;
    private readonly float extent;
    private readonly List<CellReward> cells = [];

    public RewardGrid(int columns = 5, float extent = Extent.CELL) : base(columns)
    {
        (mostColumns, this.extent) = (columns, extent);
        (Gap, CentersLastRow, AlignX, AlignY) = (MathF.Round(extent / 7), true, Align.Center, Align.Center);
    }

    /// <summary>The cells that show a reward.</summary>
    public IEnumerable<CellReward> Cells => cells.Where(cell => cell.Active);

    public void Load(IReadOnlyList<RewardData> rewards, bool isClickable = true)
    {
        while (cells.Count < rewards.Count) cells.Add(AddChild(new CellReward(extent)));
        Columns = Math.Clamp(rewards.Count, 1, mostColumns);
        for (int i = 0; i < cells.Count; i++)
        {
            cells[i].Active = i < rewards.Count;
            if (i < rewards.Count) cells[i].Load(rewards[i], isClickable);
        }
    }

    /// <summary>Lets the cells appear one after another.</summary>
    public void Deal(float interval = 0.1f, float delay = 0)
    {
        foreach (var (i, cell) in Cells.Index()) cell.PopIn(delay + i * interval);
    }
}

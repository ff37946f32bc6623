namespace Veldrun.Game.Kit;

/// <summary>Rewards in a sunken tray two rows high, which scrolls when there are more and hides when there are none.</summary>
public sealed class RewardWell : Panel
{
    private const float DEAL_INTERVAL = 0.07f;
    private const float DEAL_DELAY = 0.2f;

    private readonly RewardGrid grid = new();
    private readonly int fullColumns;

    public RewardWell() : base(Surface.PaperWell)
    {
        (Padding, fullColumns) = (Space.TINY, grid.Columns);
        AddChild(Ui.Scroll(grid).Padded(Space.SMALL, Space.MEDIUM).With(view => (view.MaxHeight, view.Grow) = (2 * Extent.CELL + Space.HUGE, 0)));
    }

    public void Show(IReadOnlyList<RewardData>? rewards)
    {
        (Active, MinHeight) = (rewards is { Count: > 0 }, 0);
        grid.Load(rewards ?? []);
        grid.Deal(DEAL_INTERVAL, DEAL_DELAY);
    }

    /// <summary>Makes room for something beside it.</summary>
    public void Narrow(int columns) => grid.Columns = Math.Min(grid.Columns, columns);

    /// <summary>
    /// Takes the whole width again, with the rewards as they now stand, already dealt. It keeps its height, so that the screen
    /// around it does not jump when its cells need fewer rows.
    /// </summary>
    public void Widen(IReadOnlyList<RewardData> rewards)
    {
        (grid.Columns, MinHeight) = (fullColumns, Size.Y);
        grid.Load(rewards);
    }
}

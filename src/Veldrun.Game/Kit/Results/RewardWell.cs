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
        AddChild(Ui.Scroll(grid).Padded(Space.SMALL, Space.MEDIUM).With(view => view.MaxHeight = 2 * Extent.CELL + Space.HUGE));
    }

    public void Show(IReadOnlyList<RewardData>? rewards)
    {
        Active = rewards is { Count: > 0 };
        grid.Load(rewards ?? []);
        grid.Deal(DEAL_INTERVAL, DEAL_DELAY);
    }

    /// <summary>Makes room for something beside it.</summary>
    public void Narrow(int columns) => grid.Columns = Math.Min(grid.Columns, columns);

    /// <summary>Takes the whole width again, with the rewards as they now stand, already dealt.</summary>
    public void Widen(IReadOnlyList<RewardData> rewards)
    {
        grid.Columns = fullColumns;
        grid.Load(rewards);
    }
}

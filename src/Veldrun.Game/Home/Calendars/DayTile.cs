namespace Veldrun.Game.Home;

/// <summary>A day in the grid of a calendar: its number over its reward, gold while ready and ticked off once claimed.</summary>
public sealed class DayTile(float extent) : View
{
    private Panel panel = null!;
    private Label txDay = null!;
    private CellReward cellReward = null!;
    private Picture objCompleted = null!;

    public Picture Outline { get; } = Ui.Highlight();

    public Picture Dot { get; } = Ui.Dot();

    /// <summary>Says that an advertisement doubles the reward.</summary>
    public Label DoubleTag { get; } =
        Ui.Text(Lettering.Label.Good).With(tag => tag.Text = "x2").Pinned(Spot.TopLeft, Space.TINY).Hidden();

    public void Load(int dayIndex, RewardData reward, LoginRewardStatus status, bool isClickable)
    {
        txDay.Text = LoginDays.Title(dayIndex);
        cellReward.Load(reward, isClickable);
        objCompleted.Active = status == LoginRewardStatus.CLAIMED;
        cellReward.Alpha = objCompleted.Active ? Claims.DONE_ALPHA : 1;
        panel.Surface = status == LoginRewardStatus.READY ? Surface.Gold
            : objCompleted.Active ? Surface.PaperWell : Surface.Paper;
    }

    protected override Widget Layout() => panel = Ui.Panel(Surface.Paper,
        txDay = Ui.Note(),
        Ui.Stack(cellReward = new CellReward(extent), objCompleted = Ui.Icon("icons/check", extent * 0.7f), DoubleTag)
            .At(Spot.Center)
    ).Gapped(Space.TINY).Padded(new Insets(Space.TINY, Space.SMALL, Space.TINY, Space.MARGIN)).Carrying(Outline, Dot);
}

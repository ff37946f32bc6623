/*
 * Lays out the track of chests over the progress bar, with the scrolling list of missions below.
 * The chests' spacing comes from the same catalogue points as the bar's value, so the bar's fill
 * can be read against them.
 */
namespace Veldrun.Game.Home;

public sealed partial class ViewDailyMission
{
    /// <summary>
    /// The cells are made along with the view, one for each chest in the catalogue, before Layout
    /// places them.
    /// </summary>
    private readonly CellRewardMission[] rewardCells =
        [.. Catalogue.chestRewards.Select((_, index) => new CellRewardMission(index))];
    private Label textPointAccquired = null!;
    private Bar imgProgressAccquired = null!;
    private ElementGrid<ElementMission> elementGroup = null!;

    /// <summary>
    /// Milestone gives each chest a stretch as wide as the points since the previous one. Chests at
    /// 20, 50 and 100 points get weights 20, 30 and 50, so they end at 20%, 50% and 100% of the
    /// row.
    /// </summary>
    protected override Widget Layout() => Ui.Column(
        Ui.Panel(Surface.Plate,
            Ui.Row(
                Ui.Stack(Ui.Icon("icons/star", Extent.CELL), textPointAccquired = Ui.Text(Lettering.Title)),
                Ui.Stack(
                    imgProgressAccquired = Ui.Bar().Docked(Spot.Center),
                    Ui.Row([.. rewardCells.Select(Milestone)]).Gapped(Space.NONE)
                ).Fills().High(Extent.LARGE).Inset(new Insets(0, 0, Extent.SMALL, 0))
            ).Gapped(Space.TINY),
            new RefreshTimer()),
        Ui.Scroll(elementGroup = new ElementGrid<ElementMission>(1, () => new()) { Gap = Space.SMALL }).Fills()
            .With(new RoomForTheGuide(RoomForTheGuide.BAND))
    ).Gapped(Space.TINY);

    /// <summary>The stretch of the bar that ends under a chest.</summary>
    private static Widget Milestone(CellRewardMission chest, int index) => Ui.Stack(chest.Pinned(Spot.Right, Extent.SMALL))
        .Fills(Catalogue.GetRequirePoint(index) - (index == 0 ? 0 : Catalogue.GetRequirePoint(index - 1)));
}

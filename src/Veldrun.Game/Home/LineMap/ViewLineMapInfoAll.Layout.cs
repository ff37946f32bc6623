/*
 * Builds the view of one whole map: a recycled list of road cells above a panel with the map's
 * name, arrows to its neighbours, the star total and three star chests along a progress bar. The
 * arrows go through ShowMap and the chests through ClickChest, by index.
 */
namespace Veldrun.Game.Home;

public sealed partial class ViewLineMapInfoAll
{
    private RecyclingList<CellCampaignLineMap> road = null!;
    private Ribbon txMapIndex = null!;
    private KitButton btPrev = null!;
    private KitButton btNext = null!;
    private Picture notifyPrev = null!;
    private Picture notifyNext = null!;
    private Label txCompletedStars = null!;
    private Bar imgStarProgress = null!;
    private ChestStarCampaign[] chests = null!;

    /// <summary>
    /// The negative gap lets the panel overlap the foot of the road. The arrow handlers read
    /// viewingMapIndex at the click, so they step from the map then on view.
    /// </summary>
    protected override Widget Layout() => Ui.Column(
        road = new RecyclingList<CellCampaignLineMap>(() => new CellCampaignLineMap(), CellCampaignLineMap.HEIGHT),
        Ui.Panel(Surface.Plate,
            Ui.Stack(
                txMapIndex = Ui.Ribbon().With(ribbon => ribbon.MaxWidth = 530),
                btPrev = Ui.SquareButton("icons/arrow-left").At(Spot.Left).Carrying(notifyPrev = Ui.Dot())
                    .OnClick(() => ShowMap(viewingMapIndex - 1)),
                btNext = Ui.SquareButton("icons/arrow-right").At(Spot.Right).Carrying(notifyNext = Ui.Dot())
                    .OnClick(() => ShowMap(viewingMapIndex + 1))),
            Ui.Row(
                Ui.Column(Ui.Icon("icons/star"), txCompletedStars = Ui.Text(Lettering.Heading)).Gapped(Space.NONE)
                    .Wide(Extent.LARGE),
                Chests().Fills())
        ).Inset(new Insets(-Space.TINY, 0, -Space.TINY, -Space.MEDIUM))
            .Padded(new Insets(Space.LARGE, Space.SMALL, Space.LARGE, Extent.TINY))
    ).Gapped(-Space.MEDIUM);

    /// <summary>
    /// Fills the chests field as well as returning the widget. The bar goes first in the stack so
    /// that the chests lie over it.
    /// </summary>
    private Widget Chests()
    {
        chests = [Chest(0, "wood", Spot.Left), Chest(1, "silver", Spot.Center), Chest(2, "gold", Spot.Right)];
        return Ui.Stack([imgStarProgress = Ui.Bar().Docked(Spot.Top).Inset(Space.HUGE, Space.LARGE), .. chests]);
    }

    /// <summary>
    /// The index is fixed in both the name and the click handler, so it must match the chest's
    /// place in the array: 0 is wood, 1 silver, 2 gold.
    /// </summary>
    private ChestStarCampaign Chest(int index, string metal, Spot spot) =>
        new ChestStarCampaign($"icons/chest-{metal}", $"icons/chest-{metal}-open").At(spot).Named($"chest{index}")
            .OnClick(() => ClickChest(index));
}

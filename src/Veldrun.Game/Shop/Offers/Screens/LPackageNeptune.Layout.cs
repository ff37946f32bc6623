/*
 * Builds the hero bundle popup: a title, the hero's figure before rays, a row for skill buttons, a
 * panel for the rewards and the buy button. The ribbon and the value badge are pinned to the
 * figure's upper corners. Everything that depends on the package or the hero starts blank and is
 * filled by LoadRewards, while LoadPrice writes the price on each opening.
 */
namespace Veldrun.Game.Shop;

public sealed partial class LPackageNeptune
{
    private const float FIGURE_SCALE = 1.6f;
    /// <summary>
    /// Negated where it is used, as the figure's offset from the bottom.
    /// </summary>
    private const float FEET_LIFT = 40;

    private readonly List<ElementRewardBundle> rewardCells = [];
    private Label txTitle = null!, txValue = null!;
    private Ribbon txLabel = null!;
    private UnitFigure figure = null!;
    private Row groupSkills = null!;
    private Column groupRewards = null!;
    private TextButton txPrice = null!;

    protected override Widget Layout() => Ui.Popup("Hot Bundle", Back,
        txTitle = Ui.Text(Lettering.Title.Gold),
        Ui.Stack(
            Ui.Rays(Extent.SHOWPIECE),
            figure = new UnitFigure(FIGURE_SCALE).Pinned(Spot.Bottom, -FEET_LIFT),
            txLabel = Ui.Ribbon("", RibbonColor.Violet).With(ribbon => (ribbon.MinWidth, ribbon.Height) = (0, 60))
                .Pinned(Spot.TopLeft),
            OfferTexts.ValueBadge(out txValue).Pinned(Spot.TopRight)
        ).High(Extent.SHOWPIECE),
        Ui.Column(
            Ui.Text("Skills", Lettering.Label),
            groupSkills = Ui.Row().Gapped(Space.SMALL)).Gapped(Space.TINY),
        Ui.Panel(Surface.PaperWell, groupRewards = Ui.Column().Gapped(Space.SMALL)),
        txPrice = Ui.Button("", Tone.Battle).Named("btBuy").OnClick(ClickBtBuy));
}

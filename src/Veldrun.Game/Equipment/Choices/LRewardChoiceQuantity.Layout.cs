/*
 * Builds the popup: a header with the card, its name and the used count, the scrolling grid of
 * rewards, and the Use button.
 */
namespace Veldrun.Game.Equipment;

public sealed partial class LRewardChoiceQuantity
{
    private CellReward cellReward = null!;
    private Label txName = null!;
    private IconLabel txQuantity = null!;
    private ScrollView scrollRect = null!;
    /// <summary>
    /// Each element receives this screen as its controller, through which it asks Add for a free
    /// card and calls Reload after a change.
    /// </summary>
    private ElementGrid<ElementRewardChoiceQuantity> elements = null!;
    private TextButton btUse = null!;

    protected override Widget Layout() => Ui.Popup("Choose Rewards", Back,
        Ui.Panel(Surface.Plate, Ui.Row(
            cellReward = new CellReward(Extent.MEDIUM),
            txName = Ui.Text(Lettering.Heading).Left().Fills(),
            txQuantity = Ui.Pill(null, Lettering.Heading.Gold))),
        scrollRect = Ui.Scroll(
            elements = new ElementGrid<ElementRewardChoiceQuantity>(3, () => new(this))
            { Gap = Space.SMALL, CentersLastRow = true }),
        btUse = Ui.Button("Use").OnClick(ClickBtUse));
}

/*
 * Builds the sale popup, whose stepper and gold amount SetQuantity keeps in step.
 */
namespace Veldrun.Game.Equipment;

public sealed partial class LGearSell
{
    private Label txGearName = null!;
    private CellGear cellGear = null!;
    private Stepper stepper = null!;
    private IconLabel txGoldObtain = null!;
    /// <summary>
    /// Set by Open before anything else is shown; the spare count and the gold price are both read
    /// from it, so SetQuantity can't run earlier.
    /// </summary>
    private GearData gearData = null!;

    protected override Widget Layout() => Ui.Popup("Sell", Back,
        cellGear = new CellGear(Extent.LARGE).Inset(0, Space.SMALL),
        txGearName = Ui.Text(Lettering.Title.Gold),
        stepper = new Stepper(() => SetQuantity(quantitySell - 1), () => SetQuantity(quantitySell + 1)),
        Ui.Panel(Surface.PaperWell, Ui.Note("You receive"), txGoldObtain = Ui.Amount("icons/gold", Lettering.Title)),
        Ui.Button("Sell", Tone.Danger, "icons/sell").Named("btSell").OnClick(ClickBtSell));
}

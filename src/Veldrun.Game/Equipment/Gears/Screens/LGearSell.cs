namespace Veldrun.Game.Equipment;

/// <summary>Sells spare pieces of one gear for gold.</summary>
public sealed class LGearSell : BaseUI
{
    private const string SOURCE = "sell_gear";

    private Label txGearName = null!;
    private CellGear cellGear = null!;
    private Stepper stepper = null!;
    private IconLabel txGoldObtain = null!;
    private GearData gearData = null!;
    private int quantitySell;

    private int quantityMax => GameData.userData.gears.GetQuantityAvailableEquip(gearData.id);
    private int goldObtain => int.CreateSaturating((long)quantitySell * gearData.setData.goldSell);

    public void Open(int gearId)
    {
        if (GameData.staticData.gears.GetGearData(gearId) is not { } gear)
        {
            Dismiss();
            return;
        }
        (gearData, txGearName.Text) = (gear, gear.GetName());
        cellGear.Load(gear.id);
        cellGear.Quantity.Text = quantityMax.ToShortString();
        SetQuantity(quantityMax);
        Present();
    }

    protected override Widget Layout() => Ui.Popup("Sell", Back,
        cellGear = new CellGear(Extent.LARGE).Inset(0, Space.SMALL),
        txGearName = Ui.Text(Lettering.Title.Gold),
        stepper = new Stepper(() => SetQuantity(quantitySell - 1), () => SetQuantity(quantitySell + 1)),
        Ui.Panel(Surface.PaperWell, Ui.Note("You receive"), txGoldObtain = Ui.Amount("icons/gold", Lettering.Title)),
        Ui.Button("Sell", Tone.Danger, "icons/sell").Named("btSell").OnClick(ClickBtSell));

    private void SetQuantity(int quantity)
    {
        quantitySell = Math.Min(Math.Max(quantity, 1), quantityMax);
        (stepper.Label.Text, txGoldObtain.Text) = ($"{quantitySell}", goldObtain.ToShortString());
    }

    private void ClickBtSell()
    {
        SetQuantity(quantitySell);
        if (quantitySell > 0)
        {
            GameData.userData.gears.ConsumeGear(gearData.id, quantitySell, SOURCE);
            ItemUtils.Receive(new RewardData(ItemType.GOLD, goldObtain), showPopup: true, trackingSource: SOURCE);
            this.PostEvent(EventID.SellGear);
        }
        Close();
    }
}

/*
 * Offers all spare pieces at first, lets the player lower the number, and trades them for gold on
 * a click.
 */
namespace Veldrun.Game.Equipment;

/// <summary>Sells spare pieces of one gear for gold.</summary>
public sealed partial class LGearSell : BaseUI
{
    private const string SOURCE = "sell_gear";

    private int quantitySell;

    private int quantityMax => GameData.userData.gears.GetQuantityAvailableEquip(gearData.id);
    /// <summary>
    /// Multiplied as long and capped at the int limit: 3,000,000 pieces at 1,000 gold give
    /// 2,147,483,647 instead of wrapping to a negative sum.
    /// </summary>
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

    private void SetQuantity(int quantity)
    {
        // The upper limit is applied last, so an empty stock gives 0. Math.Clamp would throw here,
        // with a minimum of 1 above a maximum of 0.
        quantitySell = Math.Min(Math.Max(quantity, 1), quantityMax);
        (stepper.Label.Text, txGoldObtain.Text) = ($"{quantitySell}", goldObtain.ToShortString());
    }

    private void ClickBtSell()
    {
        // Clamps again to the present stock, which ConsumeGear leaves to its caller to check.
        SetQuantity(quantitySell);
        if (quantitySell > 0)
        {
            GameData.userData.gears.ConsumeGear(gearData.id, quantitySell, SOURCE);
            ItemUtils.Receive(new RewardData(ItemType.GOLD, goldObtain), showPopup: true, trackingSource: SOURCE);
            // The gear popup listens for this and closes too.
            this.PostEvent(EventID.SellGear);
        }
        Close();
    }
}

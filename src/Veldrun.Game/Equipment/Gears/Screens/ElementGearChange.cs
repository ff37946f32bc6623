/*
 * Shows one spare gear for the unit that Load names, and sends a click to the gear popup with the
 * button that suits the slot. Load must run first, since the worn gear is looked up from the
 * cell's gear and the two unit ids.
 */
namespace Veldrun.Game.Equipment;

/// <summary>A spare gear in the list from which a unit's slot is filled.</summary>
public sealed class ElementGearChange : View
{
    private CellGear cellGear = null!;
    private Label txName = null!;
    private Label txStats = null!;
    private Picture notify = null!;
    private int heroId;
    private int turretId;

    private Label txQuantity => cellGear.Quantity;

    /// <summary>
    /// Looked up afresh on each read, so it follows changes in what the unit wears. Null when no
    /// unit matches the ids.
    /// </summary>
    private GearID? Worn => OwnedUnits.Find(heroId, turretId)?.GetEquippedGearBySlot(GearUtils.SlotOf(cellGear.gearId));

    public void Load(GearID id, int heroId, int turretId)
    {
        (this.heroId, this.turretId) = (heroId, turretId);
        cellGear.Load(id);
        var gearData = GameData.staticData.gears.GetGearData(id)!;
        (txName.Text, txStats.Text) = (gearData.GetName(), gearData.GetSummary());
        txQuantity.Text = $"{GameData.userData.gears.GetQuantityAvailableEquip(id)}";
        // Gears compare by id, a higher one counting as stronger. With no unit, Worn is null, the
        // comparison is false and the dot stays off.
        notify.Active = Worn < id;
    }

    protected override Widget Layout() => Ui.Clickable(
        Ui.Panel(Surface.Plate, Ui.Row(
            cellGear = new CellGear(),
            Ui.Column(txName = Ui.Text(Lettering.Heading).Left(), txStats = Ui.Text(Lettering.Body.Good).Left())
                .Gapped(Space.TINY).Fills(),
            Ui.Icon("icons/arrow-right", Extent.SMALL))),
        notify = Ui.Dot()
    ).Stretched().OnClick(OnClick);

    private void OnClick()
    {
        // Null and NONE both give false, so an empty slot offers Equip and a filled one Replace.
        bool isFilled = Worn > GearID.NONE;
        UIManager.Instance.ShowGearInfo(
            (int)cellGear.gearId, heroId, turretId, isActiveBtEquip: !isFilled, isActiveBtReplace: isFilled);
    }
}

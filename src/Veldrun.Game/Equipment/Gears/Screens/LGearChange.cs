/*
 * Fills the list for one slot and unit, then closes itself once a gear is equipped or replaced.
 */
namespace Veldrun.Game.Equipment;

/// <summary>Lists the spare gears of one slot, the strongest first.</summary>
public sealed partial class LGearChange : BaseUI
{
    public void Open(GearSlotType type, int heroId, int turretId)
    {
        var spare = GameData.userData.gears.GetAvailableEquipBySlot(type);
        // Ids sort from high to low, the same measure of strength as the dot on each cell uses.
        cells.Load(spare.OrderDescending(), (cell, id) => cell.Load(id, heroId, turretId));
        (frame.Title.Text, icSlot.Sprite) = (GearUtils.GetGearSlotName(type), GearUtils.GetGearSlotIcon(type));
        objNoGears.Active = spare.Count == 0;
        Present();
    }

    protected override void RegisterListeners()
    {
        this.ListenWhileEnabled(EventID.EquipGear, Close);
        this.ListenWhileEnabled(EventID.ReplaceGear, Close);
    }
}

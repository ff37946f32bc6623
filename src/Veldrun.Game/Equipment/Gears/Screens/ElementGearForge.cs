/*
 * Draws one forgeable gear and hands its data to the click callback. Load must come before
 * CheckNotify, a click or a read of id, as all of them use gearData.
 */
namespace Veldrun.Game.Equipment;

/// <summary>A gear that the forge can make, with a dot when there is material for it.</summary>
public sealed class ElementGearForge : Cell
{
    private GearData gearData = null!;

    public ElementGearForge(Action<GearData> clickAction) : base(Extent.CELL)
    {
        IsSilent = true;
        Clicked += () =>
        {
            AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
            clickAction(gearData);
        };
    }

    public GearID id => gearData.id;

    public void Load(GearData gear)
    {
        (gearData, Name) = (gear, $"{gear.id}");
        this.ShowGear(gear);
    }

    public void Highlight(bool isOn) => Outline.Active = isOn;

    /// <summary>
    /// Counts spare pieces of the material only; gold plays no part, so the dot can show when the
    /// player can't pay.
    /// </summary>
    public void CheckNotify() =>
        Dot.Active = GameData.userData.gears.GetQuantityAvailableEquip(gearData.materialGearID)
            >= StaticValue.QUANTITY_MATERIAL_GEAR_FORGE;
}
